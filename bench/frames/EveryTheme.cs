namespace Quorvane.Brelloway.Bench;

/// <summary>The dearest frame in each theme, since all but the first paint their lines in two coats.</summary>
public class EveryTheme
{
    private RunningGame _game = null!;

    [Params(960, 2160)]
    public int Height { get; set; }

    [Params(0, 1, 2, 3, 4, 5)]
    public int Theme { get; set; }

    [GlobalSetup]
    public void Start() => _game = new(RunningGame.LargestLevel, Height, Theme);

    [GlobalCleanup]
    public void Stop() => _game.Dispose();

    [Benchmark]
    public void Panning() => _game.PanningFrame();
}
