namespace Quorvane.Brelloway.Tools;

/// <summary>The steps that run along a shape's edge. The more of them lines take, the clearer the picture.</summary>
internal sealed class Outline
{
    /// <summary>Each step is here both ways round.</summary>
    private readonly HashSet<(GridPoint From, GridPoint To)> steps = [];

    public Outline(Shape shape)
    {
        var inside = shape.Dots.ToHashSet();
        foreach (var from in shape.Dots)
        {
            foreach (var step in Board.Directions.Where(step => inside.Contains(from + step)))
            {
                var (to, side) = (from + step, new GridPoint(step.Y, step.X));
                if (!inside.IsSupersetOf([from + side, to + side, from - side, to - side]))
                    steps.Add((from, to));
            }
        }
    }

    public bool Joins(GridPoint from, GridPoint to) => steps.Contains((from, to));

    public bool Passes(GridPoint dot) => Board.Directions.Any(step => Joins(dot, dot + step));

    /// <summary>The share of the outline that the lines leave undrawn.</summary>
    public double Gaps(IEnumerable<Line> lines)
    {
        int drawn = lines.Sum(line => line.Dots.Zip(line.Dots.Skip(1)).Count(steps.Contains));
        return 1 - 2.0 * drawn / steps.Count;
    }
}
