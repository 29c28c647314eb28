/*
 * Lays a line of text out once, as glyphs with a measured width, so that painting only places the
 * stored result. The typefaces are read from the assembly's resources once and shared by every
 * shape, while each shape owns its glyphs until it is disposed.
 */
using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

public enum FontWeight { Regular, Heavy }

/// <summary>One line of text, set in the game's font and centred on its origin.</summary>
internal sealed class TextShape : IShape, IDisposable
{
    private static readonly SKTypeface Regular = Embedded("OpenSans-SemiBold.ttf");
    private static readonly SKTypeface Heavy = Embedded("OpenSans-ExtraBold.ttf");

    private readonly SKTextBlob? _glyphs;
    private readonly float _baseline;

    public TextShape(string text, float size, FontWeight weight)
    {
        using var font = new SKFont(weight == FontWeight.Heavy ? Heavy : Regular, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        _glyphs = SKTextBlob.Create(text, font);
        // Text hangs from its baseline and y grows downwards, so capitals 14 units tall get a
        // baseline at 7 and span -7 to 7.
        _baseline = font.Metrics.CapHeight / 2;
        Width = font.MeasureText(text);
    }

    public float Width { get; }

    public void Paint(SKCanvas canvas, SKPaint paint, in DrawCommand command)
    {
        // Text without glyphs, such as an empty string, gives no blob.
        if (_glyphs is not null)
            canvas.DrawText(_glyphs, -Width / 2, _baseline, paint);
    }

    public void Dispose() => _glyphs?.Dispose();

    private static SKTypeface Embedded(string name)
    {
        using var file = typeof(TextShape).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
