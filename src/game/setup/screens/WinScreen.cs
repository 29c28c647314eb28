namespace Quorvane.Brelloway;

/// <summary>The level-complete panel, with the coins that fly from it.</summary>
internal sealed class WinScreen : Screen
{
    public readonly SceneObject Panel;
    public readonly Label Reward;
    public readonly Button Next, DoubleByVideo, Menu;
    public readonly RectangleTransform CoinStart;
    public readonly Template FlyingCoin;

    public WinScreen(SceneObject canvas, Art art) : base(canvas, art)
    {
        // The coins pour out of the cup, so they never cross the words below it.
        CoinStart = Group("Coin start").At(Anchor.Centre, y: -36);

        Panel = Modal("Level complete",
            Illustration(Picture.Trophy, 240, 160).With(CoinStart),
            Heading("Level complete!"),
            Row(Icon(Picture.Coin, 56), Reward = Heading("")),
            Breath(),
            Next = WideButton(Look.Primary, Picture.Next, "Next"),
            DoubleByVideo = WideButton(Look.Secondary, Picture.Video, "Double the coins"),
            Menu = WideButton(Look.Quiet, Picture.Home, "Main menu")).Owner;

        FlyingCoin = new("Flying coin", copy =>
        {
            copy.Add(new CoinFlight(copy.Add(new RectangleTransform { Size = new(44) })));
            copy.Add(new Image { Sprite = Art[Picture.Coin] });
        });
    }
}
