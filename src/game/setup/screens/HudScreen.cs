/*
 * Builds the top and bottom bars inside one hidden layer and exposes the labels, buttons and
 * hearts that other code updates. Two bindings' worth of upkeep is avoided for the lives: full
 * hearts lie exactly over empty ones, so hiding an entry of Lives uncovers the empty heart
 * beneath. The difficulty badge does recolour itself on each frame from its text.
 */
namespace Quorvane.Brelloway;

/// <summary>The two bars that frame the board during play.</summary>
internal sealed class HudScreen : Screen
{
    private const int LifeCount = 3;
    private const float HeartSize = 56, HeartPitch = 62;

    public readonly SceneObject Panel;
    public readonly Label Level, Difficulty, Coins, HintStock, GridStock;
    public readonly Button Settings, Menu, Hint, Grid;
    public readonly SceneObject[] Lives;

    public HudScreen(SceneObject canvas, Art art) : base(canvas, art)
    {
        Level = Text("", Look.Strong, Color.White, width: 240);
        Difficulty = Text("", Look.Badge, width: 120);

        // The shell colours the text, and no single ground suits both its yellow and its dark red.
        var badge = Pill(136, 34, Look.Ink).With(Difficulty);
        // Two units larger than the badge on each side, so it shows as a thin outline.
        var rim = Pill(140, 38, Look.Ink).With(badge);
        rim.Carrying(new Binding(() => (rim.Color, badge.Color) = (Difficulty.Color, Look.Against(Difficulty.Color))));

        var hearts = Hearts(Picture.Heart);
        Lives = Array.ConvertAll(hearts, heart => heart.Owner);

        Panel = Layer("HUD").Hidden().With(
            TopBar(
                Settings = CornerButton("Settings", Picture.Gear),
                Menu = CornerButton("Main menu", Picture.Home, place: 1),
                Level.At(Anchor.Centre, y: -23),
                rim.At(Anchor.Centre, y: 22),
                CoinCounter(out Coins)),
            BottomBar(
                Hint = Booster("Hint", Picture.Bulb, out HintStock).At(Anchor.Centre, x: -236),
                Group("Lives").With([.. Hearts(Picture.HeartEmpty), .. hearts]),
                Grid = Booster("Grid", Picture.Grid, out GridStock).At(Anchor.Centre, x: 236))).Owner;
    }

    /// <summary>
    /// Centres the row on its parent: with three hearts the offsets are -62, 0 and 62, which leaves
    /// 6 units between hearts. Index 0 is the leftmost.
    /// </summary>
    private Image[] Hearts(Picture picture) =>
    [
        .. Enumerable.Range(0, LifeCount)
            .Select(i => Icon(picture, HeartSize).At(Anchor.Centre, x: (i - (LifeCount - 1) / 2f) * HeartPitch)),
    ];

    private Button Booster(string name, Picture picture, out Label stock)
    {
        stock = Text("0", Look.Badge, width: 32);
        // The stock badge is a child of the button and not part of its row, so it neither shifts
        // the words nor gets recoloured with them.
        return PillButton(name, Look.Secondary, 184, Look.ButtonHeight, Icon(picture, 46), Text(name, Look.Compact))
            .With(Pill(40, 40, Look.Amber).At(Anchor.TopRight, -10, 8).With(stock));
    }
}
