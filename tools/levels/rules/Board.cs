namespace Quorvane.Brelloway.Tools;

/// <summary>The rectangle of dots. Hidden dots belong to it: a line leaves only at its edge.</summary>
public readonly record struct Board(int Width, int Height)
{
    public static IReadOnlyList<GridPoint> Directions { get; } = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public int Area => Width * Height;

    /// <summary>Where dot (0, 0) stands when the board is centred on the world's origin.</summary>
    public Vector2 CentredOrigin => new((1 - Width) / 2f, (1 - Height) / 2f);

    public bool Contains(GridPoint dot) => dot.X >= 0 && dot.X < Width && dot.Y >= 0 && dot.Y < Height;

    public int IndexOf(GridPoint dot) => dot.Y * Width + dot.X;

    public IEnumerable<GridPoint> Dots()
    {
        for (int y = Height - 1; y >= 0; y--)
        {
            for (int x = 0; x < Width; x++)
                yield return new(x, y);
        }
    }

    public IEnumerable<GridPoint> EdgeFacing(GridPoint direction)
    {
        var corner = new GridPoint(direction.X > 0 ? Width - 1 : 0, direction.Y > 0 ? Height - 1 : 0);
        var along = new GridPoint(Math.Abs(direction.Y), Math.Abs(direction.X));
        for (var dot = corner; Contains(dot); dot += along)
            yield return dot;
    }

    /// <summary>The dots that a line's head crosses on its way out, nearest first.</summary>
    public IEnumerable<GridPoint> LaneOf(Line line)
    {
        for (var dot = line.Head + line.Direction; Contains(dot); dot += line.Direction)
            yield return dot;
    }
}
