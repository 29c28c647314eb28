namespace Quorvane.Brelloway.Platform;

/// <summary>Draws a sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// Lets the picture turn and glide between pixels. Otherwise it stays upright on whole pixels, which is sharper
    /// and much faster.
    /// </summary>
    public bool MovesFreely { get; init; }

    internal override void Record(DrawList list, in View view)
    {
        if (Sprite is null)
            return;

        // The world's y runs upwards and a picture's downwards.
        var placement = Matrix3x2.CreateScale(1, -1) * Owner.LocalToWorld * view.WorldToPixels;
        var color = Material.Tint(Color);
        list.Add(MovesFreely
            ? Sprite.Free(placement, Size, view.PixelsPerUnit, color)
            : Sprite.Snapped(placement, Size, color));
    }
}
