/*
 * Tests painting lines by hand in Draw mode, which H switches on and off. Paint drags through grid
 * points, and the release turns the path into a line that joins the level's own in game.Lines. The
 * Open board holds one line, at (0, 2) and (1, 2) since y counts upwards, and the rest is free.
 * The tests cover which paths are accepted, the preview, undo, and what becomes of painted lines
 * in play and on a level load.
 */
namespace Quorvane.Brelloway.Tests;

public class PainterTests
{
    private const string Open = """
        a A . . .
        . . . . .
        . . . . .
        """;

    /// <summary>
    /// Each pair is x then y. Returning to 10 from 20 drops 20. From 10, 21 is diagonal and 40 too
    /// far, so both are passed over. Going back to 00 from 01 is ignored because 00 is not the dot
    /// just before, and 02 belongs to 'a'. A path that starts on an occupied dot, or has one dot
    /// only, paints nothing.
    /// </summary>
    [Theory]
    [InlineData("00 10 20 21", "00 10 20 21")]
    [InlineData("00 10 20 10 11", "00 10 11")]
    [InlineData("00 10 21 40 20", "00 10 20")]
    [InlineData("00 10 11 01 00 02", "00 10 11 01")]
    [InlineData("12 22 32", "")]
    [InlineData("00", "")]
    public void A_drag_paints_through_free_neighbours_and_backs_up_over_itself(string dragged, string painted)
    {
        using var game = TestGame.Playing(Open).Press(Key.H);

        game.Paint([.. dragged.Split(' ').Select(xy => new GridPoint(xy[0] - '0', xy[1] - '0'))]);

        // The level's own line comes first, so skipping it leaves the painted ones.
        var dots = game.Lines.Skip(1).SelectMany(line => line.nodes);
        Assert.Equal(painted, string.Join(' ', dots.Select(dot => $"{dot.G.X}{dot.G.Y}")));
    }

    [Theory]
    [InlineData(4, "drag to paint", 2)]
    [InlineData(5, "drag to pan", 1)]
    public void The_label_says_what_a_drag_does_on_this_level(int levelIndex, string promise, int lines)
    {
        var levels = Enumerable.Repeat(Sketch.Level(Open), 6);
        using var game = TestGame.Playing(levels, new() { ["LevelIndex"] = levelIndex });

        game.Press(Key.H).Paint(new(0, 0), new(1, 0), new(2, 0));

        Assert.Contains(game.TextsShown, text => text.Contains(promise));
        Assert.Equal(lines, game.Lines.Count);
    }

    [Fact]
    public void The_preview_follows_the_drag_and_leaving_Draw_mode_drops_both()
    {
        using var game = TestGame.Playing(Open).Press(Key.H);
        var preview = game.One<ArrowLineRuntimePainterL>().previewLine;
        game.Input.Press(game.PixelOf(new(0, 0)));
        game.Input.Move(game.PixelOf(new(1, 0)));
        game.Step(2);
        Assert.Equal(2, preview?.Points.Count);

        // H comes while the pointer is still down, so the later release must not add a line.
        game.Press(Key.H).Input.Release(game.PixelOf(new(1, 0)));

        Assert.Equal((1, 0), (game.Step().Lines.Count, preview?.Points.Count));
    }

    [Fact]
    public void A_painted_line_blocks_and_plays_but_does_not_count_towards_the_win()
    {
        // The painted line crosses the row of 'a' at (3, 2), so tapping 'a' costs a life.
        using var game = TestGame.Playing(Open).Press(Key.H).Paint(new(3, 1), new(3, 2)).Press(Key.H);

        Assert.Equal(2, game.Tap('a').Wait(seconds: 1).LivesShown);
        game.ClickAt(game.PixelOf(new(3, 1))).Wait(seconds: 1);

        Assert.Equal((1, LevelState.Playing, "whoosh"), (game.Lines.Count, game.State, game.SoundsHeard[^1]));
    }

    [Fact]
    public void Z_takes_back_the_newest_line_and_frees_its_dots()
    {
        using var game = TestGame.Playing(Open).Press(Key.H).Paint(new(0, 0), new(1, 0)).Paint(new(0, 1), new(1, 1));

        game.Press(Key.Z);
        Assert.Equal((false, true), (game.DotAt(1, 0).IsFree, game.DotAt(1, 1).IsFree));
        game.Press(Key.Z).Press(Key.Z);

        Assert.Equal(
            ["Undone last arrow. 1 arrows remaining.", "Undone last arrow. 0 arrows remaining.", "No arrows to undo."],
            game.Logged[^3..]);
    }

    /// <summary>
    /// The painted lines cover x 0 to 1 and 3 to 4. The same width keeps both, width 3 destroys the
    /// dots under the second, and a shift of 1 moves the dots of both.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 2)]
    [InlineData(3, 0, 1)]
    [InlineData(5, 1, 0)]
    public void A_load_removes_the_painted_lines_whose_dots_it_destroys_or_moves(int width, float shift, int left)
    {
        var next = new LevelAsset { grid = new() { width = width, height = 3, origin = new(-2 + shift, -1) } };
        using var game = TestGame.Playing([Sketch.Level(Open), next]);
        game.Press(Key.H).Paint(new(0, 0), new(1, 0)).Paint(new(3, 0), new(4, 0));

        game.Flow.LoadLevel(1);

        Assert.Equal(left, game.Step().Lines.Count);
    }
}
