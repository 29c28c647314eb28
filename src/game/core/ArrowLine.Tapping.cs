/*
 * Turns a click or a new touch on the line into a call to TryAdvance. OnFrame goes on only if the
 * game accepts taps and the pointer is near this line's collider. An accepted tap is remembered
 * for the double-click time, during which another one counts only if the line can reach the edge.
 */
namespace Quorvane.Brelloway;

public sealed partial class ArrowLine
{
    private const float TapRadiusPerWidth = 0.6f;
    private const float FallbackTapRadius = 0.5f;

    private bool wasJustTapped;

    /// <summary>
    /// Only the first touch in the list is looked at, and only on the frame in which it begins.
    /// </summary>
    private bool WasTapMade => Input.MouseWentDown || Input.Touches is [{ Phase: PointerPhase.Began }, ..];

    /// <summary>
    /// A scene without a GameMode or a LevelManager still takes taps; one that is present must be
    /// in play.
    /// </summary>
    private bool TakesTaps =>
        manualClick
        && (!GameMode.I.IsLive() || GameMode.IsPlay)
        && (!LevelManager.Instance.IsLive() || LevelManager.Instance.levelState == LevelState.Playing);

    /// <summary>The tap test. Every line runs its own, so one tap moves every line that it reaches.</summary>
    public void OnFrame()
    {
        if (!WasTapMade || !TakesTaps || !IsUnderPointer())
            return;

        // A double click is one mistake, and must not cost a second life.
        if (wasJustTapped && !CanReachEdge())
            return;

        RememberTap();
        Trace("Clicked me → TryAdvance()");
        TryAdvance();
        SoundManager.Instance?.PlaySound(SoundIds.Arrow);
    }

    private void RememberTap()
    {
        wasJustTapped = true;
        // Without this, the timer of an earlier tap would end the new tap's time too soon.
        CancelCalls(ForgetTap);
        CallLater(ForgetTap, Input.DoubleClickSeconds);
    }

    private void ForgetTap() => wasJustTapped = false;

    private bool IsUnderPointer()
    {
        var camera = ViewCamera;
        if (!camera.IsLive())
        {
            Trace("No camera", LogLevel.Warning);
            return false;
        }

        var point = camera.WorldAtPixel(Input.PointerPosition).AsVector2();
        // The wider end decides: widths of 0.3 and 0.5 give a radius of 0.3.
        float radius = lr.IsLive() ? TapRadiusPerWidth * Math.Max(lr.StartWidth, lr.EndWidth) : FallbackTapRadius;
        var found = Scene.CollidersTouching(point, radius);
        if (debugLogs)
            TraceQuery(point, radius, found);
        return found.Exists(collider => collider.Owner == Owner);
    }

    private void TraceQuery(Vector2 point, float radius, List<EdgeCollider> found)
    {
        if (found.Count == 0)
            Trace($"OverlapCircle(({point.X:F2}, {point.Y:F2}), r={radius:F2}) — no hit");
        foreach (var collider in found)
            Trace($"OverlapCircle hit {collider.Owner.Name} (layer={collider.Owner.Layer})");
    }
}
