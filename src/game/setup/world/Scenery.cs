namespace Quorvane.Brelloway;

/// <summary>A scene's camera, with a backdrop that rides on it and covers the window whatever its shape.</summary>
internal sealed class Scenery
{
    /// <summary>The first five levels are made to fit this.</summary>
    private const float CameraSize = 8;

    /// <summary>Keeps rounding from leaving a seam along the window's edge.</summary>
    private const float Overlap = 1.004f;

    public Scenery(Scene scene)
    {
        Camera = scene.MainCamera = scene.Root.CreateChild("Camera").Add(new Camera { Size = CameraSize });
        Camera.Owner.Position = new(0, 0, -10);
        Backdrop = Camera.Owner.CreateChild("Background").Add(new SpriteRenderer { SortingOrder = DrawOrder.Backdrop });
        Backdrop.Owner.Add(new Binding(CoverWindow));
    }

    public Camera Camera { get; }

    public SpriteRenderer Backdrop { get; }

    // Sized for the camera at rest: whatever zooms the camera scales the backdrop's object to match.
    private void CoverWindow()
    {
        if (Backdrop.Sprite is not { } sprite)
            return;

        var needed = Camera.Extent * (CameraSize / Camera.Size) / sprite.Size;
        Backdrop.Size = sprite.Size * Math.Max(needed.X, needed.Y) * Overlap;
    }
}
