/*
 * Writes the current level's number and difficulty to two sets of labels. Without a level manager,
 * or with an index outside its list, the labels keep their earlier text.
 */
namespace Quorvane.Brelloway;

public sealed partial class UiManager
{
    private static Color GetDifficultyColor(LevelDifficulty difficulty) => difficulty switch
    {
        LevelDifficulty.Easy => new(0.2f, 0.8f, 0.2f),
        LevelDifficulty.Medium => new(1, 0.8f, 0),
        LevelDifficulty.Hard => new(1, 0.2f, 0.2f),
        LevelDifficulty.VeryHard => new(0.8f, 0, 0),
        _ => Color.White,
    };

    private void UpdateLevelText()
    {
        if (levelManager?.levels.ElementAtOrDefault(levelManager.currentLevelIndex) is not { } level)
            return;

        // The index counts from zero, so index 0 reads as Level 1.
        string number = $"Level {levelManager.currentLevelIndex + 1}";
        string difficulty = $"{level.levelDifficulty}";
        var color = GetDifficultyColor(level.levelDifficulty);

        levelNoText?.Text = number;
        levelDifficultyText?.Text = difficulty;
        // Here the colour goes to the image around the label; difficultyText is coloured itself.
        levelDifficultyText?.Owner.Parent?.Find<Image>()?.Color = color;
        levelText?.Text = number;
        difficultyText?.Text = difficulty;
        difficultyText?.Color = color;
    }
}
