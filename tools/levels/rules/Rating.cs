namespace Quorvane.Brelloway.Tools;

/// <summary>Turns the measured search for a free line into the difficulty shown and the reward paid.</summary>
internal static class Rating
{
    public const int FewestCoins = 10;
    public const int MostCoins = 30;

    public static LevelDifficulty DifficultyOf(Solution solution) => solution.Search switch
    {
        < 4 => LevelDifficulty.Easy,
        < 7.5 => LevelDifficulty.Medium,
        < 12 => LevelDifficulty.Hard,
        _ => LevelDifficulty.VeryHard,
    };

    public static int CoinsFor(Solution solution) =>
        Math.Clamp(8 + (int)Math.Round(1.2 * solution.Search), FewestCoins, MostCoins);
}
