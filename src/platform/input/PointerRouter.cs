namespace Quorvane.Brelloway.Platform;

/// <summary>A press on a widget, which may turn out to be the first of a double click.</summary>
internal readonly record struct FirstPress(long Frame, Vector2 Position, PointerTarget Target);

/// <summary>Decides whether each gesture belongs to a widget or to the world, and clicks the widgets.</summary>
internal sealed class PointerRouter(Scene scene)
{
    /// <summary>How far, in layout units, the second press of a double click may stray.</summary>
    private const float DoubleClickReach = 32;

    /// <summary>The topmost widget under the mouse.</summary>
    public PointerTarget? Hovered { get; private set; }

    public void Route(Input input)
    {
        PointerTarget? clicked = null;
        foreach (var pointer in input.Pointers)
        {
            if (pointer.Phase == PointerPhase.Began)
                Begin(pointer, input);
            else if (pointer.Phase == PointerPhase.Ended && pointer.Target == TargetAt(pointer.Position))
                clicked ??= pointer.Target;
        }

        // One click a frame: two fingers must not take two of a panel's ways out at once.
        clicked?.Click();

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

    // The second press of a double click on a widget goes nowhere. The first may have uncovered the board or a shop
    // button, or spent a booster, and nobody meant to pay for that again.
    private void Begin(Pointer pointer, Input input)
    {
        var target = TargetAt(pointer.Position);
        if (input.LastPress is { } first && IsDoubleClick(first, pointer, input.Frame))
        {
            pointer.Target = target is { TakesDoubleClicks: true } && target == first.Target ? target : null;
            pointer.IsWithheld = true;
            return;
        }

        (pointer.Target, pointer.IsWithheld) = (target, target is not null);
        input.LastPress = target is null ? null : new(input.Frame, pointer.Position, target);
    }

    private bool IsDoubleClick(FirstPress first, Pointer second, long frame) =>
        (frame - first.Frame) * Scene.FrameTime <= Input.DoubleClickSeconds
        && Vector2.Distance(second.Position, first.Position) <= DoubleClickReach * scene.Services.Viewport.Scale;
}
