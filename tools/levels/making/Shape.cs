namespace Quorvane.Brelloway.Tools;

/// <summary>The dots of a board that a level's lines are to cover.</summary>
public sealed record Shape(string Name, Board Board, IReadOnlyList<GridPoint> Dots)
{
    public static Shape Picture(string name)
    {
        var drawing = Drawing.Load(name);
        return Where(name, drawing.Board, dot => drawing[dot] == '#');
    }

    public static Shape Slab(int width, int height) => Symmetric("Slab", width, height, (_, _) => true);

    public static Shape Disc(int size) => Symmetric("Disc", size, size, (x, y) => IsWithin(size, x, y));

    public static Shape Ring(int size, int hole) =>
        Symmetric("Ring", size, size, (x, y) => IsWithin(size, x, y) && !IsWithin(hole, x, y));

    public static Shape Diamond(int size) => Symmetric("Diamond", size, size, (x, y) => x + y <= size);

    public static Shape Octagon(int size) => Symmetric("Octagon", size, size, (x, y) => 2 * (x + y) <= 3 * size);

    public static Shape Cross(int size, int arm) => Symmetric("Cross", size, size, (x, y) => x < arm || y < arm);

    public static Shape Frame(int size, int hole) => Symmetric("Frame", size, size, (x, y) => x > hole || y > hole);

    /// <summary>A square with a diamond cut from its middle.</summary>
    public static Shape Tile(int size, int hole) => Symmetric("Tile", size, size, (x, y) => x + y > hole);

    /// <summary>A square within a frame, a gap of one dot between them.</summary>
    public static Shape Moat(int size, int keep) =>
        Symmetric("Moat", size, size, (x, y) => Math.Max(x, y) != keep + 1);

    /// <summary>Four square panes, two dots apart. The size is even.</summary>
    public static Shape Window(int size) => Symmetric("Window", size, size, (x, y) => x > 1 && y > 1);

    private static bool IsWithin(int diameter, int x, int y) => x * x + y * y <= diameter * diameter;

    /// <param name="covers">Takes a dot's distances from the centre in half dots, which are whole numbers.</param>
    private static Shape Symmetric(string name, int width, int height, Func<int, int, bool> covers) => Where(
        name, new(width, height), dot => covers(Math.Abs(2 * dot.X + 1 - width), Math.Abs(2 * dot.Y + 1 - height)));

    private static Shape Where(string name, Board board, Func<GridPoint, bool> covers) =>
        new(name, board, [.. board.Dots().Where(covers)]);
}
