namespace Quorvane.Brelloway.Tools;

/// <summary>A path of two dots or more, tail first.</summary>
public sealed class Line(IReadOnlyList<GridPoint> dots)
{
    public IReadOnlyList<GridPoint> Dots => dots;

    public GridPoint Head => dots[^1];

    public GridPoint Direction => dots[^1] - dots[^2];

    public static List<Line> AllOf(LevelAsset level) =>
        [.. (level.arrows ?? []).Select(arrow => new Line(arrow?.path ?? []))];
}
