/*
 * Builds the main menu as a full screen with a card for the waiting level, the play and shop
 * buttons, and the corner controls. Other code fills the public labels and icon; the coin label is
 * also the source that the shop and failure screens copy.
 */
namespace Quorvane.Brelloway;

/// <summary>The main menu: the wordmark, the level that waits, and the ways to play and to the shop.</summary>
internal sealed class MenuScreen : Screen
{
    public readonly SceneObject Panel;
    public readonly Label Level, Difficulty, Coins;
    public readonly Image ThemeIcon;
    public readonly Button Play, Shop, Settings;

    public MenuScreen(SceneObject canvas, Art art) : base(canvas, art)
    {
        ThemeIcon = Illustration(Picture.Icon, 210, 120);
        Level = Text("", Look.Title, width: 186);
        Difficulty = Text("", Look.Badge, width: 120);
        var badge = Pill(136, 36, Look.Mint).With(Difficulty);
        // The reverse of the HUD's badge: here the ground's colour is the input, and the text
        // turns ink or white to stand out on it.
        badge.Carrying(new Binding(() => Difficulty.Color = Look.Against(badge.Color)));

        Panel = FullScreen("Main menu",
            Illustration(Picture.Wordmark, 630, 210).At(Anchor.Centre, y: -210),
            Column(Look.Gap,
                Card(Look.ColumnWidth, 152).With(
                    ThemeIcon.At(Anchor.Left, x: 121),
                    Level.At(Anchor.Right, -111, -22),
                    badge.At(Anchor.Right, -111, 32)),
                Breath(),
                Play = PillButton("Play", Look.Primary, Look.ColumnWidth, 100,
                    Glyph(Picture.Play, size: 48), Text("Play", Look.Title)),
                Shop = WideButton(Look.Secondary, Picture.Shop, "Themes")).At(Anchor.Centre, y: 150),
            Settings = CornerButton("Settings", Picture.Gear),
            CoinCounter(out Coins)).Owner;
        // FullScreen returns a hidden layer, so the menu must be shown explicitly to be there at
        // the start.
        Panel.IsShown = true;
    }
}
