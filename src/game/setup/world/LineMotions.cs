namespace Quorvane.Brelloway;

/// <summary>The four animations of a line. They move what is drawn, never the points or the collider.</summary>
internal sealed class LineMotions(PolylineRenderer body, SceneObject head, SceneObject headPicture)
{
    public AnimationStateMachine StateMachine() => new(
        new("Idle", new(Seconds: 3, Idle, Loops: true)),
        new("Hit", new(Seconds: 0.45f, Hit), Next: "Idle"),
        new("Start", new(Seconds: 0.3f, Start), Next: "Idle"),
        new("Exit", new(Seconds: 0.15f, Exit)));

    /// <summary>Now and then the head leans into its lane.</summary>
    private void Idle(float t)
    {
        float lean = Ease.ThereAndBack(Ease.Within(t, 0.6f, 1));
        Pose(headLead: 0.06f * lean, headScale: 1 + 0.05f * lean);
    }

    /// <summary>The whole line lunges at what blocks it, and shudders back.</summary>
    private void Hit(float t)
    {
        float fading = (1 - t) * (1 - t);
        Pose(lunge: 0.42f * float.SinPi(4 * t) * fading, headScale: 1 + 0.3f * fading, width: 1 + 0.3f * fading);
    }

    private void Start(float t) => Pose(headScale: Ease.Overshoot(t), width: Ease.Overshoot(t));

    /// <summary>The head flares and the body swells as they break free.</summary>
    private void Exit(float t) => Pose(headScale: 1 + 0.6f * Ease.Overshoot(t), width: 1 + 0.45f * Ease.Overshoot(t));

    private void Pose(float lunge = 0, float headLead = 0, float headScale = 1, float width = 1)
    {
        var (sin, cos) = float.SinCosPi(head.Rotation / 180);
        body.DrawnOffset = lunge * new Vector2(cos, sin);
        body.DrawnWidthScale = width;
        headPicture.LocalPosition = new(lunge + headLead, 0, 0);
        headPicture.LocalScale = new(headScale);
    }
}
