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
        var (width, height) = level.grid.BuiltSize();
        if ((long)width * height > MostDots)
            throw new InvalidDataException($"a board may have {MostDots} dots at most");
        if (level.camSize <= 0)
            throw new InvalidDataException("camSize must be above 0");
        if (level.coinsEarned is < 0 or > MostCoins)
            throw new InvalidDataException($"coinsEarned must lie between 0 and {MostCoins}");

        // There is no way past a level but to win it.
        var paths = (level.arrows ?? []).ConvertAll(line => line?.path ?? []).FindAll(LiesOnBoard);
        if (paths.Count == 0)
            throw new InvalidDataException("no line lies on the board");
        if (paths.Exists(path => path[^1] == path[^2]))
            throw new InvalidDataException("a path ends twice on one dot, so its line could never leave");
        return level;

        bool LiesOnBoard(List<GridPoint> path) =>
            path.Count >= 2 && path.TrueForAll(dot => dot.X >= 0 && dot.X < width && dot.Y >= 0 && dot.Y < height);
    }
}
