using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

/// <summary>
/// Draws a line through points in world space, flat to the view, with round joins and caps. Where the two ends
/// differ in width or colour, the whole line takes the mean.
/// </summary>
public sealed class PolylineRenderer : Renderer
{
    private Outline? _outline;

    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            field = value;
            DropOutline();
        }
    } = [];

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>For animation: shifts the picture, in world units, and leaves the points alone.</summary>
    public Vector2 DrawnOffset { get; set; }

    /// <summary>For animation: thickens the picture, and leaves the widths alone.</summary>
    public float DrawnWidthScale { get; set; } = 1;

    internal override void Record(DrawList list, in View view)
    {
        if (Points.Count == 0)
            return;

        _outline ??= new(Points);
        var placement = Matrix3x2.CreateTranslation(DrawnOffset) * view.WorldToPixels;
        var color = Material.Tint(Color.Lerp(StartColor, EndColor, 0.5f));
        float radius = (StartWidth + EndWidth) / 4 * DrawnWidthScale;
        for (int i = 0; i < Material.Stroke.Count; i++)
        {
            var layer = Material.Stroke[i];
            list.Add(new(_outline, placement, layer.Shade(color), Radius: radius * layer.Width, Effect: layer.Dashes));
        }
    }

    protected override void OnDestroyed() => DropOutline();

    private void DropOutline()
    {
        _outline?.Dispose();
        _outline = null;
    }

    private sealed class Outline : IShape, IDisposable
    {
        private readonly SKPath _path;

        public Outline(IReadOnlyList<Vector3> points)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(points[0].X, points[0].Y);
            for (int i = 1; i < points.Count - 1; i++)
            {
                // A point in the middle of a straight run would only cost a join.
                if (points[i] - points[i - 1] != points[i + 1] - points[i])
                    builder.LineTo(points[i].X, points[i].Y);
            }

            builder.LineTo(points[^1].X, points[^1].Y);
            _path = builder.Detach();
        }

        public void Paint(SKCanvas canvas, SKPaint paint, in DrawCommand command)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.PathEffect) = (true, 2 * command.Radius, command.Effect);
            canvas.DrawPath(_path, paint);
            (paint.IsStroke, paint.PathEffect) = (false, null);
        }

        public void Dispose() => _path.Dispose();
    }
}
