namespace Quorvane.Brelloway.Platform;

/// <summary>An orthographic view of the world, looking along +z from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units. A window narrower than the layout shows more.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The width and height that are in view, in world units.</summary>
    public Vector2 Extent => Viewport.Size / PixelsPerUnit;

    internal float PixelsPerUnit => Viewport.LayoutSize.Y * Viewport.Scale / (2 * Size);

    internal Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-Owner.Position.AsVector2())
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Viewport.Size / 2);

    private Viewport Viewport => Scene.Services.Viewport;

    /// <summary>The world point under a pixel, in the camera's own plane.</summary>
    public Vector3 WorldAtPixel(Vector2 pixel) =>
        WorldAtViewport(new(pixel.X / Viewport.Size.X, 1 - pixel.Y / Viewport.Size.Y), depth: 0);

    /// <summary>The world point at a place in the view, which runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector3 WorldAtViewport(Vector2 place, float depth) =>
        Owner.Position + new Vector3((place - new Vector2(0.5f)) * Extent, depth);

    public Vector2 PixelOf(Vector3 worldPoint) => Vector2.Transform(worldPoint.AsVector2(), WorldToPixels);
}
