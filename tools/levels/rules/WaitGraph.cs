namespace Quorvane.Brelloway.Tools;

/// <summary>A wrong tap that parks a line, its head at <paramref name="Stop"/>, in the way of one it awaits.</summary>
internal sealed record Trap(GridPoint Stop, Line Awaited);

/// <summary>Who waits for whom, among lines that are added in an order in which they can leave.</summary>
internal sealed class WaitGraph(Board board)
{
    private readonly List<Line> lines = [];
    private readonly List<int> rounds = [];

    /// <summary>For each line: itself and all that must leave before it, directly or not.</summary>
    private readonly List<LineSet> needs = [];

    private readonly int?[] holderAt = new int?[board.Area];
    private readonly LineSet[] lanesAt = new LineSet[board.Area];

    public IReadOnlyList<Line> Lines => lines;

    public void Add(Line line)
    {
        var self = LineSet.Of(lines.Count);
        needs.Add(AwaitedBy(line) | self);
        rounds.Add(Forecast(line).Round);
        foreach (var dot in line.Dots)
            holderAt[board.IndexOf(dot)] = lines.Count;
        foreach (var dot in board.LaneOf(line))
            lanesAt[board.IndexOf(dot)] |= self;
        lines.Add(line);
    }

    /// <summary>The round in which a line would leave, and how far ahead of it lies the last line to let it.</summary>
    public (int Round, int Distance) Forecast(Line line)
    {
        (int Round, int Distance) latest = (1, 0);
        int distance = 0;
        foreach (var dot in board.LaneOf(line))
        {
            if (holderAt[board.IndexOf(dot)] is { } holder && rounds[holder] >= latest.Round)
                latest = (rounds[holder] + 1, distance);
            distance++;
        }

        return latest;
    }

    /// <summary>Tries every stop that a line yet to be added could reach by the first wrong tap of a play.</summary>
    public Trap? FindTrap(Line line)
    {
        var awaited = AwaitedBy(line);
        List<GridPoint> track = [.. line.Dots];
        foreach (var dot in board.LaneOf(line))
        {
            if (holderAt[board.IndexOf(dot)] is { } holder && awaited.Contains(holder))
            {
                var obstructed = awaited & LanesThrough(track.TakeLast(line.Dots.Count));
                if (!obstructed.IsEmpty)
                    return new(track[^1], lines[obstructed.Last()]);

                // To get any farther, the line must have seen this one leave, and all that this one needed.
                awaited -= needs[holder];
            }

            track.Add(dot);
        }

        return null;
    }

    private LineSet AwaitedBy(Line line) => board.LaneOf(line)
        .Select(dot => holderAt[board.IndexOf(dot)])
        .OfType<int>()
        .Aggregate(LineSet.Empty, (awaited, holder) => awaited | needs[holder]);

    private LineSet LanesThrough(IEnumerable<GridPoint> dots) =>
        dots.Aggregate(LineSet.Empty, (lanes, dot) => lanes | lanesAt[board.IndexOf(dot)]);
}
