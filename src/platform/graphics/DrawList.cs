using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

/// <summary>Something that can be painted. It never changes: a new look is a new shape.</summary>
internal interface IShape
{
    /// <summary>
    /// Paints on a canvas that has the command's placement, with a paint that has its colour and effect.
    /// </summary>
    void Paint(SKCanvas canvas, SKPaint paint, in DrawCommand command);
}

/// <summary>One shape to paint. Equal commands paint equal pixels.</summary>
internal readonly record struct DrawCommand(
    IShape Shape, Matrix3x2 Placement, Color Color,
    Vector2 Size = default, float Radius = 0, SKPathEffect? Effect = null);

/// <summary>The commands of one layer of a frame, which can tell whether they differ from the frame before.</summary>
internal sealed class DrawList
{
    private List<DrawCommand> _commands = [], _previous = [];

    public bool HasChanged => !CollectionsMarshal.AsSpan(_commands).SequenceEqual(CollectionsMarshal.AsSpan(_previous));

    public void BeginFrame()
    {
        (_commands, _previous) = (_previous, _commands);
        _commands.Clear();
    }

    public void Add(in DrawCommand command)
    {
        if (command.Color.A > 0)
            _commands.Add(command);
    }

    public void Paint(SKCanvas canvas, SKPaint paint)
    {
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(_commands))
        {
            var m = command.Placement;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            paint.Color = command.Color.ToSkia();
            command.Shape.Paint(canvas, paint, command);
        }

        canvas.ResetMatrix();
    }
}
