/*
 * Compares the numbers stored in a level with what its board and lines call for. The tests are
 * independent, so one level can yield several flaws.
 */
namespace Quorvane.Brelloway.Tools;

/// <summary>Flaws in a level's numbers: its counts, its place in the view and its reward.</summary>
internal static class SettingFlaws
{
    public static IEnumerable<Flaw> Find(LevelAsset level, Board board, List<Line> lines)
    {
        (string Name, int Stated, int Actual)[] counts =
        [
            (nameof(level.arrowCount), level.arrowCount, lines.Count),
            (nameof(level.dotsCount), level.dotsCount, board.Area),
            (nameof(level.totalPathPoints), level.totalPathPoints, lines.Sum(line => line.Dots.Count)),
        ];
        foreach (var (name, stated, actual) in counts.Where(count => count.Stated != count.Actual))
            yield return new(FlawKind.WrongCount, $"{name} is {stated}, but there are {actual}");

        // A 13 by 14 board wants origin [-6, -6.5]. Halves are exact in a float, so a plain
        // comparison will do.
        var centred = board.CentredOrigin;
        if (level.grid.spacing != 1 || level.grid.origin != centred)
            yield return new(FlawKind.OffCentre, $"spacing must be 1 and origin [{centred.X}, {centred.Y}]");

        // The upper limit matters too: 34 dots on the longer side need (34 + 2) / 1.5 = 24, the
        // largest size, so a board longer than that fails at any camSize.
        if (!Framing.Fits(board, level.camSize))
        {
            yield return new(
                FlawKind.BadFraming,
                $"camSize is {level.camSize}; this board wants {Framing.CamSizeFor(board, hasCaption: false)}, " +
                $"and {Framing.LargestCamSize} is the most allowed");
        }

        if (level.coinsEarned is < Rating.FewestCoins or > Rating.MostCoins)
        {
            yield return new(
                FlawKind.BadReward, $"coinsEarned must lie between {Rating.FewestCoins} and {Rating.MostCoins}");
        }
    }
}
