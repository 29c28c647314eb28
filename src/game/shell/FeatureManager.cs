/*
 * Keeps the two stocks and decides what a click on a booster's button does: it spends one while
 * the stock is above zero, and otherwise opens the buy panel. OnStartUp reads the stocks and
 * attaches the buttons. From then on the counts change only through SetHintCount and SetGridCount,
 * which keep field, stored value and label equal.
 */
namespace Quorvane.Brelloway;

/// <summary>The two boosters, the hint and the grid aid: their stocks, their use, and their buy panels.</summary>
/// <remarks>It needs a level flow with a shell, and its four labels. Buttons and panels are optional.</remarks>
public sealed partial class FeatureManager : Component
{
    /// <summary>
    /// The stocks are stored under these names, so a renamed key would leave a player's saved count
    /// behind.
    /// </summary>
    private const string HINT_COUNT_KEY = "HintCount";
    private const string GRID_COUNT_KEY = "GridCount";
    private const int HintPanel = 0, GridPanel = 1;

    private UiManager? uiManager;

    // Working copies of the stored stocks, read once at start-up.
    private int hintCount;
    private int gridCount;

    public Button? hintButton { get; init; }
    public required Label hintCountText { get; init; }
    public Button? gridButton { get; init; }
    public required Label gridCountText { get; init; }

    public bool CanShowHint() => hintCount > 0;

    public bool CanShowGrid() => gridCount > 0;

    /// <summary>Spends a hint, whether or not any line can leave.</summary>
    public void ShowHint()
    {
        Log.Information("Show Hint");
        // The stock is not tested here, so the caller asks CanShowHint first: from 0 this would
        // store -1.
        SetHintCount(hintCount - 1);
        LevelManager.Instance?.FindLineCanBeRemove();
    }

    /// <summary>
    /// Spends a grid aid under the same condition as ShowHint: CanShowGrid must have been true.
    /// </summary>
    public void ShowGrid()
    {
        Log.Information("Show Grid");
        SetGridCount(gridCount - 1);
        LevelManager.Instance?.ShowGrid();
    }

    protected override void OnStartUp()
    {
        // Looked up once, so the LevelManager must already have its UiManager by now.
        uiManager = LevelManager.Instance?.uiManager;
        hintCount = Preferences.ReadInt(HINT_COUNT_KEY);
        gridCount = Preferences.ReadInt(GRID_COUNT_KEY);
        hintCountText.Text = $"{hintCount}";
        gridCountText.Text = $"{gridCount}";
        hintPriceText.Text = $"{hintPrice}";
        gridPriceText.Text = $"{gridPrice}";

        hintButton?.Clicked += HintButtonClicked;
        gridButton?.Clicked += GridButtonClicked;
        buyHintButton?.Clicked += BuyHintButtonClicked;
        buyHintByAdsButton?.Clicked += BuyHintByAdsButtonClicked;
        closeBuyHintButton?.Clicked += CloseBuyHintUI;
        buyGridButton?.Clicked += BuyGridButtonClicked;
        buyGridByAdsButton?.Clicked += BuyGridByAdsButtonClicked;
        closeBuyGridButton?.Clicked += CloseBuyGridUI;
    }

    private void HintButtonClicked()
    {
        if (CanShowHint())
            ShowHint();
        else
            ShowBuyHintUI(HintPanel);
    }

    private void GridButtonClicked()
    {
        if (CanShowGrid())
            ShowGrid();
        else
            ShowBuyHintUI(GridPanel);
    }

    private void AddHint()
    {
        SetHintCount(hintCount + 1);
        // In a coin purchase SpendCoins has already written the lower balance, so this save
        // follows both the payment and the hint.
        Preferences.Save();
    }

    private void AddGrid()
    {
        SetGridCount(gridCount + 1);
        Preferences.Save();
    }

    private void SetHintCount(int count)
    {
        // The inner assignment updates the field in the same step as the stored value.
        Preferences.Write(HINT_COUNT_KEY, hintCount = count);
        hintCountText.Text = $"{count}";
    }

    private void SetGridCount(int count)
    {
        Preferences.Write(GRID_COUNT_KEY, gridCount = count);
        gridCountText.Text = $"{count}";
    }
}
