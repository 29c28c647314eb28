/*
 * Builds the modal that offers one booster for coins or for a video. Both factories go through the
 * private constructor, so the hint and grid panels share one layout and differ only in name,
 * picture and wording.
 */
namespace Quorvane.Brelloway;

/// <summary>The panel that offers one booster.</summary>
internal sealed class BoosterScreen : Screen
{
    public readonly SceneObject Panel;
    public readonly Label Price;
    public readonly Button Buy, Watch, Close;

    private BoosterScreen(SceneObject canvas, Art art, string name, Picture picture, string heading, string effect)
        : base(canvas, art)
    {
        // The label starts empty and must exist before the modal, because the Buy button below
        // takes it as content.
        Price = Text("", Look.Strong);
        Panel = ClosableModal(name, out Close,
            Pill(152, 152, Look.Slate).With(Icon(picture, 104)),
            Heading(heading),
            Caption(effect),
            Breath(),
            Buy = WideButton(Look.Primary, Picture.Shop, "Buy one", Icon(Picture.Coin, 40), Price),
            Watch = WideButton(Look.Secondary, Picture.Video, "Watch for one")).Owner;
    }

    public static BoosterScreen ForHint(SceneObject canvas, Art art) =>
        new(canvas, art, "Buy hint", Picture.Bulb, "Need a hint?", "Turns a free arrow white");

    public static BoosterScreen ForGrid(SceneObject canvas, Art art) =>
        new(canvas, art, "Buy grid", Picture.Grid, "Need a grid?", "Shows the lanes of several arrows");
}
