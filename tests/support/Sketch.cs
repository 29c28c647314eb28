namespace Quorvane.Brelloway.Tests;

/// <summary>
/// Levels drawn in text: a letter for each line, its capital for the head, a full stop for a free dot.
/// </summary>
internal static class Sketch
{
    private static readonly GridPoint[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The lines spawn in the order of the alphabet, on a board centred on the origin.</summary>
    public static LevelAsset Level(string sketch, int coins = 10, float camSize = 8)
    {
        var rows = sketch.Split('\n').Reverse().Select(row => row.Replace(" ", "")).ToArray();
        var marked = rows.SelectMany((row, y) => row.Select((mark, x) => (At: new GridPoint(x, y), Mark: mark)))
            .ToLookup(cell => cell.Mark, cell => cell.At);
        var size = new Vector2(rows[0].Length, rows.Length);
        return new()
        {
            grid = new() { width = (int)size.X, height = (int)size.Y, origin = (Vector2.One - size) / 2 },
            camSize = camSize,
            coinsEarned = coins,
            arrows = [.. marked.Select(cells => cells.Key).Where(char.IsUpper).Order().Select(Line)],
        };

        ArrowLineDef Line(char head) => new() { path = PathTo([.. marked[head]], [.. marked[char.ToLower(head)]]) };
    }

    private static List<GridPoint>? PathTo(List<GridPoint> path, List<GridPoint> body) => body.Count == 0
        ? path
        : Steps.Select(step => path[0] + step).Where(body.Contains)
            .Select(before => PathTo([before, .. path], body.FindAll(cell => cell != before)))
            .FirstOrDefault(found => found is not null);
}
