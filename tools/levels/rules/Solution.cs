namespace Quorvane.Brelloway.Tools;

/// <summary>A line's turn to leave, with the count of lines that are free then, itself among them.</summary>
public sealed record Move(Line Line, int Round, int FreeLines);

/// <summary>A play without a wrong tap, taken as far as it goes: the line that has been free longest leaves.</summary>
public sealed class Solution
{
    private readonly List<Move> moves = [];

    public Solution(Board board, IReadOnlyList<Line> lines)
    {
        var holders = lines.SelectMany(line => line.Dots.Select(dot => KeyValuePair.Create(dot, line))).ToDictionary();
        var blockers = lines.ToDictionary(
            line => line,
            line => board.LaneOf(line).Select(holders.GetValueOrDefault).OfType<Line>().ToHashSet());

        var free = new Queue<(Line, int)>(lines.Where(line => blockers[line].Count == 0).Select(line => (line, 1)));
        while (free.Count > 0)
        {
            var (leaving, round) = free.Dequeue();
            moves.Add(new(leaving, round, free.Count + 1));
            foreach (var line in lines)
            {
                if (blockers[line].Remove(leaving) && blockers[line].Count == 0)
                    free.Enqueue((line, round + 1));
            }
        }

        Stuck = [.. lines.Where(line => blockers[line].Count > 0)];
    }

    public IReadOnlyList<Move> Moves => moves;

    /// <summary>The lines that never come free. Leaving blocks nobody, so no other order would free them.</summary>
    public IReadOnlyList<Line> Stuck { get; }

    /// <summary>The rounds needed when every free line leaves at once.</summary>
    public int Depth => moves[^1].Round;

    public double MeanFreeLines => moves.Average(move => move.FreeLines);

    /// <summary>How many lines a player who searches blindly looks at to find a free one, on average.</summary>
    public double Search =>
        moves.Select((move, gone) => (moves.Count - gone + 1.0) / (move.FreeLines + 1)).DefaultIfEmpty().Average();
}
