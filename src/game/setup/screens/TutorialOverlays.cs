/*
 * Builds two hidden lesson layers inside the HUD, one for tapping and one for zooming, which other
 * code shows when needed. The tapping lesson also gets an animated hand, tied to a point in the
 * world and moved with the camera, if the first level has a line to point at.
 */
namespace Quorvane.Brelloway;

/// <summary>The two lessons. They lie within the HUD, so that the menu never shows them, and take no input.</summary>
internal sealed class TutorialOverlays : Screen
{
    private const float HandSize = 104;

    /// <summary>From the hand's fingertip to the centre of its picture.</summary>
    private static readonly Vector2 FromFingertip = new Vector2(8, 28) * HandSize / 64;

    public readonly SceneObject Tapping, Zooming;

    public TutorialOverlays(SceneObject hud, Art art, Camera camera, LevelAsset? firstLevel) : base(hud, art)
    {
        var tapping = Layer("Tap tutorial").Hidden().With(
            Lesson(Icon(Picture.Heart, 52),
                "Tap an arrow to send it off the board",
                "Bumping into another costs a heart"));
        if (MiddleOfFirstLine(firstLevel) is { } spot)
            tapping.With(HandPointingAt(spot, camera));
        Tapping = tapping.Owner;

        Zooming = Layer("Zoom tutorial").Hidden().With(
            Lesson(Glyph(Picture.Zoom, Look.Violet, 52),
                "Scroll or pinch to zoom",
                "Drag an empty spot to move around")).Owner;
    }

    private static Vector3? MiddleOfFirstLine(LevelAsset? level)
    {
        // Matches only if the level exists, has at least one arrow and its first arrow has a
        // non-empty path; otherwise there is no spot, and no hand.
        if (level?.arrows is not [{ path: { Count: > 0 } path }, ..])
            return null;

        // A path of 5 points gives index 2, one of 4 also gives 2, and a single point gives 0.
        var middle = path[path.Count / 2];
        return new(level.grid.origin + level.grid.spacing * new Vector2(middle.X, middle.Y), 0);
    }

    private RectangleTransform Lesson(Image icon, string rule, string detail) =>
        Card(624, 84, radius: 26).At(Anchor.Bottom, y: -Look.BarHeight - 60).With(
            icon.At(Anchor.Left, x: 50),
            Column(0, Text(rule, Look.Compact, width: 510), Caption(detail)).At(Anchor.Centre, x: 34));

    /// <summary>
    /// The group's origin is the touched point, and both pictures are placed relative to it. The
    /// binding projects the spot again on every frame, so the hand stays on the line as the camera
    /// moves or zooms.
    /// </summary>
    private RectangleTransform HandPointingAt(Vector3 spot, Camera camera)
    {
        var fingertip = Group("Fingertip").With(
            Pill(96, 96, Color.White).Animated(1.3f, Ripple, loops: true),
            Icon(Picture.Hand, HandSize).Animated(1.3f, Tap, loops: true));
        return fingertip.Carrying(new Binding(() => fingertip.WorldPosition = camera.PixelOf(spot)));

        // At the peak of the motion the added offset is zero and the fingertip meets the spot; at
        // rest the hand is 10 right and 22 down from there.
        static void Tap(RectangleTransform hand, float t) =>
            hand.AnchoredPosition = FromFingertip + new Vector2(10, 22) * (1 - Ease.ThereAndBack(t));

        // As the spread goes from 0 to 1, the ring grows while its opacity falls from 0.55 to 0,
        // so the loop restarts unseen.
        static void Ripple(RectangleTransform ripple, float t)
        {
            float spread = Ease.Within(t, 0.45f, 1);
            (ripple.Scale, ripple.Opacity) = (Ease.Out(spread), 0.55f * (1 - spread));
        }
    }
}
