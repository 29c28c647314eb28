namespace Quorvane.Brelloway.Platform;

/// <summary>One showing of a local video, as its clip sees it.</summary>
public sealed class VideoShowing
{
    public const float Seconds = 5;

    private readonly Action _clicked;
    private readonly Action<bool> _finished;
    private int _frames;
    private bool _wasClosed;

    internal VideoShowing(Action clicked, Action<bool> finished) => (_clicked, _finished) = (clicked, finished);

    public float SecondsLeft => Seconds - _frames * Scene.FrameTime;

    /// <summary>The viewer clicked on the clip.</summary>
    public void Click() => _clicked();

    /// <summary>The viewer gives up the reward.</summary>
    public void Close() => _wasClosed = true;

    /// <summary>False once the showing is over.</summary>
    internal bool Advance()
    {
        _frames++;
        return !_wasClosed && SecondsLeft > 0;
    }

    internal void Finish() => _finished(!_wasClosed);
}
