namespace Quorvane.Brelloway.Platform;

/// <summary>A motion over a span of time.</summary>
/// <param name="Pose">Sets everything that the clip moves for a progress from 0 to 1.</param>
public sealed record AnimationClip(float Seconds, Action<float> Pose, bool Loops = false)
{
    /// <summary>Takes the pose for a time since the start. False once the clip is over.</summary>
    internal bool PoseAt(float time)
    {
        float progress = time / Seconds;
        Pose(Loops ? progress % 1 : Math.Min(progress, 1));
        return Loops || progress < 1;
    }
}
