/*
 * Creates four components and fills their fields from widgets that GameScreens has already built.
 * Nothing is attached to the scene here: Populate calls these methods, adds the results itself and
 * so decides the order of start-up. Settings has to run before Shell, because the shell keeps a
 * reference to that same settings component. The methods are plain assignments without checks, so
 * swapping two widgets of one type would still compile and only show when the game runs.
 */
namespace Quorvane.Brelloway;

// Hands the screens' widgets to the components that drive them.
public static partial class GameScene
{
    /// <summary>
    /// Populate hands the result to LevelManager as its uiManager before adding it to the scene, so
    /// both places share one instance. Two names invite a mix-up: playButton is the menu's Play
    /// button, while mainMenuPlayButton is the Menu button of the HUD.
    /// </summary>
    private static UiManager Shell(GameScreens screens, SettingsUIManager settings) => new()
    {
        mainMenu = screens.Menu.Panel,
        playUI = screens.Hud.Panel,
        levelCompleteUI = screens.Win.Panel,
        levelFailedUI = screens.Failure.Panel,
        shopUI = screens.Shop.Panel,
        settingsUI = settings,

        levelNoText = screens.Menu.Level,
        levelDifficultyText = screens.Menu.Difficulty,
        coinsText = screens.Menu.Coins,
        playButton = screens.Menu.Play,
        closeShopButton = screens.Shop.Close,
        settingsButtons = [screens.Menu.Settings, screens.Hud.Settings],
        shopButtons = [screens.Menu.Shop],

        levelText = screens.Hud.Level,
        difficultyText = screens.Hud.Difficulty,
        coinsTotalText = screens.Hud.Coins,
        livesIcons = screens.Hud.Lives,
        liveLoseAnim = screens.Effects.LifeLost,
        mainMenuPlayButton = screens.Hud.Menu,

        coinsEarnedText = screens.Win.Reward,
        levelCompleteRvButton = screens.Win.DoubleByVideo,
        nextLevelButton = screens.Win.Next,
        mainMenuCompleteButton = screens.Win.Menu,
        confity = screens.Effects.Confetti,
        coinsEarnedAnim = screens.Win.FlyingCoin,
        startRectTransform = screens.Win.CoinStart,

        mainMenuFailedButton = screens.Failure.Menu,
        retryByAdsButton = screens.Failure.RetryByVideo,
        retryByCoinsButton = screens.Failure.RetryByCoins,
        coinsRequiredText = screens.Failure.Price,
    };

    /// <summary>
    /// Both boosters are wired alike: the button and stock label come from the HUD, and the rest
    /// from that booster's own panel, where Watch fills the by-ads field.
    /// </summary>
    private static FeatureManager Boosters(GameScreens screens) => new()
    {
        hintButton = screens.Hud.Hint,
        hintCountText = screens.Hud.HintStock,
        gridButton = screens.Hud.Grid,
        gridCountText = screens.Hud.GridStock,

        buyHintUI = screens.BuyHint.Panel,
        hintPriceText = screens.BuyHint.Price,
        buyHintButton = screens.BuyHint.Buy,
        buyHintByAdsButton = screens.BuyHint.Watch,
        closeBuyHintButton = screens.BuyHint.Close,

        buyGridUI = screens.BuyGrid.Panel,
        gridPriceText = screens.BuyGrid.Price,
        buyGridButton = screens.BuyGrid.Buy,
        buyGridByAdsButton = screens.BuyGrid.Watch,
        closeBuyGridButton = screens.BuyGrid.Close,
    };

    private static SettingsUIManager Settings(SettingsScreen screen) => new()
    {
        settingsPanel = screen.Panel,
        closeButton = screen.Close,
        soundToggle = screen.Sound.Toggle,
        soundToggleBackground = screen.Sound.Track,
        soundToggleHandle = screen.Sound.Knob,
        musicToggle = screen.Music.Toggle,
        musicToggleBackground = screen.Music.Track,
        musicToggleHandle = screen.Music.Knob,
    };

    /// <summary>
    /// The themes arrive sorted by price, and GameAssets.Load throws when there are none, so a
    /// loaded list holds at least one.
    /// </summary>
    private static ThemeShopManager ThemeShop(ShopScreen screen, GameAssets assets) => new()
    {
        availableThemes = assets.Themes,
        themeItemPrefab = screen.Tile,
        themeItemsParent = screen.Shelf,
    };
}
