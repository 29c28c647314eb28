namespace Quorvane.Brelloway.Platform;

/// <summary>The component that draws a widget. An object has one at most.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Record(DrawList list, in WidgetFrame frame);
}
