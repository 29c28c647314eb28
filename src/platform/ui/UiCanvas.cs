namespace Quorvane.Brelloway.Platform;

/// <summary>
/// The root of a tree of widgets. Later children lie over earlier ones, and children over their parents.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>The topmost shown widget at a pixel that takes input.</summary>
    public PointerTarget? TargetAt(Vector2 pixel) => TargetAt(Owner, RectangleTransform.WindowFrame(Scene), pixel);

    internal void Record(DrawList list) => Record(Owner, RectangleTransform.WindowFrame(Scene), list);

    private static PointerTarget? TargetAt(SceneObject widget, in WidgetFrame parent, Vector2 pixel)
    {
        if (!widget.IsShownInScene)
            return null;

        var frame = FrameOf(widget, parent);
        for (int i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (TargetAt(widget.Children[i], frame, pixel) is { } above)
                return above;
        }

        return widget.Find<PointerTarget>() is { IsRunning: true } target && frame.Contains(pixel) ? target : null;
    }

    private static void Record(SceneObject widget, in WidgetFrame parent, DrawList list)
    {
        if (!widget.IsShownInScene)
            return;

        var frame = FrameOf(widget, parent);
        if (widget.Find<Visual>() is { IsRunning: true } visual)
            visual.Record(list, frame);
        for (int i = 0; i < widget.Children.Count; i++)
            Record(widget.Children[i], frame, list);
    }

    private static WidgetFrame FrameOf(SceneObject widget, in WidgetFrame parent) =>
        widget.Find<RectangleTransform>()?.FrameIn(parent) ?? parent;
}
