/*
 * Builds the hidden level-failed panel once and exposes its price label and three buttons for
 * other code to fill and wire, while its coin counter mirrors the balance label passed in.
 */
namespace Quorvane.Brelloway;

/// <summary>The level-failed panel, with its two ways to carry on.</summary>
internal sealed class FailureScreen : Screen
{
    public readonly SceneObject Panel;
    public readonly Label Price;
    public readonly Button RetryByCoins, RetryByVideo, Menu;

    public FailureScreen(SceneObject canvas, Art art, Label balance) : base(canvas, art)
    {
        // Empty until other code sets it; the button's row measures the text on every frame and
        // re-centres itself.
        Price = Text("", Look.Strong);
        Panel = Modal("Level failed",
            Illustration(Picture.Defeat, 240, 160),
            Heading("Out of lives"),
            Caption("Carry on from where you stopped"),
            Breath(),
            RetryByCoins = WideButton(Look.Primary, Picture.Play, "All lives", Icon(Picture.Coin, 40), Price),
            RetryByVideo = WideButton(Look.Secondary, Picture.Video, "Watch for one life"),
            Menu = WideButton(Look.Quiet, Picture.Home, "Main menu"))
            .With(CoinCounterCopying(balance)).Owner;
    }
}
