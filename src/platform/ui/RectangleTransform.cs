namespace Quorvane.Brelloway.Platform;

/// <summary>Where a widget ends up: the way from its own space (origin at its centre, y downwards) to pixels.</summary>
internal readonly record struct WidgetFrame(Matrix3x2 ToPixels, Vector2 Size, float Opacity, bool IsDistorted)
{
    public bool Contains(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out var fromPixels)
        && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(pixel, fromPixels)), Size / 2);
}

/// <summary>
/// Places a widget in its parent's rectangle, or in the window when it has none. Lengths are layout units.
/// </summary>
public sealed class RectangleTransform : Component
{
    /// <summary>
    /// The point of the parent to measure from: (0, 0) is its top left corner and (1, 1) its bottom right.
    /// </summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>From the anchor to this rectangle's centre.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's size that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>In degrees clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the widget and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    public float Width => Frame.Size.X;

    /// <summary>
    /// The centre in the window, in pixels. It is worked out on demand, so it holds for hidden widgets too.
    /// </summary>
    public Vector2 WorldPosition
    {
        get => Frame.ToPixels.Translation;
        set
        {
            var parent = ParentFrame;
            if (Matrix3x2.Invert(parent.ToPixels, out var fromPixels))
                AnchoredPosition = Vector2.Transform(value, fromPixels) - AnchorIn(parent);
        }
    }

    private WidgetFrame Frame => FrameIn(ParentFrame);

    private WidgetFrame ParentFrame => Owner.Parent?.FindAbove<RectangleTransform>()?.Frame ?? WindowFrame(Scene);

    internal static WidgetFrame WindowFrame(Scene scene)
    {
        var viewport = scene.Services.Viewport;
        var toPixels = Matrix3x2.CreateScale(viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Size / 2);
        return new(toPixels, viewport.Size / viewport.Scale, Opacity: 1, IsDistorted: false);
    }

    internal WidgetFrame FrameIn(in WidgetFrame parent)
    {
        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = AnchorIn(parent) + AnchoredPosition;
        return new(local * parent.ToPixels, Size + Stretch * parent.Size, Opacity * parent.Opacity,
            parent.IsDistorted || Scale != 1 || Rotation != 0);
    }

    private Vector2 AnchorIn(in WidgetFrame parent) => (Anchor - new Vector2(0.5f)) * parent.Size;
}
