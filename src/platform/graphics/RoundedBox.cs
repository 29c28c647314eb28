using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

/// <summary>A filled box of the command's size and corner radius, centred on its origin.</summary>
internal sealed class RoundedBox : IShape
{
    public static RoundedBox Shape { get; } = new();

    public void Paint(SKCanvas canvas, SKPaint paint, in DrawCommand command)
    {
        var half = command.Size / 2;
        canvas.DrawRoundRect(new(-half.X, -half.Y, half.X, half.Y), command.Radius, command.Radius, paint);
    }
}
