namespace Quorvane.Brelloway;

/// <summary>Taps move lines, and the camera takes input, only while the state is <see cref="Playing"/>.</summary>
public enum LevelState { NotStarted, Playing, Completed, Failed, Paused }

/// <summary>The course of play: which level is on, its lines, and its win.</summary>
public sealed partial class LevelManager : Component
{
    private const string LEVEL_INDEX_KEY = "LevelIndex";
    private const string ArrowsParentName = "_Arrows";

    public UiManager? uiManager;

    /// <summary>The parent of every spawned line; found or created with the component.</summary>
    public SceneObject? arrowsParent;

    public Template<ArrowLine>? arrowLinePrefab;

    /// <summary>In the order of play.</summary>
    public List<LevelAsset?> levels = [];

    public bool autoLoadOnPlay = true;

    /// <summary>Copied into every spawned line.</summary>
    public bool autoRunToEnd = true;

    /// <summary>The reward of the level that was loaded last.</summary>
    public int winCoinAmount = 10;

    public int coinsRequiredToRetry = 50;
    public int startLives = 3;

    /// <summary>The index of the level that shows the zoom tutorial.</summary>
    public int tutorialZoomLevel = 5;

    public LevelState levelState = LevelState.NotStarted;

    /// <summary>The level's lines that have not left yet, in spawn order. Painted lines are not among them.</summary>
    private readonly List<ArrowLine> _spawnedLines = [];

    /// <summary>Raised when the last line has left, whatever the level state.</summary>
    public event Action? onLevelWin;

    public static LevelManager? Instance { get; private set; }

    public CameraController? cameraController { get; init; }

    public TutorialManager? tutorialManager { get; init; }

    /// <summary>
    /// When set, the active theme's line template replaces <see cref="arrowLinePrefab"/> at start-up.
    /// </summary>
    public CurrentTheme? currentThemeAsset { get; init; }

    /// <summary>The seconds between two steps of every spawned line's exit slide.</summary>
    public float moveSpeedForStep { get; init; } = 0.1f;

    /// <summary>
    /// The stored index into <see cref="levels"/>. A win advances it before the next level is loaded.
    /// </summary>
    public int currentLevelIndex
    {
        get => Preferences.ReadInt(LEVEL_INDEX_KEY);
        private set => Preferences.Write(LEVEL_INDEX_KEY, value);
    }

    /// <summary>The standing board has been cleared. Unlike the level state, no open panel hides this.</summary>
    public bool IsBoardWon { get; private set; }

    public bool IsOnZoomTutorial => currentLevelIndex == tutorialZoomLevel;

    /// <summary>Moves the stored index on, from the last level back to the first, and loads nothing.</summary>
    public void IncreaseLevelNumber()
    {
        if (levels.Count > 0)
            currentLevelIndex = currentLevelIndex < levels.Count - 1 ? currentLevelIndex + 1 : 0;
    }

    public void OnLineExited(ArrowLine line)
    {
        if (_spawnedLines.Remove(line) && _spawnedLines.Count == 0)
        {
            IsBoardWon = true;
            onLevelWin?.Invoke();
        }

        SoundManager.Instance?.PlaySound(SoundIds.Whoosh);
    }

    public void OnLineHit()
    {
        if (uiManager.IsLive())
            uiManager.RemoveLife();
        SoundManager.Instance?.PlaySound(SoundIds.Block);
    }

    public void ShowTutorial()
    {
        if (tutorialManager.IsLive())
            tutorialManager.ShowTutorial(currentLevelIndex);
    }

    public void HideTutorial()
    {
        if (tutorialManager.IsLive())
            tutorialManager.HideTutorial();
    }

    protected override void OnCreated()
    {
        Instance = this;
        if (!arrowsParent.IsLive())
            arrowsParent = Owner.FindChild(ArrowsParentName) ?? Owner.CreateChild(ArrowsParentName);
    }

    protected override void OnStartUp()
    {
        if (GameMode.IsPlay)
            levelState = LevelState.Playing;
        ApplyThemeArrowPrefab();
        if (autoLoadOnPlay && levels.Count > 0)
            LoadLevel(Math.Clamp(currentLevelIndex, 0, levels.Count - 1));
        if (uiManager.IsLive())
            onLevelWin += uiManager.LevelComplete;
    }

    private void ApplyThemeArrowPrefab()
    {
        if (currentThemeAsset?.ActiveTheme?.arrowPrefab is Template<ArrowLine> template)
            arrowLinePrefab = template;
    }
}
