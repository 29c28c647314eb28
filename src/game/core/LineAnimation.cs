namespace Quorvane.Brelloway;

/// <summary>Drives a line's animation state machine from the line's events.</summary>
public sealed class LineAnimation : Component
{
    public required ArrowLine arrowLine { get; init; }
    public required AnimationStateMachine animator { get; init; }

    // An empty state name plays the idle state instead.
    public string? idleAnimation { get; init; } = "Idle";
    public string? hitAnimation { get; init; } = "Hit";
    public string? startAnimation { get; init; } = "Start";
    public string? exitAnimation { get; init; } = "Exit";

    /// <summary>No event triggers this one.</summary>
    public void AnimateOnStart() => Animate(startAnimation);

    protected override void OnStartUp()
    {
        arrowLine.onLineExitedAction += AnimateOnExit;
        arrowLine.onLineHitAction += AnimateOnHit;
        AnimateIdle();
    }

    private void AnimateIdle()
    {
        // Each line has its own speed, so that a board never moves in step.
        animator.Speed = Scene.Random.Between(0.5f, 1.5f);
        animator.Play(idleAnimation);
    }

    private void AnimateOnHit() => Animate(hitAnimation);

    private void AnimateOnExit() => Animate(exitAnimation);

    private void Animate(string? state)
    {
        animator.Speed = 1;
        animator.Stop();
        if (string.IsNullOrEmpty(state))
            AnimateIdle();
        else
            animator.Play(state);
    }
}
