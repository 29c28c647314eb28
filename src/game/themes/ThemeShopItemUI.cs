namespace Quorvane.Brelloway;

/// <summary>One tile of the shop. Its button buys the theme, and once that is owned, uses it.</summary>
public sealed class ThemeShopItemUI : Component
{
    private ThemeData? currentTheme;
    private ThemeShopManager? shopManager;
    private bool isPurchased;

    /// <summary>Shows the theme's icon.</summary>
    public Image? themeIconImage { get; init; }

    /// <summary>Shows the theme's name.</summary>
    public Label? themeNameText { get; init; }

    /// <summary>Shows the price, or "USE".</summary>
    public Label? buttonText { get; init; }

    /// <summary>Buys the theme, or uses it.</summary>
    public Button? purchaseButton { get; init; }

    /// <summary>Shown while the tile's theme is the active one.</summary>
    public SceneObject? activeIndicator { get; init; }

    /// <summary>Shown beside a price.</summary>
    public SceneObject? coinIcon { get; init; }

    public void Initialize(ThemeData? theme, bool purchased, ThemeShopManager? manager)
    {
        (currentTheme, shopManager) = (theme, manager);
        UpdatePurchaseStatus(purchased);
    }

    public void UpdatePurchaseStatus(bool purchased)
    {
        isPurchased = purchased;
        UpdateUI();
    }

    public void SetActiveIndicator(bool isActive) => activeIndicator?.IsShown = isActive;

    private void UpdateUI()
    {
        if (currentTheme is null)
            return;

        if (currentTheme.themeIcon is not null)
            themeIconImage?.Sprite = currentTheme.themeIcon;
        themeNameText?.Text = currentTheme.themeName;
        if (!purchaseButton.IsLive())
            return;

        buttonText?.Text = isPurchased ? "USE" : $"{currentTheme.price}";
        coinIcon?.IsShown = !isPurchased;
        purchaseButton.RemoveClickListeners();
        purchaseButton.Clicked += isPurchased ? OnUseButtonClicked : OnBuyButtonClicked;
    }

    private void OnBuyButtonClicked()
    {
        if (!shopManager.IsLive() || currentTheme is null || !shopManager.PurchaseTheme(currentTheme))
            return;

        UpdatePurchaseStatus(true);
        OnUseButtonClicked();
    }

    private void OnUseButtonClicked()
    {
        if (!shopManager.IsLive() || currentTheme is null)
            return;

        if (isPurchased)
            shopManager.UseTheme(currentTheme);
        else
            OnBuyButtonClicked();
    }
}
