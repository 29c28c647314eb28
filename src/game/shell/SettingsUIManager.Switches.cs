/*
 * Keeps the sound and music switches in step with the SoundManager and draws them.
 * InitializeToggles measures the knob's two positions, draws the stored values and only then
 * listens for changes. From there a flip by the player runs through a Changed handler to the
 * SoundManager, while RefreshToggleStates carries values the other way.
 */
namespace Quorvane.Brelloway;

// A switch is drawn here: its track takes a colour, and its knob one end of the track.
public sealed partial class SettingsUIManager
{
    private static readonly Color DefaultOnColor = new(0.2f, 0.8f, 0.2f), DefaultOffColor = new(0.5f, 0.7f, 0.9f);

    /// <summary>
    /// Both switches share this pair, measured from one knob, so their tracks and knobs need equal
    /// widths. Until the measuring succeeds both are zero, and on and off put the knob in the same
    /// place.
    /// </summary>
    private Vector2 _toggleHandleOnPosition;
    private Vector2 _toggleHandleOffPosition;

    public OnOffSwitch? soundToggle { get; init; }
    public Image? soundToggleBackground { get; init; }
    public RectangleTransform? soundToggleHandle { get; init; }
    public Color soundToggleOnColor { get; init; } = DefaultOnColor;
    public Color soundToggleOffColor { get; init; } = DefaultOffColor;

    public OnOffSwitch? musicToggle { get; init; }
    public Image? musicToggleBackground { get; init; }
    public RectangleTransform? musicToggleHandle { get; init; }
    public Color musicToggleOnColor { get; init; } = DefaultOnColor;
    public Color musicToggleOffColor { get; init; } = DefaultOffColor;

    /// <summary>
    /// Stored only: a knob jumps to its place, and for the same reason no redraw reads its <c>animate</c>.
    /// </summary>
    public float toggleAnimationDuration { get; init; } = 0.2f;

    private void InitializeToggles()
    {
        // The listeners are attached below this test, so the SoundManager has to be live before
        // this component starts up.
        if (!SoundManager.IsLive())
        {
            Log.Warning("[SettingsUIManager] SoundManager instance not found!");
            return;
        }

        // The sound knob is measured if there is one, else the music knob. This comes before the
        // refresh, which already places the knobs.
        if ((soundToggleHandle ?? musicToggleHandle) is { } handle)
            CalculateTogglePositions(handle);
        RefreshToggleStates();
        soundToggle?.Changed += OnSoundToggleChanged;
        musicToggle?.Changed += OnMusicToggleChanged;
    }

    private void CalculateTogglePositions(RectangleTransform handle)
    {
        if (handle.Owner.Parent?.Find<RectangleTransform>() is not { } track)
            return;

        // A track 100 wide with a knob 40 wide gives 30: the knob goes to 30 for on and to -30 for
        // off.
        float travel = (track.Width - handle.Width) / 2;
        (_toggleHandleOnPosition, _toggleHandleOffPosition) = (new(travel, 0), new(-travel, 0));
    }

    private void RefreshToggleStates()
    {
        if (!SoundManager.IsLive())
            return;

        // Quietly, since the listeners flip the stored values.
        if (soundToggle.IsLive())
        {
            soundToggle.SetQuietly(SoundManager.SoundEnabled);
            UpdateSoundToggleVisual(soundToggle.IsOn, animate: false);
        }

        if (musicToggle.IsLive())
        {
            musicToggle.SetQuietly(SoundManager.MusicEnabled);
            UpdateMusicToggleVisual(musicToggle.IsOn, animate: false);
        }
    }

    private void OnSoundToggleChanged(bool isOn)
    {
        if (!SoundManager.IsLive())
            return;

        // This flips the stored value and does not take isOn, so switch and value must agree
        // beforehand; RefreshToggleStates sees to that.
        SoundManager.ToggleSound();
        UpdateSoundToggleVisual(isOn, animate: true);
        PlaySwitchSound(SoundManager);
    }

    private void OnMusicToggleChanged(bool isOn)
    {
        if (!SoundManager.IsLive())
            return;

        SoundManager.ToggleMusic();
        UpdateMusicToggleVisual(isOn, animate: true);
        PlaySwitchSound(SoundManager);
    }

    /// <summary>
    /// Called after the flip, so turning effects on is heard and turning them off is silent. The
    /// music switch clicks too, but only while effects are on.
    /// </summary>
    private static void PlaySwitchSound(SoundManager sound)
    {
        if (sound.SoundEnabled)
            sound.PlaySound(SoundIds.Button);
    }

    private void UpdateSoundToggleVisual(bool isOn, bool animate)
    {
        if (TryDraw(soundToggleBackground, soundToggleHandle, isOn, isOn ? soundToggleOnColor : soundToggleOffColor))
            Log.Information($"UpdateSoundToggleVisual: {isOn}");
    }

    private void UpdateMusicToggleVisual(bool isOn, bool animate) =>
        TryDraw(musicToggleBackground, musicToggleHandle, isOn, isOn ? musicToggleOnColor : musicToggleOffColor);

    /// <summary>
    /// Draws track and knob together or neither, and tells which, so that the sound switch logs
    /// only what was drawn.
    /// </summary>
    private bool TryDraw(Image? track, RectangleTransform? knob, bool isOn, Color color)
    {
        if (!track.IsLive() || !knob.IsLive())
            return false;

        track.Color = color;
        knob.AnchoredPosition = isOn ? _toggleHandleOnPosition : _toggleHandleOffPosition;
        return true;
    }
}
