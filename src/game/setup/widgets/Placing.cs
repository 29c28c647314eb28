namespace Quorvane.Brelloway;

/// <summary>The points of a parent that widgets are placed from.</summary>
internal static class Anchor
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 0), Bottom = new(0.5f, 1), Left = new(0, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 0), TopRight = new(1, 0);
}

/// <summary>Puts widgets in their places. Any component of a widget's object stands for the widget.</summary>
internal static class Placing
{
    public static RectangleTransform Rectangle(this Component widget) =>
        widget.Owner.Find<RectangleTransform>() ?? throw new ArgumentException($"{widget.Owner.Name} is no widget.");

    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        widget.Rectangle().Anchor = anchor;
        widget.Rectangle().AnchoredPosition = new(x, y);
        return widget;
    }

    /// <summary>Makes the widget grow with its parent.</summary>
    public static T Stretched<T>(this T widget, float x = 1, float y = 1) where T : Component
    {
        widget.Rectangle().Stretch = new(x, y);
        return widget;
    }

    /// <summary>Takes in children; the later lie over the earlier.</summary>
    public static T With<T>(this T widget, params IEnumerable<Component> children) where T : Component
    {
        foreach (var child in children)
            child.Owner.SetParent(widget.Owner);
        return widget;
    }

    /// <summary>Keeps gestures on the widget from whatever lies beneath.</summary>
    public static T Covering<T>(this T widget) where T : Component => widget.Carrying(new PointerTarget());

    public static T Carrying<T>(this T widget, Component component) where T : Component
    {
        widget.Owner.Add(component);
        return widget;
    }

    /// <summary>Plays an animation of the widget's rectangle whenever it is shown.</summary>
    public static T Animated<T>(
        this T widget, float seconds, Action<RectangleTransform, float> pose, bool loops = false)
        where T : Component
    {
        var rectangle = widget.Rectangle();
        return widget.Carrying(new AnimationPlayer(new(seconds, t => pose(rectangle, t), loops)));
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Owner.IsShown = false;
        return widget;
    }
}
