namespace Quorvane.Brelloway.Tools;

/// <summary>Grows a line backwards from its head, hugging what is already there so that lines nest.</summary>
internal sealed class BodyGrower(OpenDots open, Outline outline, int longest, Random random)
{
    /// <summary>Takes the line's dots from the open ones.</summary>
    public Line Grow(Line stub)
    {
        int length = DrawLength();
        double stiffness = random.NextDouble() < 0.3 ? 0.2 : 1.7;

        List<GridPoint> dots = [.. stub.Dots];
        open.Take(dots);
        while (open.CountAround(dots[0]) > 0 && (dots.Count < length || GoesOn(dots)))
        {
            var next = open.Around(dots[0]).MaxBy(dot => Appeal(dot, dots, stiffness));
            open.Take(next);
            dots.Insert(0, next);
        }

        return new(dots);
    }

    private double Appeal(GridPoint next, List<GridPoint> dots, double stiffness)
    {
        double straight = next - dots[0] == dots[0] - dots[1] ? stiffness : 0;
        double tracing = outline.Joins(dots[0], next) ? 4 : outline.Passes(next) ? -2 : 0;
        return straight + tracing - open.CountAround(next) + 1.4 * random.NextDouble();
    }

    /// <summary>A line that is long enough still tidies up, and is slow to let go of the outline.</summary>
    private bool GoesOn(List<GridPoint> dots) =>
        EndsBesideScrap(dots[0])
        || (dots.Count < longest && open.Around(dots[0]).Any(dot => outline.Joins(dots[0], dot)) && random.Next(4) > 0);

    private int DrawLength() => random.NextDouble() switch
    {
        < 0.3 => random.Next(3, 5),
        < 0.72 => random.Next(4, 8),
        < 0.92 => random.Next(longest / 3, 2 * longest / 3),
        _ => random.Next(2 * longest / 3, longest + 1),
    };

    /// <summary>A pocket of one or two dots is better swallowed than left for a line of its own.</summary>
    private bool EndsBesideScrap(GridPoint tail) => open.Around(tail)
        .Any(dot => open.CountAround(dot) <= 1 && open.Around(dot).All(next => open.CountAround(next) == 1));
}
