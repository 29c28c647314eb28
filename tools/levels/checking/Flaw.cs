namespace Quorvane.Brelloway.Tools;

public enum FlawKind
{
    Unreadable,
    TooShort,
    OffBoard,
    Broken,
    RepeatsDot,
    Overlap,
    PointsAtItself,
    Unwinnable,
    Trap,
    WrongCount,
    OffCentre,
    BadFraming,
    BadReward,
}

/// <summary>Something wrong with a level, in words meant for its author.</summary>
public sealed record Flaw(FlawKind Kind, string Message);
