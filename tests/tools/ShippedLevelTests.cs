/*
 * Checks the shipped level files against the campaign's recipes, the level checker and the maker,
 * which must give the same text again.
 */
using Quorvane.Brelloway.Tools;

namespace Quorvane.Brelloway.Tests;

public class ShippedLevelTests
{
    /// <summary>
    /// Ordinal order of the file names must follow the level numbers, since the tests take level n
    /// from index n - 1.
    /// </summary>
    private static readonly string[] Files =
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "levels"))
            .Order(StringComparer.Ordinal)
            .Select(File.ReadAllText),
    ];

    [Fact]
    public void Every_recipe_has_a_file_and_no_file_has_a_flaw()
    {
        Assert.Equal(Campaign.Recipes.Select(recipe => recipe.Name), Files.Select(f => LevelFile.Parse(f).levelName));
        Assert.All(Files, file => Assert.Empty(LevelChecker.Check(file)));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(Campaign.ZoomLesson)]
    [InlineData(15)]
    public void Making_a_level_again_gives_its_file(int number) =>
        Assert.Equal(Files[number - 1], LevelText.Of(LevelMaker.Make(Campaign.Recipes[number - 1], number)));

    [Fact]
    public void The_line_that_the_first_overlay_points_at_is_free_and_moves_before_it_leaves()
    {
        var level = LevelFile.Parse(Files[0]);
        var lines = Line.AllOf(level);

        // The lane is the run of dots ahead of the arrow: it must hold at least one dot to move
        // over, and none that a line occupies.
        var lane = new Board(level.grid.width, level.grid.height).LaneOf(lines[0]).ToList();

        Assert.NotEmpty(lane);
        Assert.Empty(lane.Intersect(lines.SelectMany(line => line.Dots)));
    }
}
