using SkiaSharp;

namespace Quorvane.Brelloway.Tests;

/// <summary>Paints scenes as the window would, keeping its layers from one shot to the next.</summary>
internal sealed class Screenshots : IDisposable
{
    private readonly FrameRenderer _renderer = new();

    public SKBitmap Take(Scene scene)
    {
        var size = scene.Services.Viewport.Size;
        var pixels = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        _renderer.Compose(scene);
        _renderer.Paint(canvas);
        return pixels;
    }

    public void Dispose() => _renderer.Dispose();
}
