/*
 * Measures the painting alone: the constructor takes the lines' pixel positions from the running
 * game once and turns them into paths and dot centres, so Frame issues nothing but draw calls.
 * Later moves of the camera therefore don't show here. The canvas is the game's and stays its to
 * dispose, while Dispose releases just what this class made.
 */
namespace Quorvane.Brelloway.Bench;

/// <summary>The yardstick: Skia alone, stroking a game's lines and dots over a copied backdrop.</summary>
internal sealed class BareLoop : IDisposable
{
    private readonly SKCanvas _canvas;
    private readonly SKImage _backdrop;
    private readonly SKPath[] _lines;
    private readonly Vector2[] _dots;
    private readonly float _dotRadius;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint _fill = new() { IsAntialias = true, Color = SKColors.Lavender };
    private readonly SKPaint _stroke;

    public BareLoop(RunningGame game)
    {
        var size = game.Scene.Services.Viewport.Size;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
        surface.Canvas.Clear(SKColors.Indigo);
        (_canvas, _backdrop) = (game.Canvas, surface.Snapshot());

        var lines = game.Scene.FindAll<ArrowLine>()
            .ConvertAll(line => line.nodes.ConvertAll(dot => game.Camera.PixelOf(dot.Owner.Position)));
        _lines = [.. lines.Select(PathThrough)];
        _dots = [.. lines.SelectMany(points => points)];

        // Pixels to one world unit. With an Extent.Y of 10 on a surface 960 high, it is 96, which
        // gives dots a radius of 11.52 and lines a width of 28.8.
        float cell = size.Y / game.Camera.Extent.Y;
        _dotRadius = 0.12f * cell;
        _stroke = new()
        {
            IsAntialias = true,
            IsStroke = true,
            Color = SKColors.Gold,
            StrokeWidth = 0.3f * cell,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    public void Frame()
    {
        // The Src blend replaces every pixel that it covers without blending, so the last frame is
        // wiped with no separate clear.
        _canvas.DrawImage(_backdrop, 0, 0, SKSamplingOptions.Default, _copy);
        foreach (var dot in _dots)
            _canvas.DrawCircle(dot.X, dot.Y, _dotRadius, _fill);
        foreach (var line in _lines)
            _canvas.DrawPath(line, _stroke);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_backdrop, _copy, _fill, _stroke, .. _lines])
            owned.Dispose();
    }

    private static SKPath PathThrough(List<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: false);
        return builder.Detach();
    }
}
