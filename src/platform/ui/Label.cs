namespace Quorvane.Brelloway.Platform;

/// <summary>One line of text, centred in its rectangle. Text that is too long is made smaller, never cut.</summary>
public sealed class Label : Visual
{
    private TextShape? _shape;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                DropShape();
            field = value;
        }
    } = "";

    public float FontSize { get; init; } = 24;

    public FontWeight Weight { get; init; }

    /// <summary>The width that the text takes at its full size.</summary>
    public float TextWidth => Shape.Width;

    private TextShape Shape => _shape ??= new(Text, FontSize, Weight);

    internal override void Record(DrawList list, in WidgetFrame frame)
    {
        var fit = Matrix3x2.CreateScale(TextWidth > frame.Size.X ? frame.Size.X / TextWidth : 1);
        list.Add(new(Shape, fit * frame.ToPixels, Color.Faded(frame.Opacity)));
    }

    protected override void OnDestroyed() => DropShape();

    private void DropShape()
    {
        _shape?.Dispose();
        _shape = null;
    }
}
