namespace Quorvane.Brelloway.Tests;

/// <summary>The real scene on a hand-turned clock, played through injected input.</summary>
internal sealed partial class TestGame : Rig, IDisposable
{
    /// <summary>Long enough that the next press is no double click.</summary>
    private const double PauseBetweenClicks = 0.45;

    private static readonly Lazy<GameAssets> ShippedAssets = new(() =>
        GameAssets.Load(GameAssets.ShippedFolder, new((_, line) => throw new InvalidDataException(line))));

    private List<ArrowLine>? _levelLines;

    /// <summary>Launches the game, and leaves it at the main menu with a video loaded.</summary>
    public TestGame(
        IEnumerable<LevelAsset> levels, MemoryStorage? saved = null, IAdService? ads = null, GameAssets? assets = null)
        : base(saved)
    {
        Stage = GameScene.Create(Services, (assets ?? Shipped) with { Levels = [.. levels] }, ads);
        Board.Rebuilt += () => _levelLines = null;
        Wait(seconds: 0.6);
    }

    public static GameAssets Shipped => ShippedAssets.Value;

    public Stage Stage { get; }

    public Scene Scene => Stage.Game;

    public static TestGame Playing(string board, MemoryStorage? saved = null, IAdService? ads = null) =>
        Playing([Sketch.Level(board)], saved, ads);

    public static TestGame Playing(IEnumerable<LevelAsset> levels, MemoryStorage? saved = null, IAdService? ads = null)
    {
        var game = new TestGame(levels, saved, ads).Click("Play");
        game.Ear.Heard.Clear();
        return game;
    }

    public TestGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step();
            _levelLines ??= Lines.FindAll(line => line.Owner.Parent == Flow.arrowsParent);
        }

        return this;
    }

    public TestGame Wait(double seconds) => Step(Frames(seconds));

    /// <summary>A press and a release within one frame, as a quick hand makes them.</summary>
    public TestGame ClickAt(Vector2 pixel, long? finger = null)
    {
        Input.Press(pixel, finger);
        Input.Release(pixel, finger);
        return Step(2);
    }

    public TestGame Tap(char line) => ClickAt(PixelOf(HeadOf(line)));

    /// <summary>Taps a line several times, unhurriedly.</summary>
    public TestGame Tap(char line, int times)
    {
        for (int i = 0; i < times; i++)
            Tap(line).Wait(PauseBetweenClicks);
        return this;
    }

    /// <summary>Clicks a button that a player could reach, and lets the hand come to rest.</summary>
    public TestGame Click(string button) => ClickAt(CentreOf(Button(button))).Wait(PauseBetweenClicks);

    /// <summary>Clicks the button of a tile in the shop.</summary>
    public TestGame ClickTile(int index) =>
        ClickAt(CentreOf(ReachableButtons.FindAll(button => button.Owner.Name == "Buy or use")[index]));

    public TestGame Press(Key key)
    {
        Input.PressKey(key);
        return Step();
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and lets go.</summary>
    public TestGame Drag(IReadOnlyList<Vector2> pixels, long? finger = null)
    {
        Input.Press(pixels[0], finger);
        Step();
        foreach (var pixel in pixels.Skip(1))
        {
            Input.Move(pixel, finger);
            Step();
        }

        Input.Release(pixels[^1], finger);
        return Step();
    }

    public TestGame Paint(params GridPoint[] dots) => Drag(Array.ConvertAll(dots, PixelOf)).Wait(PauseBetweenClicks);

    public TestGame TurnWheel(float notches, Vector2? at = null)
    {
        Input.Move(at ?? Services.Viewport.Size / 2);
        Input.TurnWheel(notches);
        return Step();
    }

    /// <summary>Two fingers either side of the window's middle go from one distance apart to another.</summary>
    public TestGame Pinch(float from, float to)
    {
        var middle = Services.Viewport.Size / 2;
        Both(Input.Press, from);
        Both(Input.Move, to);
        Both(Input.Release, to);
        return this;

        void Both(Action<Vector2, long?> report, float apart)
        {
            report(middle - Vector2.UnitX * apart / 2, 1);
            report(middle + Vector2.UnitX * apart / 2, 2);
            Step();
        }
    }

    /// <summary>Taps free lines, at their places on the screen, until none is left.</summary>
    public TestGame ClearBoard()
    {
        while (Lines.Find(line => !line.isExiting && line.CanReachEdge()) is { } free)
        {
            ClickAt(PixelOf(free.nodes[^1].G));
            while (free.isMoving)
                Step();
            Assert.True(free.isExiting, $"The tap on the line at {free.nodes[^1].G} did not send it off.");
        }

        return this;
    }

    /// <summary>Clears the board and waits for the level-complete panel.</summary>
    public TestGame Win() => ClearBoard().Wait(seconds: 2.5);

    /// <summary>Spends three lives on line 'a', and stops in the pause before the level-failed panel.</summary>
    public TestGame LoseAllLives() => Tap('a', times: 3);

    public void Dispose()
    {
        Stage.Dispose();
        Services.Preferences.Dispose();
    }
}
