namespace Quorvane.Brelloway.Platform;

/// <summary>The pixels that are drawn to, and how the layout is scaled to fit them.</summary>
public sealed class Viewport
{
    /// <summary>
    /// The area, in layout units, that is always in view. Any other shape of window shows more around it.
    /// </summary>
    public static Vector2 LayoutSize => new(720, 960);

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = LayoutSize;

    /// <summary>Pixels to the layout unit.</summary>
    public float Scale => Math.Min(Size.X / LayoutSize.X, Size.Y / LayoutSize.Y);
}
