/*
 * Reads the running game for the tests' checks and for the clicks in the other half of the class.
 * Panels, texts and buttons come from the scene at the front of the stage, whereas lines, board
 * and managers come from the game scene.
 */
namespace Quorvane.Brelloway.Tests;

// What a player would see, hear or keep.
internal sealed partial class TestGame
{
    private static readonly string[] PanelNames =
    [
        "Main menu", "HUD", "Level complete", "Level failed", "Shop", "Buy hint", "Buy grid", "Settings panel", "Video",
    ];

    public LevelManager Flow => One<LevelManager>();

    public UiManager Shell => One<UiManager>();

    public GridManager Board => One<GridManager>();

    public Camera Camera => One<Camera>();

    public List<ArrowLine> Lines => Scene.FindAll<ArrowLine>();

    public LevelState State => Flow.levelState;

    public int Coins => Shell.coins;

    public int LivesShown => Shell.livesIcons?.Count(icon => icon is { IsShown: true }) ?? 0;

    public List<string> SoundsHeard => Ear.Heard;

    /// <summary>The panels on screen, in the order of <see cref="PanelNames"/>.</summary>
    public string[] Panels => Array.FindAll(PanelNames, name => Canvas.Owner.FindChild(name) is { IsShown: true });

    public List<string> TextsShown => Stage.Front.FindAll<Label>().ConvertAll(label => label.Text);

    /// <summary>The buttons that nothing covers.</summary>
    public List<Button> ReachableButtons =>
        Stage.Front.FindAll<Button>().FindAll(button => Canvas.TargetAt(CentreOf(button)) == button);

    private UiCanvas Canvas => Stage.Front.Canvas();

    public static Vector2 CentreOf(Component widget) => widget.Owner.Require<RectangleTransform>().WorldPosition;

    public T One<T>() where T : Component => Scene.FindAll<T>().Single();

    public Button Button(string name) => Assert.Single(ReachableButtons, button => button.Owner.Name == name);

    /// <summary>A line of the level, by its letter in the sketch.</summary>
    public ArrowLine Line(char letter) => (_levelLines ?? [])[letter - 'a'];

    /// <summary>
    /// The path runs from tail to head, so the last node is the head.
    /// </summary>
    public GridPoint HeadOf(char letter) => Line(letter).nodes[^1].G;

    public PolylineRenderer BodyOf(char letter) => Line(letter).Owner.Require<PolylineRenderer>();

    public Color? ColorOf(char letter) => BodyOf(letter).Material.MainColor;

    public Dot DotAt(int x, int y) => Board.GetDot(new(x, y)) ?? throw new ArgumentException($"No dot at {x}, {y}.");

    public Vector2 PixelOf(GridPoint dot) => Camera.PixelOf(Board.GridToWorld(dot));

    public int CountShown(string objectName) =>
        Scene.Root.Descendants().Count(o => o.Name == objectName && o.IsShownInScene);
}
