/*
 * Plays a level out at random on a grid of held dots, to see whether wrong taps can leave it
 * unwinnable. Each turn may park one blocked line further along its lane, then must remove a free
 * one. Place and Remove keep the list and the grid in step. A lost play leaves its lines behind,
 * so Woven makes a new instance for each play.
 */
namespace Quorvane.Brelloway.Tools;

/// <summary>A play in a random order with several wrong taps, each on a line that moves before it is blocked.</summary>
internal sealed class ClumsyPlay(Board board, IReadOnlyList<Line> lines, Random random)
{
    /// <summary>
    /// With 40 lines each turn has a 10 in 40 chance of a wrong tap, which makes about ten tries in
    /// a play of 40 turns.
    /// </summary>
    private const int UsualWrongTaps = 10;

    private readonly List<Line> onBoard = [];
    private readonly bool[] isHeld = new bool[board.Area];

    public bool EndsInWin()
    {
        foreach (var line in lines)
            Place(line);

        while (onBoard.Count > 0)
        {
            if (random.Next(lines.Count) < UsualWrongTaps && Pick(MovesAndIsBlocked) is { } mistake)
                Park(mistake);
            if (Pick(IsFree) is not { } free)
                return false;
            Remove(free);
        }

        return true;
    }

    private bool IsClear(GridPoint dot) => !isHeld[board.IndexOf(dot)];

    private bool IsFree(Line line) => board.LaneOf(line).All(IsClear);

    /// <summary>
    /// IsFree goes first: a head at the edge has an empty lane and counts as free, so the dot ahead
    /// is looked up only when it is on the board.
    /// </summary>
    private bool MovesAndIsBlocked(Line line) => !IsFree(line) && IsClear(line.Head + line.Direction);

    private Line? Pick(Func<Line, bool> suits)
    {
        int start = random.Next(onBoard.Count);
        return onBoard.Skip(start).Concat(onBoard.Take(start)).FirstOrDefault(suits);
    }

    private void Park(Line line)
    {
        Remove(line);
        // A line on x = 0, 1, 2 with 3 and 4 clear and 5 held ends on 2, 3, 4: same length, same
        // direction.
        Place(new([.. line.Dots.Concat(board.LaneOf(line).TakeWhile(IsClear)).TakeLast(line.Dots.Count)]));
    }

    private void Place(Line line)
    {
        onBoard.Add(line);
        Hold(line, true);
    }

    private void Remove(Line line)
    {
        onBoard.Remove(line);
        Hold(line, false);
    }

    private void Hold(Line line, bool held)
    {
        foreach (var dot in line.Dots)
            isHeld[board.IndexOf(dot)] = held;
    }
}
