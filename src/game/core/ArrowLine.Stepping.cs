namespace Quorvane.Brelloway;

public sealed partial class ArrowLine
{
    private const float RunStepSeconds = 0.01f;
    private const float HitFlashSeconds = 0.08f;
    private const int MostQueuedSteps = 3;

    /// <summary>A run is under way: its next step is pending.</summary>
    public bool isMoving { get; private set; }

    /// <summary>
    /// The taps that came during the run. They are only counted: a second run would cost a second life.
    /// </summary>
    public int queuedSteps { get; private set; }

    public void TryAdvance()
    {
        if (isExiting)
            return;

        if (isMoving)
            queuedSteps = Math.Min(queuedSteps + 1, MostQueuedSteps);
        else
            StepOnce();
    }

    private void StepOnce()
    {
        isMoving = false;
        if (nodes.Count < 2)
            return;

        var ahead = FindDotByGrid(nodes[^1].G + Facing);
        if (!ahead.IsLive())
            LeaveBoard();
        else if (IsBlockedAt(ahead))
            Hit(ahead);
        else
            MoveOnto(ahead);
    }

    private void LeaveBoard()
    {
        var worldStep = nodes[^1].Owner.Position - nodes[^2].Owner.Position;
        onLineExitedAction?.Invoke();
        StartExit(worldStep);
    }

    private void Hit(Dot ahead)
    {
        Trace($"Blocked by {ahead.occupant?.Owner.Name} at {ahead.G}");
        onLineHitAction?.Invoke();
        SetLineColor(hitColor);
        CallLater(ResetLineColor, HitFlashSeconds);
        queuedSteps = 0;
    }

    private void MoveOnto(Dot ahead)
    {
        var tail = nodes[0];
        nodes.RemoveAt(0);
        nodes.Add(ahead);

        // A line that has run into its own body covers a dot twice, and may still lie on the one its tail left.
        if (occupyAllNodes && !nodes.Contains(tail))
            Release(tail);
        SafeClaim(ahead);

        Draw(GetSegmentWorlds(startIndex));
        UpdateHeadAtPathEnd();

        isMoving = autoRunToEnd;
        if (isMoving)
            CallLater(StepOnce, RunStepSeconds);

        // The zoom tutorial stays until the player has zoomed.
        if (LevelManager.Instance.IsLive() && !LevelManager.Instance.IsOnZoomTutorial)
            LevelManager.Instance.HideTutorial();
    }
}
