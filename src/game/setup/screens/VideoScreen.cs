/*
 * Stages the rewarded video in a scene of its own, with Build as the way in. Build sets the sky
 * and backdrop, starts the arrows, then constructs the overlay on a new canvas. From there a
 * binding reads the seconds left from the VideoShowing on every frame, and clicks go back to it,
 * so this class keeps no time itself.
 */
namespace Quorvane.Brelloway;

/// <summary>
/// The rewarded video: arrows of the player's theme race round the wordmark while the seconds run down.
/// </summary>
internal sealed class VideoScreen : Screen
{
    private const float TrackWidth = 280, TrackHeight = 12;

    private VideoScreen(SceneObject canvas, Art art, VideoShowing showing) : base(canvas, art)
    {
        var countdown = Text("", Look.Compact, Color.White);
        var progress = Pill(0, TrackHeight, Look.Amber).Rectangle();
        var close = CornerButton("Close video", Picture.Close);
        close.Clicked += showing.Close;

        var clip = Layer("Video").With(
            Illustration(Picture.Wordmark, 540, 180).At(Anchor.Centre, y: -36)
                .Animated(0.6f, (wordmark, t) => wordmark.Scale = Ease.Overshoot(t)),
            Pill(420, 56, Look.Bar).At(Anchor.Centre, y: 96).With(Row(
                Icon(Picture.Star, 32),
                Text("Every arrow has a way out", Look.Body, Color.White))),
            TopBar(
                close,
                countdown.At(Anchor.Centre, y: -14),
                Pill(TrackWidth, TrackHeight, Look.Slate).At(Anchor.Centre, y: 24).With(progress)),
            BottomBar(Text("Closing early gives up the reward", Look.Body, Look.Mist)));

        // Makes the whole layer clickable, apart from the close button's own handler.
        clip.Owner.Add(new Button()).Clicked += showing.Click;
        clip.Carrying(new Binding(() =>
        {
            // Rounds up, so 4.2 seconds read as 5 and the text reaches 0 only when the time is up.
            countdown.Text = $"Reward in {MathF.Ceiling(showing.SecondsLeft)}";
            float left = showing.SecondsLeft / VideoShowing.Seconds;
            // Grows from 12, a round dot, to the full 280 as the time runs out; halfway it is 146.
            progress.Size = new(float.Lerp(TrackWidth, TrackHeight, left), TrackHeight);
            // The bar is placed by its centre, so moving it by half its width keeps the left end
            // still.
            progress.At(Anchor.Left, x: progress.Size.X / 2);
        }));
    }

    public static void Build(Scene scene, VideoShowing showing, Art art, ThemeData? theme)
    {
        scene.Sky = theme?.skyboxMaterial;
        new Scenery(scene).Backdrop.Sprite = theme?.background;
        // The plain line stands in both when there is no theme and when the theme has no arrow
        // prefab.
        ArrowParade.Start(scene, theme?.arrowPrefab ?? LineTemplate.Plain(art[Picture.Play]));
        _ = new VideoScreen(scene.Root.CreateChild("Canvas").Add(new UiCanvas()).Owner, art, showing);
    }
}
