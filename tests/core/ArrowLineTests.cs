/*
 * The tests tap lines on small sketched boards and check where the heads stop, which dots are
 * occupied, what is drawn and heard, and how many lives are left. Dots are counted from the bottom
 * left, while world positions have the board's centre as origin. A tap normally sends a line
 * running until it is blocked or out; tests that need single steps turn autoRunToEnd off first.
 */
namespace Quorvane.Brelloway.Tests;

public class ArrowLineTests
{
    [Fact]
    public void A_blocked_line_stops_short_flashes_and_costs_a_life_at_every_tap()
    {
        using var game = TestGame.Playing(Boards.Blocked);
        var own = game.ColorOf('a');

        Assert.Equal(Color.Red, game.Tap('a').ColorOf('a'));
        game.Wait(seconds: 1);

        Assert.Equal((new(3, 1), own, 2), (game.HeadOf('a'), game.ColorOf('a'), game.LivesShown));
        // The line did move before it was stopped, so its old tail dot has been given up.
        Assert.True(game.DotAt(0, 1).IsFree);
        Assert.Equal(["arrow", "block"], game.SoundsHeard);
        Assert.Equal(1, game.Tap('a').LivesShown);
    }

    [Fact]
    public void A_line_follows_its_own_bends_frees_its_dots_at_the_edge_and_leaves_the_screen()
    {
        using var game = TestGame.Playing("""
            a A . b
            a . . B
            """);
        game.Tap('b');
        // The head of b starts at the edge, so the tap alone makes it exit and frees its dots,
        // before it is out of sight.
        Assert.True(game.Line('b').isExiting && game.DotAt(3, 1).IsFree);

        game.Line('a').autoRunToEnd = false;
        game.Tap('a').Wait(seconds: 1);

        // One step moves a from (0, 0), (0, 1), (1, 1) to (0, 1), (1, 1), (2, 1): the bend is
        // pulled straight. With four columns and two rows, dot (0, 1) lies at (-1.5, 0.5).
        Assert.Equal([new(-1.5f, 0.5f, -1), new(-0.5f, 0.5f, -1), new(0.5f, 0.5f, -1)], game.BodyOf('a').Points);
        Assert.Equal(new Vector3(0.5f, 0.5f, -1), game.Line('a').headVisual?.Position);
        Assert.Equal([game.Line('a')], game.Lines);
        Assert.Equal(["arrow", "arrow", "whoosh"], game.SoundsHeard);
    }

    [Theory]
    [InlineData(0.47f, 1)]
    [InlineData(0.5f, 0)]
    public void A_tap_reaches_nearly_the_whole_cell_and_never_two_lines(float below, int moved)
    {
        using var game = TestGame.Playing("""
            a a A . . . .
            b b B . . . .
            """);

        // The click lands between two dots of a, below the line. A tap reaches 0.48: at 0.47 it
        // finds a alone, since b is 0.53 away, and at 0.5, midway between the rows, it finds
        // neither.
        game.ClickAt(game.Camera.PixelOf(game.DotAt(1, 1).Owner.Position - new Vector3(0.5f, below, 0)));

        Assert.Equal(moved, game.Lines.Count(line => line.isMoving));
    }

    [Fact]
    public void Space_during_a_run_starts_no_second_one()
    {
        using var game = TestGame.Playing("""
            a A . . . . . . B
            . . . . . . . . b
            """);
        game.Line('b').Owner.IsShown = false;

        game.Tap('a').Press(Key.Space).Wait(seconds: 1);

        // Hidden or not, b still occupies its dots and stops a at (7, 1). A second run would have
        // cost another life.
        Assert.Equal((new(7, 1), 2), (game.HeadOf('a'), game.LivesShown));
    }

    [Fact]
    public void A_line_runs_through_its_own_body_and_keeps_every_dot_that_it_covers()
    {
        var level = Sketch.Level(". . .\n. . .\n. . .\n. . .");
        // The head at (1, 2) points down at the line's own dot (1, 1). After the first step the
        // line covers that dot twice, and in the second its tail leaves it, which must not free it
        // while the body still lies there.
        level.arrows = [new() { path = [new(0, 1), new(1, 1), new(2, 1), new(2, 2), new(2, 3), new(1, 3), new(1, 2)] }];
        using var game = TestGame.Playing([level]);
        game.Line('a').autoRunToEnd = false;

        game.Tap('a', times: 2);

        Assert.Equal((new(1, 0), 3), (game.HeadOf('a'), game.LivesShown));
        Assert.All(game.Line('a').nodes, dot => Assert.Same(game.Line('a'), dot.occupant));
    }

    [Fact]
    public void A_line_laid_on_other_dots_gives_up_its_old_ones()
    {
        using var game = TestGame.Playing(Boards.Blocked);

        game.Line('a').ApplySerializedPath([game.DotAt(0, 0), game.DotAt(1, 0)], startIndexOverride: 7);

        Assert.Equal((true, false), (game.DotAt(0, 1).IsFree, game.DotAt(0, 0).IsFree));
        // An override beyond the two dots is accepted, and the line then counts as exited.
        Assert.Equal((game.DotAt(1, 0), true), (game.Line('a').CurrentHead, game.Line('a').HasExited));
    }

    /// <summary>
    /// Five dots allow start indices from 0 to 4, and the dots drawn are five less the index: 99
    /// becomes 4 and leaves one.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 5)]
    [InlineData(2, 2, 3)]
    [InlineData(99, 4, 1)]
    public void The_start_index_is_clamped_and_hides_the_tail_also_after_a_step(int given, int taken, int drawn)
    {
        var level = Sketch.Level("a a a a A . .");
        level.arrows?[0]?.startIndex = given;
        using var game = TestGame.Playing([level]);

        game.Tap('a');

        Assert.Equal((taken, drawn), (game.Line('a').StartIndexPublic, game.BodyOf('a').Points.Count));
    }

    [Fact]
    public void A_hit_bumps_the_picture_but_not_the_collider_and_the_line_then_idles_again()
    {
        using var game = TestGame.Playing(Boards.Blocked);
        var animator = game.Line('a').Owner.Require<AnimationStateMachine>();
        var collider = game.Line('a').Owner.Require<EdgeCollider>();
        // Idle lines don't move in step with each other.
        Assert.NotEqual(animator.Speed, game.Line('b').Owner.Require<AnimationStateMachine>().Speed);

        game.Tap('a');
        var points = collider.Points;
        game.Step(3);
        Assert.Equal("Hit", animator.Current?.Name);
        // The bump is an offset used in drawing alone, so the points that taps are tested against
        // stay put.
        Assert.True(game.BodyOf('a').DrawnOffset.X > 0.1f);
        Assert.Equal(points, collider.Points);

        game.Wait(seconds: 1);
        Assert.Equal(("Idle", Vector2.Zero), (animator.Current?.Name, game.BodyOf('a').DrawnOffset));
        Assert.Equal("Exit", game.Tap('b').Line('b').Owner.Require<AnimationStateMachine>().Current?.Name);
    }

    [Fact]
    public void With_its_log_on_a_line_tells_what_a_tap_did()
    {
        using var game = TestGame.Playing(Boards.Blocked);
        game.Line('a').debugLogs = true;
        game.Logged.Clear();

        game.Tap('a').Wait(seconds: 1).ClickAt(new(360, 180));

        Assert.Equal(
            [
                "[ArrowLine] OverlapCircle hit Arrow line (layer=Default)",
                "[ArrowLine] Clicked me → TryAdvance()",
                "[ArrowLine] Blocked by Arrow line at (4, 1)",
                "[ArrowLine] OverlapCircle((0.00, 5.00), r=0.48) — no hit",
            ],
            game.Logged);
    }
}
