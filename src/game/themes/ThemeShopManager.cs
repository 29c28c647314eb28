/*
 * Runs the shop's purchases, with ownership held in Preferences and read from there on each check.
 * A tile's button calls PurchaseTheme, which takes the coins and records the theme, and then
 * UseTheme, which hands it to the ThemeManager and moves the active mark. OnStartUp finds the two
 * managers, records the free themes and only then builds the tiles.
 */
namespace Quorvane.Brelloway;

/// <summary>Sells themes for coins, keeps track of which are owned, and applies the owned ones.</summary>
public sealed partial class ThemeShopManager : Component
{
    /// <summary>
    /// Joined to ThemeData.Name, not to the themeName that players see: the default name gives
    /// "Theme_Purchased_ThemeData". Changing a theme's Name therefore loses its stored purchase,
    /// and two themes with the same Name share one.
    /// </summary>
    private const string PURCHASE_KEY_PREFIX = "Theme_Purchased_";

    /// <summary>The themes on offer, in the order of their tiles.</summary>
    public IReadOnlyList<ThemeData?> availableThemes { get; init; } = [];

    /// <summary>Holds the coins. None means the first in the scene.</summary>
    public UiManager? uiManager { get; set; }

    /// <summary>Applies the themes. None means the first in the scene.</summary>
    public ThemeManager? themeManager { get; set; }

    public bool IsThemePurchased(ThemeData? theme) =>
        theme is not null && Preferences.ReadInt(GetPurchaseKey(theme)) == 1;

    public void MarkThemeAsPurchased(ThemeData? theme)
    {
        if (theme is null)
            return;

        Preferences.Write(GetPurchaseKey(theme), 1);
        Preferences.Save();
    }

    /// <summary>True when the player owns the theme afterwards.</summary>
    public bool PurchaseTheme(ThemeData? theme)
    {
        if (theme is null)
        {
            Log.Warning("[ThemeShopManager] Cannot purchase null theme.");
            return false;
        }

        // Checked before the coins and the UiManager, so asking again for an owned theme costs
        // nothing and still succeeds.
        if (IsThemePurchased(theme))
        {
            Log.Information($"[ThemeShopManager] Theme '{theme.themeName}' is already purchased.");
            return true;
        }

        if (!uiManager.IsLive())
        {
            Log.Error("[ThemeShopManager] UiManager is not assigned!");
            return false;
        }

        // Having exactly the price is enough: at a price of 100, 100 coins pass and 99 are
        // refused.
        if (uiManager.coins < theme.price)
        {
            Log.Information($"[ThemeShopManager] Not enough coins to purchase '{theme.themeName}'. "
                + $"Required: {theme.price}, Have: {uiManager.coins}");
            return false;
        }

        uiManager.SpendCoins(theme.price);
        // Must be stored before returning, because the tile calls UseTheme next and that reads the
        // stored ownership.
        MarkThemeAsPurchased(theme);
        TileOf(theme)?.UpdatePurchaseStatus(true);
        Log.Information(
            $"[ThemeShopManager] Successfully purchased theme '{theme.themeName}' for {theme.price} coins.");
        return true;
    }

    public void UseTheme(ThemeData? theme)
    {
        if (theme is null)
        {
            Log.Warning("[ThemeShopManager] Cannot use null theme.");
            return;
        }

        // Ownership is read from the store again, so a caller cannot apply an unowned theme by
        // skipping PurchaseTheme.
        if (!IsThemePurchased(theme))
        {
            Log.Warning($"[ThemeShopManager] Theme '{theme.themeName}' is not purchased yet.");
            return;
        }

        if (themeManager.IsLive())
            themeManager.ApplyTheme(theme);
        else
            Log.Warning("[ThemeShopManager] ThemeManager is not assigned. Cannot apply theme.");
        UpdateActiveThemeIndicator(theme);
    }

    protected override void OnStartUp()
    {
        if (!uiManager.IsLive())
            uiManager = Scene.FindAll<UiManager>().FirstOrDefault();
        if (!themeManager.IsLive())
            themeManager = Scene.FindAll<ThemeManager>().FirstOrDefault();
        // Comes before the tiles, which read ownership as they are built; otherwise a free theme
        // would show the price 0 instead of "USE".
        InitializeFreeThemes();
        CreateThemeItems();
    }

    private static string GetPurchaseKey(ThemeData theme) => PURCHASE_KEY_PREFIX + theme.Name;

    private void InitializeFreeThemes()
    {
        // A null entry yields a null price, which is not equal to 0, so it is left out.
        foreach (var theme in availableThemes.Where(theme => theme?.price == 0))
            MarkThemeAsPurchased(theme);
    }
}
