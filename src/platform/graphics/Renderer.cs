namespace Quorvane.Brelloway.Platform;

/// <summary>How the camera maps the world onto the window in this frame.</summary>
internal readonly record struct View(Matrix3x2 WorldToPixels, float PixelsPerUnit);

/// <summary>A component that draws in the world. Disabling it hides what it draws.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn over lower ones, and among equals the younger over the older.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (this.IsLive())
                Scene.Renderers.IsSorted = false;
        }
    }

    /// <summary>The renderer's own material: give each renderer a copy of its own.</summary>
    public Material Material { get; set; } = new();

    internal abstract void Record(DrawList list, in View view);
}
