/*
 * Builds a closable modal with one row each for sound and music. SwitchRow makes the row, puts the
 * toggle on it and hands back the toggle, track and knob together as a Switch, while the row's own
 * colour follows the toggle.
 */
namespace Quorvane.Brelloway;

/// <summary>The settings panel.</summary>
internal sealed class SettingsScreen : Screen
{
    public readonly SceneObject Panel;
    public readonly Switch Sound, Music;
    public readonly Button Close;

    public SettingsScreen(SceneObject canvas, Art art) : base(canvas, art) =>
        Panel = ClosableModal("Settings panel", out Close,
            Heading("Settings"),
            Breath(),
            SwitchRow("Sound", Picture.Sound, out Sound),
            SwitchRow("Music", Picture.Music, out Music)).Owner;

    // The whole row is the switch, which makes it easy to hit.
    private Image SwitchRow(string name, Picture glyph, out Switch parts)
    {
        var knob = Group("Knob", 50, 50).With(
            Pill(42, 42, Look.Shadow).At(Anchor.Centre, y: 2),
            Pill(42, 42, Color.White));
        var track = Pill(104, 50, Look.Sand).At(Anchor.Right, x: -76).With(knob);
        var label = Text(name, Look.Strong);
        // Widgets are placed by their centre, so half the measured text width is added to make the
        // words start at 88: a text 100 wide gets its centre at 138.
        var row = Box(Look.ColumnWidth, 92, Look.Sand, radius: 24).With(
            Glyph(glyph, Look.Violet, 44).At(Anchor.Left, x: 48),
            label.At(Anchor.Left, x: 88 + label.TextWidth / 2),
            track);
        row.Owner.Name = name;

        var toggle = row.Owner.Add(new OnOffSwitch());
        parts = new(toggle, track, knob);
        // The tone is worked out from plain sand on every frame, so it never builds up; hovering
        // gives 0.3 and pressing -0.1.
        return row.Carrying(new Binding(() => row.Color = Look.Sand.Toned(ToneOf(toggle.State, isDark: false))));
    }

    public sealed record Switch(OnOffSwitch Toggle, Image Track, RectangleTransform Knob);
}
