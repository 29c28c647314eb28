/*
 * Connects the shell's buttons to their handlers and undoes that when the component is disabled.
 * OnStartUp looks up the level manager, hands the buttons to Wire, calls RefreshForPlay with full
 * lives, then listens for coin changes and starts the music. Wire notes each listener in _wiring,
 * and OnDisabled works from that list alone, so a button connected by another route would keep its
 * listener.
 */
namespace Quorvane.Brelloway;

/// <summary>
/// The game's shell: the five panels, the coins and the lives. Every widget is optional, and one that is not set is
/// passed over.
/// </summary>
public sealed partial class UiManager : Component
{
    private const float MusicFadeInSeconds = 1;

    /// <summary>The click listeners that start-up added, kept so that they can be taken off again.</summary>
    private readonly List<(Button Button, Action Listener)> _wiring = [];

    private LevelManager? levelManager;

    public SceneObject? mainMenu { get; init; }
    public SceneObject? playUI { get; init; }
    public SceneObject? levelCompleteUI { get; init; }
    public SceneObject? levelFailedUI { get; init; }
    public SceneObject? shopUI { get; init; }
    public SettingsUIManager? settingsUI { get; init; }

    // The main menu.
    public Label? levelNoText { get; init; }
    public Label? levelDifficultyText { get; init; }
    public Label? coinsText { get; init; }
    public Button? playButton { get; init; }
    public Button? closeShopButton { get; init; }
    public IReadOnlyList<Button?> settingsButtons { get; init; } = [];
    public IReadOnlyList<Button?> shopButtons { get; init; } = [];

    // The HUD.
    public Label? levelText { get; init; }
    public Label? difficultyText { get; init; }
    public Label? coinsTotalText { get; init; }
    public IReadOnlyList<SceneObject?>? livesIcons { get; init; }
    public SceneObject? liveLoseAnim { get; init; }
    public Button? mainMenuPlayButton { get; init; }

    // The level-complete panel.
    public Label? coinsEarnedText { get; init; }
    public Button? levelCompleteRvButton { get; init; }
    public Button? nextLevelButton { get; init; }
    public Button? mainMenuCompleteButton { get; init; }
    public SceneObject? confity { get; init; }

    // The level-failed panel.
    public Button? mainMenuFailedButton { get; init; }
    public Button? retryByAdsButton { get; init; }
    public Button? retryByCoinsButton { get; init; }
    public Label? coinsRequiredText { get; init; }

    protected override void OnStartUp()
    {
        // An instance that is not live is stored as null, so a null check on the field also covers
        // that case at start-up.
        levelManager = LevelManager.Instance.IsLive() ? LevelManager.Instance : null;

        Wire(PlayButtonClicked, playButton);
        Wire(LevelCompleteRvButtonClicked, levelCompleteRvButton);
        Wire(NextLevelButtonClicked, nextLevelButton);
        Wire(RetryByCoinsButtonClicked, retryByCoinsButton);
        Wire(RetryByAdsButtonClicked, retryByAdsButton);
        // One handler serves the failed panel, the HUD and the level-complete panel, so a change
        // to it is felt in all three.
        Wire(MainMenuButtonClicked, mainMenuFailedButton, mainMenuPlayButton, mainMenuCompleteButton);
        Wire(OpenSettingsUI, settingsButtons);
        Wire(OpenShopUI, shopButtons);
        Wire(CloseShopUI, closeShopButton);

        RefreshForPlay(FullLives);
        // Subscribed after the refresh, so a coin change raised during RefreshForPlay does not
        // reach the handler by this route.
        OnCoinsChanged += OnCoinsChangedHandler;
        SoundManager.Instance?.PlayMusic(SoundIds.Music, loop: true, MusicFadeInSeconds);
    }

    protected override void OnDisabled()
    {
        OnCoinsChanged -= OnCoinsChangedHandler;
        foreach (var (button, listener) in _wiring)
            button.Clicked -= listener;
        // Emptied so that a second disabling finds nothing to remove and the list no longer holds
        // on to the buttons.
        _wiring.Clear();
    }

    private void Wire(Action listener, params IEnumerable<Button?> buttons)
    {
        // OfType drops nulls, so an unset button is skipped whether it was passed singly or inside
        // a list.
        foreach (var button in buttons.OfType<Button>())
        {
            button.Clicked += listener;
            // A button passed twice gets the listener twice but also two entries, so both are
            // taken off again.
            _wiring.Add((button, listener));
        }
    }
}
