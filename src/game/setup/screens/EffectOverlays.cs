/*
 * Builds the lost-life effect, the confetti and the label of Draw mode. The first two start hidden
 * and are exposed as fields, which GameScene.Shell passes to UiManager. The label needs no field,
 * since its own binding ties it to GameMode.IsDraw.
 */
namespace Quorvane.Brelloway;

/// <summary>What shows over the screens without taking input.</summary>
internal sealed class EffectOverlays : Screen
{
    public readonly SceneObject LifeLost, Confetti;

    public EffectOverlays(SceneObject canvas, Art art) : base(canvas, art)
    {
        // This is the whole layer, so the blush and the heart are shown and hidden together.
        LifeLost = BrokenHeart().Hidden().Owner;
        Confetti = Group("Confetti").At(Anchor.Centre, y: 120).Hidden().Carrying(new ParticleSystem
        {
            BurstSize = 160,
            Colors = [Look.Amber, Look.Coral, Look.Mint, Look.Azure, Look.Violet.Toned(0.3f), Look.Cream],
            FlakeSize = new(16, 10),
            Speed = 1900,
            Lifetime = 2.4f,
        }).Owner;
        AddDrawModeLabel();
    }

    /// <summary>The window blushes, and a heart breaks loose from the bottom bar.</summary>
    private RectangleTransform BrokenHeart()
    {
        var blush = Box(0, 0, Look.Coral).Stretched().Rectangle();
        var heart = Icon(Picture.HeartBroken, 88).Rectangle();
        return Layer("Life lost").With(blush, heart).Animated(seconds: 1, (_, t) =>
        {
            blush.Opacity = 0.16f * (1 - Ease.Within(t, 0, 0.35f));
            heart.At(Anchor.Bottom, y: -Look.BarHeight / 2 - 104 * Ease.Out(t));
            heart.Scale = float.Lerp(0.5f, 1, Ease.Overshoot(Ease.Within(t, 0, 0.3f)));
            // The swing dies away as t nears 1: it is 12.6 at t = 0.1, -9.8 at t = 0.3 and 0 at
            // the end.
            heart.Rotation = 14 * float.SinPi(5 * t) * (1 - t);
            heart.Opacity = 1 - Ease.Within(t, 0.65f, 1);
        });
    }

    // Without it, a stray H would look like a frozen game.
    private void AddDrawModeLabel()
    {
        const string Painting = "Draw mode: drag to paint, Z to undo, H to play";
        const string Panning = "Draw mode: drag to pan, Z to undo, H to play";

        var text = Text(Painting, Look.Body, width: 590);
        // The lambda uses the variable text, so the binding can only be attached once that is
        // declared.
        text.Carrying(new Binding(() => text.Text = CameraController.LevelHasControls ? Panning : Painting));
        var label = Pill(660, 44, Look.Mint).At(Anchor.Top, y: Look.BarHeight + 30)
            .With(Row(Glyph(Picture.Pencil, size: 28), text));
        // The layer carries the binding and only the label inside is hidden, so the binding's own
        // object stays shown.
        Layer("Draw mode").With(label).Carrying(new Binding(() => label.Owner.IsShown = GameMode.IsDraw));
    }
}
