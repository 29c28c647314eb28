using SkiaSharp;

namespace Quorvane.Brelloway.Platform;

/// <summary>One coat of paint along a polyline.</summary>
/// <param name="width">The share of the renderer's width that is painted, about its middle.</param>
/// <param name="tone">Towards black below 0, towards white above.</param>
/// <param name="dash">The lengths of a dash and of the gap after it, in world units; none for a solid coat.</param>
public sealed class StrokeLayer(float width, float tone = 0, float opacity = 1, Vector2? dash = null)
{
    internal static IReadOnlyList<StrokeLayer> Plain { get; } = [new(width: 1)];

    internal float Width => width;

    internal SKPathEffect? Dashes { get; } = dash is { } d ? SKPathEffect.CreateDash([d.X, d.Y], phase: 0) : null;

    internal Color Shade(Color color) => color.Toned(tone).Faded(opacity);
}
