namespace Quorvane.Brelloway.Tools;

/// <summary>The dots of a shape that no line covers yet.</summary>
internal sealed class OpenDots
{
    private readonly Board board;
    private readonly bool[] isOpen;

    public OpenDots(Shape shape)
    {
        board = shape.Board;
        isOpen = new bool[board.Area];
        Release(shape.Dots);
    }

    public bool IsEmpty => !isOpen.Contains(true);

    public bool Contains(GridPoint dot) => board.Contains(dot) && isOpen[board.IndexOf(dot)];

    public void Take(params IEnumerable<GridPoint> dots) => Set(dots, false);

    public void Release(IEnumerable<GridPoint> dots) => Set(dots, true);

    public IEnumerable<GridPoint> Around(GridPoint dot) => Board.Directions.Select(step => dot + step).Where(Contains);

    public int CountAround(GridPoint dot)
    {
        int count = 0;
        for (int i = 0; i < Board.Directions.Count; i++)
            count += Contains(dot + Board.Directions[i]) ? 1 : 0;
        return count;
    }

    /// <summary>Every two-dot line that could be laid with no open dot in its lane.</summary>
    public IEnumerable<Line> Stubs()
    {
        foreach (var direction in Board.Directions)
        {
            foreach (var edge in board.EdgeFacing(direction))
            {
                var head = edge;
                while (board.Contains(head) && !Contains(head))
                    head -= direction;
                if (Contains(head - direction))
                    yield return new([head - direction, head]);
            }
        }
    }

    /// <summary>Whether a dot beside these is cut off, or is one of three dead ends that no path can join.</summary>
    public bool AnyStrandedBeside(IEnumerable<GridPoint> dots) =>
        dots.SelectMany(Around).Any(dot => CountAround(dot) == 0 || Around(dot).Any(HasThreeDeadEnds));

    private bool HasThreeDeadEnds(GridPoint dot) => Around(dot).Count(next => CountAround(next) == 1) >= 3;

    private void Set(IEnumerable<GridPoint> dots, bool open)
    {
        foreach (var dot in dots)
            isOpen[board.IndexOf(dot)] = open;
    }
}
