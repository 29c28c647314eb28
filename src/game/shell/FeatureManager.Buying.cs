/*
 * Sells one hint or one grid aid at a time, for coins or for a rewarded video. ShowBuyHintUI
 * pauses the level and keeps the state it had; each click handler then hands an add step and a
 * close step to BuyWithCoins or EarnByVideo. A completed purchase ends in Close, which gives the
 * level its state back.
 */
namespace Quorvane.Brelloway;

public sealed partial class FeatureManager
{
    /// <summary>
    /// Shared by both panels: each opening overwrites it, and Close reads it.
    /// </summary>
    private LevelState previousLevelState;

    public SceneObject? buyHintUI { get; init; }
    public required Label hintPriceText { get; init; }
    public Button? buyHintButton { get; init; }
    public Button? buyHintByAdsButton { get; init; }
    public Button? closeBuyHintButton { get; init; }

    public SceneObject? buyGridUI { get; init; }
    public required Label gridPriceText { get; init; }
    public Button? buyGridButton { get; init; }
    public Button? buyGridByAdsButton { get; init; }
    public Button? closeBuyGridButton { get; init; }

    public int hintPrice { get; init; } = 50;
    public int gridPrice { get; init; } = 50;

    private static void EarnByVideo(Action add, Action close)
    {
        // Asked again at the click, since the button's state dates from the opening of the panel.
        if (!AdsManager.CanOfferVideo())
            return;

        AdsManager.Instance.ShowRewardedAd(() =>
        {
            add();
            close();
        });
    }

    /// <summary>Opens either booster's buy panel, and pauses the level.</summary>
    private void ShowBuyHintUI(int _hintOrGrid)
    {
        SoundManager.Instance?.PlaySound(SoundIds.Button);
        previousLevelState = LevelHold.Begin(LevelState.Paused);

        bool ready = AdsManager.CanOfferVideo();
        buyHintByAdsButton?.IsInteractable = ready;
        buyGridByAdsButton?.IsInteractable = ready;

        if (_hintOrGrid == HintPanel)
            buyHintUI?.IsShown = true;
        else if (_hintOrGrid == GridPanel)
            buyGridUI?.IsShown = true;
    }

    private void BuyHintButtonClicked() => BuyWithCoins(hintPrice, AddHint, CloseBuyHintUI);

    private void BuyGridButtonClicked() => BuyWithCoins(gridPrice, AddGrid, CloseBuyGridUI);

    private void BuyHintByAdsButtonClicked() => EarnByVideo(AddHint, CloseBuyHintUI);

    private void BuyGridByAdsButtonClicked() => EarnByVideo(AddGrid, CloseBuyGridUI);

    private void CloseBuyHintUI() => Close(buyHintUI);

    private void CloseBuyGridUI() => Close(buyGridUI);

    private void BuyWithCoins(int price, Action add, Action close)
    {
        SoundManager.Instance?.PlaySound(SoundIds.Button);
        // A balance equal to the price is enough: 50 coins buy at 50 and leave 0. Without a
        // UiManager the comparison is false, so nothing is added.
        if (uiManager?.coins >= price)
        {
            uiManager.SpendCoins(price);
            add();
        }
        else
        {
            uiManager?.OpenShopUI();
        }

        // Reached on both branches, so the panel also closes when the shop opens.
        close();
    }

    private void Close(SceneObject? panel)
    {
        panel?.IsShown = false;
        SoundManager.Instance?.PlaySound(SoundIds.Close);
        LevelHold.End(LevelState.Paused, previousLevelState);
    }
}
