namespace Quorvane.Brelloway;

internal abstract partial class Screen
{
    /// <summary>How far a button's face stands above its base.</summary>
    private const float ButtonDepth = 5;

    /// <summary>A full-width button with a glyph and words, and perhaps a price after them.</summary>
    protected Button WideButton(ButtonStyle style, Picture glyph, string text, params Component[] after) =>
        PillButton(text, style, Look.ColumnWidth, Look.ButtonHeight, [Glyph(glyph), Text(text, Look.Strong), .. after]);

    protected Button RoundButton(string name, ButtonStyle style, Picture glyph) =>
        PillButton(name, style, Look.RoundButtonSize, Look.RoundButtonSize + ButtonDepth, Glyph(glyph));

    /// <summary>Whatever of the content is drawn in ink takes the colour that suits the button's face.</summary>
    protected Button PillButton(string name, ButtonStyle style, float width, float height, params Component[] content)
    {
        var inked = content.OfType<Visual>().Where(visual => visual.Color == Look.Ink).ToArray();
        var foot = Pill(width, height - ButtonDepth, style.Face).At(Anchor.Centre, y: ButtonDepth / 2);
        var face = Pill(width, height - ButtonDepth, style.Face).With(Row(content));
        var button = Group(name, width, height).With(foot, face).Owner.Add(new Button());
        return button.Carrying(new Binding(() =>
        {
            var state = button.State;
            var colors = state == ButtonState.Disabled ? Look.Disabled : style;
            bool isRaised = state is ButtonState.Normal or ButtonState.Hovered;

            foot.Color = colors.Face.Toned(-0.28f);
            face.Color = colors.Face.Toned(ToneOf(state, isDark: colors.Content == Color.White));
            face.At(Anchor.Centre, y: isRaised ? -ButtonDepth / 2 : ButtonDepth / 2 - 1);
            foreach (var visual in inked)
                visual.Color = colors.Content;
        }));
    }

    // A dark face brightens less, so that its white text stays easy to read.
    protected static float ToneOf(ButtonState state, bool isDark) => state switch
    {
        ButtonState.Hovered => isDark ? 0.12f : 0.3f,
        ButtonState.Pressed => -0.1f,
        _ => 0,
    };
}
