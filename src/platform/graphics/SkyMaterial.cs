using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

/// <summary>What fills the view behind everything else: a blend from top to bottom.</summary>
public sealed record SkyMaterial(Color Top, Color Bottom) : IShape
{
    void IShape.Paint(SKCanvas canvas, SKPaint paint, in DrawCommand command)
    {
        using var blend = SKShader.CreateLinearGradient(
            new(0, 0), new(0, command.Size.Y), [Top.ToSkia(), Bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var dithered = new SKPaint { Shader = blend, IsDither = true };
        canvas.DrawPaint(dithered);
    }
}
