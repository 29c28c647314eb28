namespace Quorvane.Brelloway;

public sealed partial class ArrowLine
{
    private Vector3 exitStep;

    /// <summary>How far beyond the view, in world units, the line must be before it counts as gone.</summary>
    public float exitMargin { get; init; } = 1.5f;

    /// <summary>The line is sliding off the screen. It holds no dot any more, and never comes back.</summary>
    public bool isExiting { get; private set; }

    private void StartExit(Vector3 worldStep)
    {
        if (isExiting)
            return;

        Trace("Edge reached → exiting forward.");
        isExiting = true;
        ReleaseAllNodes();
        exitStep = worldStep;
        ExitStepOnce();
    }

    private void ExitStepOnce()
    {
        if (DrawnPoints.Count == 0)
            return;

        Draw([.. DrawnPoints.Skip(1), DrawnPoints[^1] + exitStep]);
        UpdateHeadFromLR();
        if (!IsCompletelyOffscreen())
        {
            CallLater(ExitStepOnce, stepTime);
            return;
        }

        if (LevelManager.Instance.IsLive())
            LevelManager.Instance.OnLineExited(this);
        Trace("Off-screen → destroy (victory).");
        Owner.Destroy();
    }

    private bool IsCompletelyOffscreen()
    {
        var camera = ViewCamera;
        if (!camera.IsLive())
            return true;

        float depth = Math.Abs(zOffset - camera.Owner.Position.Z);
        var lo = camera.WorldAtViewport(Vector2.Zero, depth).AsVector2() - new Vector2(exitMargin);
        var hi = camera.WorldAtViewport(Vector2.One, depth).AsVector2() + new Vector2(exitMargin);
        return !DrawnPoints.Any(p => p.X >= lo.X && p.X <= hi.X && p.Y >= lo.Y && p.Y <= hi.Y);
    }
}
