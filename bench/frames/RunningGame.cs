namespace Quorvane.Brelloway.Bench;

/// <summary>The real scene in play on one level, drawn to a surface in memory.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>The camera frames a level only from this index on.</summary>
    public const int LevelIndex = 6;

    private readonly FrameRenderer _renderer = new();
    private readonly SKSurface _surface;
    private readonly Stage _stage;
    private int _panDirection = 1;

    public RunningGame(LevelAsset level, int height = 960, int theme = 0)
    {
        var services = new Services(new((_, _) => { }), new(new NoStorage()), new Mixer(), new Random(1));
        services.Viewport.Size = new(height * 3 / 4, height);
        _surface = SKSurface.Create(new SKImageInfo(height * 3 / 4, height, SKColorType.Bgra8888));
        Canvas = _surface.Canvas;
        _stage = GameScene.Create(services, Assets with
        {
            Levels = [.. Enumerable.Repeat(level, LevelIndex + 1)],
            Themes = [Assets.Themes[theme]],
        });
        Camera = Scene.FindAll<Camera>().Single();
        Flow = Scene.FindAll<LevelManager>().Single();

        _stage.Step();
        var play = Scene.FindAll<Button>().Single(button => button.Owner.Name == "Play");
        Click(play.Owner.Find<RectangleTransform>()?.WorldPosition ?? default);
        for (int i = 0; i < 200; i++)
            Frame();
    }

    public static GameAssets Assets { get; } = GameAssets.Load(GameAssets.ShippedFolder, Log.StandardError);

    public static LevelAsset LargestLevel => Assets.Levels.OrderBy(level => level.totalPathPoints).Last();

    public SKCanvas Canvas { get; }

    public Camera Camera { get; }

    public LevelManager Flow { get; }

    public Scene Scene => _stage.Game;

    /// <summary>Update and drawing.</summary>
    public void Frame()
    {
        _stage.Step();
        _renderer.Compose(Scene);
        _renderer.Paint(Canvas);
    }

    /// <summary>The dearest kind of frame: the view has moved, so every line and dot is painted again.</summary>
    public void PanningFrame()
    {
        Camera.Owner.Position += Vector3.UnitX * 0.1f * (_panDirection = -_panDirection);
        Frame();
    }

    /// <summary>Two updates: the press and the release.</summary>
    public void Click(Vector2 pixel)
    {
        Scene.Services.Input.Press(pixel);
        Scene.Services.Input.Release(pixel);
        _stage.Step();
        _stage.Step();
    }

    public void Dispose()
    {
        _stage.Dispose();
        _renderer.Dispose();
        _surface.Dispose();
    }

    private sealed class NoStorage : IPreferencesStorage
    {
        public Dictionary<string, double> Load() => new() { ["LevelIndex"] = LevelIndex };

        public bool TrySave(IReadOnlyDictionary<string, double> values) => true;
    }
}
