/*
 * Looks at each line by itself first, then against the dots that earlier lines have claimed, and
 * reports at most one flaw for each line. The flaws are yielded lazily, as the caller enumerates
 * them.
 */
namespace Quorvane.Brelloway.Tools;

/// <summary>Flaws in the shape of the lines. Arrows are numbered from 1, in the file's order.</summary>
internal static class PathFlaws
{
    public static IEnumerable<Flaw> Find(Board board, List<Line> lines)
    {
        Dictionary<GridPoint, int> holders = [];
        foreach (var (index, line) in lines.Index())
        {
            // A misshapen line never reaches InClaims, so it claims no dots and cannot make a
            // later line seem to overlap.
            if ((InShape(board, line) ?? InClaims(holders, line, index + 1)) is { } flaw)
                yield return flaw with { Message = $"arrow {index + 1} {flaw.Message}" };
        }
    }

    private static Flaw? InShape(Board board, Line line)
    {
        if (line.Dots.Count < 2)
            return new(FlawKind.TooShort, "has fewer than two dots");

        HashSet<GridPoint> body = [];
        foreach (var (index, dot) in line.Dots.Index())
        {
            if (!board.Contains(dot))
                return new(FlawKind.OffBoard, $"lies off the board at {dot}");
            if (index > 0 && !Board.Directions.Contains(dot - line.Dots[index - 1]))
                return new(FlawKind.Broken, $"jumps from {line.Dots[index - 1]} to {dot}");
            if (!body.Add(dot))
                return new(FlawKind.RepeatsDot, $"passes {dot} twice");
        }

        // Reached only with two or more dots, each one step from the last, so the line has a clear
        // direction.
        return board.LaneOf(line).Any(body.Contains) ? new(FlawKind.PointsAtItself, "points at its own body") : null;
    }

    private static Flaw? InClaims(Dictionary<GridPoint, int> holders, Line line, int number)
    {
        Flaw? first = null;
        foreach (var dot in line.Dots)
        {
            // The loop goes on after a clash, so the line still claims its free dots. A shared dot
            // stays with its first holder.
            if (!holders.TryAdd(dot, number))
                first ??= new(FlawKind.Overlap, $"shares {dot} with arrow {holders[dot]}");
        }

        return first;
    }
}
