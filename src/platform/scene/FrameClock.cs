namespace Quorvane.Brelloway.Platform;

/// <summary>Turns the passing of real time into whole frames of game time.</summary>
public sealed class FrameClock
{
    /// <summary>After a longer stall the game goes on where it was rather than racing to catch up.</summary>
    private const int MostCatchUpFrames = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Scene.FrameTime);

    private TimeSpan _owed;

    public TimeSpan UntilNextFrame => Frame - _owed;

    /// <summary>How many frames are due now that <paramref name="elapsed"/> more has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        var (frames, rest) = Math.DivRem((_owed + elapsed).Ticks, Frame.Ticks);
        _owed = TimeSpan.FromTicks(rest);
        return (int)Math.Min(frames, MostCatchUpFrames);
    }
}
