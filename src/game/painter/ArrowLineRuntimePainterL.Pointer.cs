namespace Quorvane.Brelloway;

// The pointer is the first finger when there is one, and otherwise the mouse.
public sealed partial class ArrowLineRuntimePainterL
{
    private bool PointerDownThisFrame() =>
        Input.Touches is [var first, ..] ? first.Phase == PointerPhase.Began : Input.MouseWentDown;

    private bool PointerHeld() => Input.Touches is [var first, ..]
        ? first.Phase is PointerPhase.Moved or PointerPhase.Stationary
        : Input.MouseIsDown;

    private bool PointerUpThisFrame() => Input.Touches is [var first, ..] ? first.IsOver : Input.MouseWentUp;

    private Vector3 PointerWorld() =>
        (cam?.WorldAtPixel(Input.PointerPosition) ?? Vector3.Zero) with { Z = grid?.dotsPlaneZ ?? 0 };

    private Dot? PickDot()
    {
        // The search also finds a dot that a load has doomed in this very frame.
        var dot = grid?.GetNearestDotFromWorld(PointerWorld(), pickRadius);
        return dot.IsLive() ? dot : null;
    }
}
