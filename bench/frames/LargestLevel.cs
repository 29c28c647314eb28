namespace Quorvane.Brelloway.Bench;

/// <summary>Whole frames of the largest shipped level, against the bare loop.</summary>
public class LargestLevel
{
    private RunningGame _game = null!;
    private BareLoop _bare = null!;

    [Params(960, 2160)]
    public int Height { get; set; }

    [GlobalSetup]
    public void Start() => _bare = new(_game = new(RunningGame.LargestLevel, Height));

    [GlobalCleanup]
    public void Stop()
    {
        _bare.Dispose();
        _game.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void Bare() => _bare.Frame();

    [Benchmark]
    public void AtRest() => _game.Frame();

    [Benchmark]
    public void Panning() => _game.PanningFrame();

    /// <summary>The load from a board of one dot, and the update in which the new lines start.</summary>
    [Benchmark]
    public void Load()
    {
        GridManager.I?.ApplyGrid(new() { width = 1, height = 1 });
        _game.Flow.LoadLevel(RunningGame.LevelIndex);
        _game.Scene.Step();
    }
}
