namespace Quorvane.Brelloway.Bench;

/// <summary>How the cost grows with the lines, on boards of one cell size that are wholly in view.</summary>
public class ManyLines
{
    private const int LineLength = 6, LinesToARow = 12;

    private RunningGame _game = null!;
    private Vector2[] _spots = [];
    private int _taps;

    [Params(100, 1000)]
    public int Lines { get; set; }

    [GlobalSetup]
    public void Start()
    {
        _game = new(Board(Lines));

        // Blocked lines stay, so they can be tapped for ever. Two of them, in turn, make no double click.
        _game.Flow.uiManager = null;
        var lines = _game.Scene.FindAll<ArrowLine>();
        _spots = [.. new[] { lines[1], lines[^2] }.Select(line => _game.Camera.PixelOf(line.nodes[1].Owner.Position))];
    }

    [GlobalCleanup]
    public void Stop() => _game.Dispose();

    [Benchmark]
    public void AtRest() => _game.Frame();

    [Benchmark]
    public void Panning() => _game.PanningFrame();

    [Benchmark]
    public void Tap() => _game.Click(_spots[_taps++ % 2]);

    private static LevelAsset Board(int lines)
    {
        var size = new Vector2(LineLength * LinesToARow, (lines + LinesToARow - 1) / LinesToARow);
        return new()
        {
            grid = new() { width = (int)size.X, height = (int)size.Y, origin = (Vector2.One - size) / 2 },
            camSize = 58,
            arrows = [.. Enumerable.Range(0, lines).Select(Line)],
        };

        static ArrowLineDef Line(int index) => new()
        {
            path =
            [
                .. Enumerable.Range(index % LinesToARow * LineLength, LineLength)
                    .Select(x => new GridPoint(x, index / LinesToARow)),
            ],
        };
    }
}
