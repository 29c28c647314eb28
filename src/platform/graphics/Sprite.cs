using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace Quorvane.Brelloway.Platform;

/// <summary>A vector picture, turned into pixels once for each size and tint that it is shown in.</summary>
public sealed class Sprite : IShape
{
    private const int MostRasters = 24;

    /// <summary>The pixels kept for one sprite. A picture larger than this is painted from its vectors.</summary>
    private const int MostPixels = 1 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPicture _picture;
    private readonly List<Raster> _rasters = [];

    private Sprite(SKPicture picture, Vector2 size) => (_picture, Size) = (picture, size);

    /// <summary>Shows nothing; it stands in for a picture that could not be read.</summary>
    public static Sprite Blank { get; } = Record(new(0, 0, 1, 1), _ => { });

    /// <summary>The picture's own width and height.</summary>
    public Vector2 Size { get; }

    /// <exception cref="InvalidDataException">The text is not a picture.</exception>
    public static Sprite FromSvg(string text)
    {
        using var svg = Parse(text);
        if (svg.Picture is not { CullRect: { Width: >= 1 and <= 100_000, Height: >= 1 and <= 100_000 } bounds } picture)
            throw new InvalidDataException("the picture has no usable width and height");

        // A recording of our own outlives the parsed document, which is many times larger.
        return Record(bounds, canvas => canvas.DrawPicture(picture));
    }

    /// <summary>Paints the picture over the rectangle from the canvas's origin to <paramref name="size"/>.</summary>
    public void PaintVectors(SKCanvas canvas, Vector2 size)
    {
        var stretch = SKMatrix.CreateScale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(_picture, in stretch);
    }

    /// <summary>
    /// The command that shows the picture upright on whole pixels, centred on the placement's origin.
    /// </summary>
    internal DrawCommand Snapped(Matrix3x2 placement, Vector2 size, Color color)
    {
        var pixels = Vector2.Max(Snap(size * Vector2.Abs(new(placement.M11, placement.M22))), Vector2.One);
        return new(this, Matrix3x2.CreateTranslation(Snap(placement.Translation - pixels / 2)), color, pixels);
    }

    /// <summary>
    /// The command that shows the picture under any placement, from one raster however it turns or swells.
    /// </summary>
    internal DrawCommand Free(Matrix3x2 placement, Vector2 size, float pixelsPerUnit, Color color)
    {
        // Some pixels to spare keep the edges crisp when they fall between the window's.
        var pixels = Vector2.Max(Snap(size * pixelsPerUnit * 1.5f), Vector2.One);
        var fit = Matrix3x2.CreateTranslation(-pixels / 2) * Matrix3x2.CreateScale(size / pixels);
        return new(this, fit * placement, color, pixels);
    }

    void IShape.Paint(SKCanvas canvas, SKPaint paint, in DrawCommand command)
    {
        if (command.Size.X * command.Size.Y > MostPixels)
        {
            PaintTinted(canvas, command.Size, command.Color);
            return;
        }

        paint.IsAntialias = false;
        canvas.DrawImage(RasterFor(command.Size, command.Color with { A = 1 }), 0, 0, Smooth, paint);
        paint.IsAntialias = true;
    }

    private static SKSvg Parse(string text)
    {
        try
        {
            // The document first: it needs no Skia, which at start-up is still busy listing the system's fonts.
            return SKSvg.CreateFromSvgDocument(SvgService.FromSvg(text) ?? throw new FormatException("it is empty"));
        }
        catch (Exception error)
        {
            // The parser reports bad input through exceptions of many kinds.
            throw new InvalidDataException($"this is not valid SVG ({error.Message.TrimEnd('.')})", error);
        }
    }

    private static Sprite Record(SKRect bounds, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.ClipRect(bounds);
        draw(canvas);
        return new(recorder.EndRecording(), new(bounds.Width, bounds.Height));
    }

    // Exact halves are common, and rounding noise about them would make a picture at rest tremble.
    private static Vector2 Snap(Vector2 value) => Vector2.Round(value + new Vector2(0.01f));

    private SKImage RasterFor(Vector2 size, Color tint)
    {
        foreach (var raster in _rasters)
        {
            if (raster.Size == size && raster.Tint == tint)
                return raster.Image;
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
        PaintTinted(surface.Canvas, size, tint);
        _rasters.Add(new(size, tint, surface.Snapshot()));

        while (_rasters.Count > MostRasters || _rasters.Sum(raster => raster.Size.X * raster.Size.Y) > MostPixels)
        {
            _rasters[0].Image.Dispose();
            _rasters.RemoveAt(0);
        }

        return _rasters[^1].Image;
    }

    private void PaintTinted(SKCanvas canvas, Vector2 size, Color tint)
    {
        if (tint == Color.White)
        {
            PaintVectors(canvas, size);
            return;
        }

        using var multiply = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = multiply };
        canvas.SaveLayer(paint);
        PaintVectors(canvas, size);
        canvas.Restore();
    }

    private readonly record struct Raster(Vector2 Size, Color Tint, SKImage Image);
}
