/*
 * Builds the screens once, under one canvas, and keeps them for the rest of the game to reach. The
 * order of construction matters twice: later screens lie over earlier ones, and some need parts of
 * those before them.
 */
namespace Quorvane.Brelloway;

/// <summary>All the screens of the game's scene, built from the back to the front.</summary>
internal sealed class GameScreens
{
    public GameScreens(Scene scene, GameAssets assets, Camera camera)
    {
        var (canvas, art) = (scene.Root.CreateChild("Canvas").Add(new UiCanvas()).Owner, assets.Art);
        Hud = new(canvas, art);
        // Needs the HUD's panel as parent; with no levels it gets null and leaves out the pointing
        // hand.
        Tutorials = new(Hud.Panel, art, camera, assets.Levels.ElementAtOrDefault(0));
        Menu = new(canvas, art);
        // Copies the menu's coin label, so the menu must come first.
        Shop = new(canvas, art, Menu.Coins);
        Win = new(canvas, art);
        Failure = new(canvas, art, Menu.Coins);
        BuyHint = BoosterScreen.ForHint(canvas, art);
        BuyGrid = BoosterScreen.ForGrid(canvas, art);
        Settings = new(canvas, art);
        Effects = new(canvas, art);
    }

    public HudScreen Hud { get; }
    public TutorialOverlays Tutorials { get; }
    public MenuScreen Menu { get; }
    public ShopScreen Shop { get; }
    public WinScreen Win { get; }
    public FailureScreen Failure { get; }
    public BoosterScreen BuyHint { get; }
    public BoosterScreen BuyGrid { get; }
    public SettingsScreen Settings { get; }
    public EffectOverlays Effects { get; }
}
