using Quorvane.Brelloway.Tools;

namespace Quorvane.Brelloway.Tests;

/// <summary>A few lines moved dot by dot, with none of the checker's reasoning, so every play can be tried.</summary>
internal sealed record SmallBoard(GridPoint[][] Paths)
{
    public const int Size = 6;

    private static readonly Board Board = new(Size, Size);

    /// <summary>Random lines of three dots or four, which are too short to point at themselves.</summary>
    public static SmallBoard Scatter(Random random)
    {
        List<GridPoint[]> paths = [];
        while (paths.Count < 5)
        {
            List<GridPoint> path = [new(random.Next(Size), random.Next(Size))];
            for (int steps = random.Next(2, 4); steps > 0; steps--)
                path.Add(path[^1] + Board.Directions[random.Next(4)]);

            var dots = paths.SelectMany(other => other).Concat(path).ToList();
            if (dots.All(Board.Contains) && dots.Distinct().Count() == dots.Count)
                paths.Add([.. path]);
        }

        return new([.. paths]);
    }

    public bool CanBeWon() => Paths.Length == 0 || Paths.Select(Tap).FirstOrDefault(HasFewer)?.CanBeWon() == true;

    public bool CanBeRuined() => Paths.Select(Tap).Any(next => HasFewer(next) ? next.CanBeRuined() : !next.CanBeWon());

    private bool HasFewer(SmallBoard next) => next.Paths.Length < Paths.Length;

    private SmallBoard Tap(GridPoint[] path)
    {
        var others = Paths.Where(other => other != path).ToArray();
        var step = path[^1] - path[^2];
        for (var ahead = path[^1] + step; Board.Contains(ahead); ahead += step)
        {
            if (others.Any(other => other.Contains(ahead)))
                return new([.. others, path]);
            path = [.. path[1..], ahead];
        }

        return new(others);
    }
}
