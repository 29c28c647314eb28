namespace Quorvane.Brelloway.Platform;

/// <summary>How a renderer paints: unlit and alpha-blended.</summary>
public sealed class Material
{
    /// <summary>
    /// Multiplies the renderer's own colours. None for a material without a colour, which shows them as they are.
    /// </summary>
    public Color? MainColor { get; set; }

    /// <summary>The coats that a polyline is painted in, lowest first.</summary>
    public IReadOnlyList<StrokeLayer> Stroke { get; init; } = StrokeLayer.Plain;

    public Material Copy() => new() { MainColor = MainColor, Stroke = Stroke };

    internal Color Tint(Color color) => MainColor is { } main
        ? new(color.R * main.R, color.G * main.G, color.B * main.B, color.A * main.A)
        : color;
}
