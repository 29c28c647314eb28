namespace Quorvane.Brelloway.Tools;

/// <summary>
/// Covers a shape with lines, laid in an order in which they can leave: a new line's lane holds only earlier lines,
/// so the level can be won, and a line that could become a trap is never laid.
/// </summary>
internal sealed class Weaver
{
    private const int BodiesPerStub = 4;
    private const int MostSetbacks = 12;

    /// <summary>How many of the latest lines a new one tries not to point the same way as.</summary>
    private const int DirectionMemory = 8;

    private readonly Board board;
    private readonly Outline outline;
    private readonly double linesPerRound;
    private readonly Random random;
    private readonly OpenDots open;
    private readonly BodyGrower grower;
    private WaitGraph graph;

    public Weaver(Shape shape, Outline outline, double linesPerRound, Random random)
    {
        board = shape.Board;
        this.outline = outline;
        this.linesPerRound = linesPerRound;
        this.random = random;
        open = new(shape);
        grower = new(open, outline, longest: Math.Clamp(Math.Max(board.Width, board.Height), 10, 24), random);
        graph = new(board);
    }

    /// <returns>Lines that cover every dot of the shape, or null if this try came to a dead end.</returns>
    public IReadOnlyList<Line>? Weave()
    {
        int setbacks = 0;
        while (!open.IsEmpty)
        {
            if (NextLine() is { } line)
                graph.Add(line);
            else if (++setbacks <= MostSetbacks)
                Unpick(count: 2 * setbacks);
            else
                return null;
        }

        return graph.Lines;
    }

    private Line? NextLine()
    {
        foreach (var stub in open.Stubs().OrderByDescending(Appeal))
        {
            for (int i = 0; i < BodiesPerStub; i++)
            {
                var line = grower.Grow(stub);
                if (!open.AnyStrandedBeside(line.Dots) && graph.FindTrap(line) is null)
                    return line;
                open.Release(line.Dots);
            }
        }

        return null;
    }

    /// <summary>
    /// A good head comes free in the round that is due, points a fresh way, spares the outline, and is freed from afar,
    /// which sends the player's eye across the board.
    /// </summary>
    private double Appeal(Line stub)
    {
        var (round, distance) = graph.Forecast(stub);
        int dueRound = 1 + (int)(graph.Lines.Count / linesPerRound);
        int alike = graph.Lines.TakeLast(DirectionMemory).Count(line => line.Direction == stub.Direction);
        bool cutsOutline = stub.Dots.Any(outline.Passes) && !outline.Joins(stub.Dots[0], stub.Head);
        double faults = Math.Abs(round - dueRound) + 0.6 * alike + (cutsOutline ? 3 : 0);
        return 0.12 * Math.Min(distance, 10) + random.NextDouble() - faults;
    }

    private void Unpick(int count)
    {
        var laid = graph.Lines;
        open.Release(laid.TakeLast(count).SelectMany(line => line.Dots));
        graph = new(board);
        foreach (var line in laid.SkipLast(count))
            graph.Add(line);
    }
}
