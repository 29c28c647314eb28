namespace Quorvane.Brelloway.Platform;

/// <summary>Decides whether each gesture belongs to a widget or to the world, and clicks the widgets.</summary>
internal sealed class PointerRouter(Scene scene)
{
    private const float DoubleClickSeconds = 0.4f;

    // How far, in layout units, the second press of a double click may stray. On the board it is less than half of
    // the smallest cell, so that quick taps on neighbouring lines all count.
    private const float DoubleClickReachOnWidget = 32;
    private const float DoubleClickReachOnWorld = 8;

    private Press? _lastPress;

    /// <summary>The topmost widget under the mouse.</summary>
    public PointerTarget? Hovered { get; private set; }

    public void Route(Input input)
    {
        foreach (var pointer in input.Pointers)
        {
            if (pointer.Phase == PointerPhase.Began)
                Begin(pointer, input.Frame);
            else if (pointer.Phase == PointerPhase.Ended && pointer.Target == TargetAt(pointer.Position))
                pointer.Target?.Click();
        }

        Hovered = TargetAt(input.MousePosition);
        if (Hovered is not null)
            input.Wheel = 0;
        input.Publish();
    }

    public bool IsHeldDown(PointerTarget target)
    {
        foreach (var pointer in scene.Services.Input.Pointers)
        {
            if (pointer.Target == target && !pointer.IsOver && TargetAt(pointer.Position) == target)
                return true;
        }

        return false;
    }

    public PointerTarget? TargetAt(Vector2 position)
    {
        for (int i = scene.Canvases.Count - 1; i >= 0; i--)
        {
            if (scene.Canvases[i].TargetAt(position) is { } target)
                return target;
        }

        return null;
    }

    private void Begin(Pointer pointer, long frame)
    {
        var target = TargetAt(pointer.Position);
        var first = FirstOfDoubleClick(pointer.Position, frame);

        // The second press of a double click reaches the widget that took the first, and nothing else. The first may
        // have uncovered the board or a shop button, or run a line into another, and nobody meant to pay for that.
        pointer.Target = first is null || first.Value.Target == target ? target : null;
        pointer.IsWithheld = first is not null || target is not null;
        _lastPress = new(frame, pointer.Position, first is null ? target : first.Value.Target);
    }

    private Press? FirstOfDoubleClick(Vector2 position, long frame)
    {
        if (_lastPress is not { } last || (frame - last.Frame) * Scene.FrameTime > DoubleClickSeconds)
            return null;

        float reach = last.Target is null ? DoubleClickReachOnWorld : DoubleClickReachOnWidget;
        return Vector2.Distance(position, last.Position) <= reach * scene.Services.Viewport.Scale ? last : null;
    }

    private readonly record struct Press(long Frame, Vector2 Position, PointerTarget? Target);
}
