using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

/// <summary>A window-sized picture that is painted once and copied many times.</summary>
internal sealed class KeptPixels : IDisposable
{
    private readonly SKPaint _overwrite = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private SKImage? _picture;
    private Vector2 _size;

    public bool IsStale { get; set; } = true;

    /// <summary>Gives a black canvas to paint the picture on.</summary>
    public SKCanvas Renew(Vector2 size)
    {
        _picture?.Dispose();
        _picture = null;
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
            _size = size;
        }

        IsStale = false;
        var canvas = _surface.Canvas;
        canvas.Clear(SKColors.Black);
        return canvas;
    }

    public void CopyTo(SKCanvas canvas)
    {
        // A snapshot shares the surface's pixels, whereas drawing the surface itself would duplicate them every time.
        _picture ??= _surface?.Snapshot();
        canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, _overwrite);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        _overwrite.Dispose();
    }
}
