namespace Quorvane.Brelloway.Platform;

/// <summary>A named clip, and the state that follows when it is over; with none, its last pose stays.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip, string? Next = null);

/// <summary>Plays one of several states at a time.</summary>
public sealed class AnimationStateMachine(params AnimationState[] states) : Component, IEveryFrame
{
    private float _time;

    public float Speed { get; set; } = 1;

    /// <summary>None while playback is stopped.</summary>
    public AnimationState? Current { get; private set; }

    /// <summary>Starts a state from its beginning. A name that no state has stops playback.</summary>
    public void Play(string? name)
    {
        Current = null;
        foreach (var state in states)
        {
            if (state.Name == name)
                Current = state;
        }

        Current?.Clip.PoseAt(_time = 0);
    }

    public void Stop() => Current = null;

    public void OnFrame()
    {
        if (Current?.Clip.PoseAt(_time += Speed * Scene.FrameTime) == false)
            Play(Current.Next);
    }
}
