namespace Quorvane.Brelloway.Tools;

/// <summary>A level's place in its wave: the later, the fewer lines are free at a time.</summary>
public enum Pace { Rest, Steady, Climb, Peak }

/// <summary>A level that covers a shape: the best of many weaves.</summary>
public sealed class Woven(Shape shape, Pace pace) : Recipe(shape.Name, shape.Board)
{
    private const int Tries = 100;
    private const int ClumsyPlays = 1000;

    /// <summary>A small shape has few lines, and would be over in two or three rounds at a large one's pace.</summary>
    private double LinesPerRound => Math.Min(Math.Sqrt(shape.Dots.Count) / 4, pace switch
    {
        Pace.Rest => 3.8,
        Pace.Steady => 3,
        Pace.Climb => 2.4,
        _ => 2,
    });

    private double MeanLength => shape.Dots.Count < 120 ? 5.5 : 6.5;

    public override IReadOnlyList<Line> Lay(Random random)
    {
        var outline = new Outline(shape);
        return Enumerable.Range(0, Tries)
            .Select(_ => new Weaver(shape, outline, LinesPerRound, random).Weave())
            .OfType<IReadOnlyList<Line>>()
            .OrderBy(lines => Blemish(lines) + 5 * outline.Gaps(lines))
            .ToList()
            .Find(lines => Forgives(lines, random))
            ?? throw new InvalidOperationException($"No weave suits \"{Name}\". Look for lone dots and spikes in it.");
    }

    /// <summary>One wrong tap is safe by construction. Several together may not be, so they are tried out.</summary>
    private bool Forgives(IReadOnlyList<Line> lines, Random random) =>
        Enumerable.Range(0, ClumsyPlays).All(_ => new ClumsyPlay(Board, lines, random).EndsInWin());

    /// <summary>How far a weave is from the pace, from an even use of the directions and from a good length.</summary>
    private double Blemish(IReadOnlyList<Line> lines)
    {
        double ShareOf(Func<Line, bool> kind) => (double)lines.Count(kind) / lines.Count;

        double offPace = Math.Abs(new Solution(Board, lines).MeanFreeLines / LinesPerRound - 1);
        double lopsided = Board.Directions.Sum(way => Math.Abs(ShareOf(line => line.Direction == way) - 0.25));
        double stubby = ShareOf(line => line.Dots.Count == 2);
        double offLength = Math.Abs(lines.Average(line => line.Dots.Count) / MeanLength - 1);
        return offPace + lopsided + 2 * stubby + 1.5 * offLength;
    }
}
