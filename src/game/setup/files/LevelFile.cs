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
        return level;
    }
}
