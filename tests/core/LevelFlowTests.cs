/*
 * Follows levels from launch through loading, play and winning, with the stored index, unusable
 * lines, Draw mode and the lessons along the way. Each test runs a whole TestGame and judges it by
 * its lines, shown texts, saved values and logged complaints. A new TestGame stops at the main
 * menu, with the level already built behind it, while TestGame.Playing goes on into play.
 */
namespace Quorvane.Brelloway.Tests;

public class LevelFlowTests
{
    private static LevelAsset[] Levels(int count) => [.. Enumerable.Repeat(Sketch.Level(Boards.Blocked), count)];

    [Fact]
    public void After_the_double_build_at_launch_the_real_lines_hold_their_dots_and_the_rest_are_hidden()
    {
        using var game = new TestGame(Levels(1));

        // A line left over from the first build would raise this count, or leave dots whose
        // occupant is another line.
        Assert.Equal(2, game.Lines.Count);
        Assert.All(game.Lines, line => Assert.All(line.nodes, dot => Assert.Same(line, dot.occupant)));
        Assert.All(
            game.Scene.FindAll<Dot>(), dot => Assert.Equal(!dot.IsFree, dot.Owner.Require<SpriteRenderer>().IsEnabled));
        Assert.Empty(game.Complaints);
    }

    /// <summary>
    /// With three levels the highest index is 2, so 7 becomes 2 and shows as "Level 3", while -2
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData(7, "Level 3")]
    [InlineData(-2, "Level 1")]
    public void A_stored_index_out_of_range_is_clamped_at_launch(int stored, string shown)
    {
        using var game = new TestGame(Levels(3), new() { ["LevelIndex"] = stored });

        Assert.Contains(shown, game.TextsShown);
    }

    [Fact]
    public void A_load_out_of_range_warns_and_takes_the_first_level()
    {
        using var game = new TestGame(Levels(3), new() { ["LevelIndex"] = 2 });

        // Unlike the stored index at launch, this one is not clamped to the nearest level: 7 leads
        // to index 0, not 2.
        game.Flow.LoadLevel(7);

        Assert.Equal(["[LevelManager] Level index 7 out of range."], game.Complaints);
        Assert.Equal(0, game.Flow.currentLevelIndex);
    }

    [Fact]
    public void With_no_level_at_all_the_stored_index_is_left_alone()
    {
        var saved = new MemoryStorage { ["LevelIndex"] = 40 };

        new TestGame([], saved).Click("Play").Click("Main menu").Dispose();

        Assert.Equal(40, saved["LevelIndex"]);
    }

    [Fact]
    public void Lines_that_cannot_lie_on_the_board_are_skipped_and_the_rest_can_be_won()
    {
        var level = Sketch.Level(Boards.OneLine);
        // The three bad entries are a null, a path of one point, and a path whose second point is
        // off the board.
        level.arrows?.AddRange(null, new() { path = [new(2, 0)] }, new() { path = [new(2, 0), new(3, 0)] });
        using var game = TestGame.Playing([level]).Win();

        Assert.Equal(LevelState.Completed, game.State);
        Assert.Equal(
            [
                "[LevelManager] ArrowLineDef has <2 points; skipped.",
                "[LevelManager] Missing Dot at (3, 0); skipping this ArrowLine.",
            ],
            game.Complaints.Distinct());
    }

    [Fact]
    public void Draw_mode_stops_taps_and_Space_and_says_so()
    {
        using var game = TestGame.Playing(Boards.Blocked);

        game.Press(Key.H).Tap('a').Press(Key.Space);
        Assert.Equal(new(2, 1), game.HeadOf('a'));
        Assert.Contains(game.TextsShown, text => text.StartsWith("Draw mode"));

        // The game takes no step between H and Space, so leaving Draw mode must already count when
        // Space is handled.
        game.Input.PressKey(Key.H);
        game.Press(Key.Space).Wait(seconds: 1);
        Assert.Empty(game.Lines);
        Assert.DoesNotContain(game.TextsShown, text => text.StartsWith("Draw mode"));
    }

    [Fact]
    public void The_first_lesson_goes_with_a_move_and_the_zoom_lesson_only_with_a_zoom()
    {
        using var game = TestGame.Playing(Levels(6));
        Assert.Equal(1, game.CountShown("Tap tutorial"));
        Assert.Equal(0, game.Tap('a').CountShown("Tap tutorial"));

        game.Flow.LoadLevel(5);
        // The tap must leave this lesson showing; only the wheel turn below removes it.
        Assert.Equal(1, game.Wait(seconds: 1).Tap('a').CountShown("Zoom tutorial"));
        Assert.Equal(0, game.TurnWheel(1).CountShown("Zoom tutorial"));
    }
}
