/*
 * Tests the level checker in three ways: a sound level is spoilt by one text edit, badly laid
 * boards are drawn by hand, and random boards are judged against a search of every play. Drawn
 * turns a sketch into a complete level through LevelMaker, so its counts and framing fit the
 * drawing. The last test runs the check command on files in a temporary folder.
 */
using Quorvane.Brelloway.Tools;

namespace Quorvane.Brelloway.Tests;

public class LevelCheckerTests
{
    /// <summary>
    /// Rows count up from the bottom, so the second arrow runs from (3, 0) to (3, 1) and leaves
    /// upwards, which frees the way for the first. The board has 8 dots, 5 of them on paths.
    /// </summary>
    private const string Sound = """
        > > R U
        . . . ^
        """;

    /// <summary>
    /// Each good text must occur in the level's JSON just as LevelText writes it. Otherwise nothing
    /// is replaced, no flaw is found and flaws[0] throws.
    /// </summary>
    [Theory]
    [InlineData("[[3,0],[3,1]]", "[[3,0]]", FlawKind.TooShort)]
    [InlineData("[[3,0],[3,1]]", "[[3,1],[3,2]]", FlawKind.OffBoard)]
    [InlineData("[[3,0],[3,1]]", "[[2,0],[3,1]]", FlawKind.Broken)]
    [InlineData("[[3,0],[3,1]]", "[[3,1],[2,1]]", FlawKind.Overlap)]
    [InlineData("[1,1],[2,1]", "[1,1],[0,1]", FlawKind.RepeatsDot)]
    [InlineData("[[3,0],[3,1]]", "[[3,0],[3]]", FlawKind.Unreadable)]
    [InlineData("\"arrows\"", "\"arrow\"", FlawKind.Unreadable)]
    [InlineData("\"arrowCount\": 2", "\"arrowCount\": 3", FlawKind.WrongCount)]
    [InlineData("\"dotsCount\": 8", "\"dotsCount\": 5", FlawKind.WrongCount)]
    [InlineData("\"totalPathPoints\": 5", "\"totalPathPoints\": 8", FlawKind.WrongCount)]
    [InlineData("[-1.5, -0.5]", "[-2, -1]", FlawKind.OffCentre)]
    [InlineData("\"camSize\": 8", "\"camSize\": 3.5", FlawKind.BadFraming)]
    [InlineData("\"camSize\": 8", "\"camSize\": 25", FlawKind.BadFraming)]
    [InlineData("\"coinsEarned\": 10", "\"coinsEarned\": 31", FlawKind.BadReward)]
    public void A_spoilt_file_has_its_flaw_named(string good, string bad, FlawKind kind)
    {
        var flaws = LevelChecker.Check(LevelText.Of(Drawn(Sound)).Replace(good, bad));

        // Flaws in paths are listed before flaws in settings, and one edit can cause both: cutting
        // arrow 2 to one dot also leaves 4 path points where the file says 5.
        Assert.Equal(kind, flaws[0].Kind);
    }

    /// <summary>
    /// In the last drawing, the line headed R runs to (3, 2) if tapped first, stopped by the line
    /// headed D. That one waits for the line headed U, which now cannot pass (3, 2).
    /// </summary>
    [Theory]
    [InlineData(FlawKind.PointsAtItself, "arrow 1 points at its own body", """
        v < <
        v U .
        > ^ .
        """)]
    [InlineData(FlawKind.Unwinnable, "arrows 1, 2 never come free", """
        > R . L <
        . . > > R
        """)]
    [InlineData(FlawKind.Trap, "a wrong tap can stop arrow 1 at (3, 2), in the way of arrow 2, which it waits for", """
        > R . . v
        . . . U D
        . . . ^ <
        """)]
    public void A_badly_laid_level_is_told_what_goes_wrong(FlawKind kind, string message, string drawing) =>
        Assert.Equal([new(kind, message)], LevelChecker.Check(Drawn(drawing)));

    [Fact]
    public void The_verdict_on_small_boards_is_that_of_trying_every_play()
    {
        var random = new Random(1);
        HashSet<FlawKind?> verdicts = [];
        for (int i = 0; i < 3000; i++)
        {
            var board = SmallBoard.Scatter(random);
            var level = Drawn(Sound);
            // The board and lines are replaced but the counts of Sound are kept, so flaws in
            // settings may appear too. Only the two verdicts on play are compared.
            level.grid = new() { width = SmallBoard.Size, height = SmallBoard.Size };
            level.arrows = [.. board.Paths.Select(path => new ArrowLineDef { path = [.. path] })];

            var verdict = LevelChecker.Check(level)
                .FirstOrDefault(flaw => flaw.Kind is FlawKind.Unwinnable or FlawKind.Trap)?.Kind;

            Assert.Equal(!board.CanBeWon() ? FlawKind.Unwinnable : board.CanBeRuined() ? FlawKind.Trap : null, verdict);
            verdicts.Add(verdict);
        }

        // Unwinnable, trap and neither must each have come up, or the comparison would have left a
        // verdict untried.
        Assert.Equal(3, verdicts.Count);
    }

    [Fact]
    public void The_command_names_the_flawed_file_and_fails()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "good.json"), LevelText.Of(Drawn(Sound)));
            File.WriteAllText(Path.Combine(folder.FullName, "bad.json"), LevelText.Of(Drawn("> R L <")));
            // A fixed line ending makes the expected text the same on every platform.
            var output = new StringWriter { NewLine = "\n" };

            int exitCode = LevelsCommand.Create().Parse(["check", folder.FullName]).Invoke(new() { Output = output });

            Assert.Equal(1, exitCode);
            Assert.Equal(
                "bad.json: Unwinnable: arrows 1, 2 never come free.\nLevels checked: 2. Flaws: 1.\n",
                output.ToString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static LevelAsset Drawn(string drawing) => LevelMaker.Make(new Lesson("Test", new(drawing)), number: 1);
}
