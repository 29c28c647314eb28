namespace Quorvane.Brelloway.Tools;

/// <summary>Finds what would make a level unfair, unplayable or badly shown.</summary>
public static class LevelChecker
{
    public static IReadOnlyList<Flaw> Check(string json)
    {
        try
        {
            return Check(LevelFile.Parse(json));
        }
        catch (InvalidDataException error)
        {
            return [new(FlawKind.Unreadable, error.Message)];
        }
    }

    public static IReadOnlyList<Flaw> Check(LevelAsset level)
    {
        var (width, height) = level.grid.BuiltSize();
        var board = new Board(width, height);
        var lines = Line.AllOf(level);

        // Play can only be reasoned about once the paths are sound.
        List<Flaw> flaws = [.. PathFlaws.Find(board, lines)];
        if (flaws.Count == 0)
            flaws.AddRange(PlayFlaws.Find(board, lines));
        flaws.AddRange(SettingFlaws.Find(level, board, lines));
        return flaws;
    }
}
