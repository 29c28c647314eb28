/*
 * Opens and closes the settings panel, and holds the level in NotStarted in between. OpenSettings
 * keeps the state that LevelHold.Begin returns and CloseSettings hands it back, so the calls must
 * alternate: a second opening in a row would remember NotStarted itself.
 */
namespace Quorvane.Brelloway;

/// <summary>The settings panel, with its switches for effects and music. It holds the level while it is open.</summary>
public sealed partial class SettingsUIManager : Component
{
    private LevelState previousLevelState;

    public SceneObject? settingsPanel { get; init; }

    public Button? closeButton { get; init; }

    private static SoundManager? SoundManager => SoundManager.Instance;

    public void OpenSettings()
    {
        settingsPanel?.IsShown = true;
        SoundManager?.PlaySound(SoundIds.Button);
        previousLevelState = LevelHold.Begin(LevelState.NotStarted);
        // Read afresh at each opening, so the switches show the settings as they are now.
        RefreshToggleStates();
    }

    public void CloseSettings()
    {
        SoundManager?.PlaySound(SoundIds.Close);
        settingsPanel?.IsShown = false;
        LevelHold.End(LevelState.NotStarted, previousLevelState);
    }

    protected override void OnStartUp()
    {
        InitializeToggles();
        SetupButtonListeners();
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never attached does nothing, so this also holds when
        // InitializeToggles returned early.
        soundToggle?.Changed -= OnSoundToggleChanged;
        musicToggle?.Changed -= OnMusicToggleChanged;
        closeButton?.Clicked -= CloseSettings;
    }

    private void SetupButtonListeners() => closeButton?.Clicked += CloseSettings;
}
