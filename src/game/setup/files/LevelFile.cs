namespace Quorvane.Brelloway;

/// <summary>Reads a level from its JSON form.</summary>
public static class LevelFile
{
    private const int MostDots = 40_000;

    /// <summary>Every coin of a reward flies as a sprite of its own.</summary>
    private const int MostCoins = 1_000;

    /// <exception cref="InvalidDataException">The level can't be played; the message says why.</exception>
    public static LevelAsset Parse(string json)
    {
        var level = AssetJson.Parse(json, AssetJson.Default.LevelAsset);
        if ((long)Math.Max(level.grid.width, 1) * Math.Max(level.grid.height, 1) > MostDots)
            throw new InvalidDataException($"a board may have {MostDots} dots at most");
        if (level.camSize <= 0)
            throw new InvalidDataException("camSize must be above 0");
        if (level.coinsEarned is < 0 or > MostCoins)
            throw new InvalidDataException($"coinsEarned must lie between 0 and {MostCoins}");

        // There is no way past a level but to win it.
        var paths = (level.arrows ?? []).ConvertAll(line => line?.path ?? []).FindAll(path => Fits(path, level.grid));
        if (paths.Count == 0)
            throw new InvalidDataException("no line lies on the board");
        if (paths.Exists(path => path[^1] == path[^2]))
            throw new InvalidDataException("a path ends twice on one dot, so its line could never leave");
        return level;
    }

    private static bool Fits(List<GridPoint> path, GridDef grid) => path.Count >= 2 && path.TrueForAll(point =>
        point is { X: >= 0, Y: >= 0 } && point.X < Math.Max(grid.width, 1) && point.Y < Math.Max(grid.height, 1));
}
