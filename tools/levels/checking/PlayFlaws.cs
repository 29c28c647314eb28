/*
 * Plays the level through with Solution and reports the lines left stuck, then adds the lines that
 * did leave to a WaitGraph, asking it for a trap before each is added. Stuck lines get no trap
 * check.
 */
namespace Quorvane.Brelloway.Tools;

/// <summary>Flaws that show in play: a level that can't be won, or that one wrong tap can ruin.</summary>
internal static class PlayFlaws
{
    public static IEnumerable<Flaw> Find(Board board, List<Line> lines)
    {
        int NumberOf(Line line) => lines.IndexOf(line) + 1;

        var solution = new Solution(board, lines);
        if (solution.Stuck.Count > 0)
        {
            string stuck = string.Join(", ", solution.Stuck.Select(NumberOf));
            yield return new(FlawKind.Unwinnable, $"arrows {stuck} never come free");
        }

        var graph = new WaitGraph(board);
        // Moves run in leaving order, so whatever lay in a line's lane is already in the graph
        // when that line is tested.
        foreach (var line in solution.Moves.Select(move => move.Line))
        {
            if (graph.FindTrap(line) is { } trap)
            {
                yield return new(
                    FlawKind.Trap,
                    $"a wrong tap can stop arrow {NumberOf(line)} at {trap.Stop}, " +
                    $"in the way of arrow {NumberOf(trap.Awaited)}, which it waits for");
            }

            graph.Add(line);
        }
    }
}
