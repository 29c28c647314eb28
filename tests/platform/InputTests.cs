/*
 * Checks which button, panel or line receives a press, above all when presses follow each other
 * quickly or a panel changes between them. Most tests run a TestGame in which a tap on the blocked
 * line 'a' costs one of three lives, so LivesShown tells whether the press reached the board.
 * Input.Press and Input.Release only feed the input; the game reacts on the following Step or
 * Wait.
 */
namespace Quorvane.Brelloway.Tests;

public class InputTests
{
    [Fact]
    public void The_menu_keeps_presses_from_the_lines_beneath_it()
    {
        using var game = new TestGame([Sketch.Level(Boards.Blocked)]);
        // The level already counts as playing behind the menu, so the state alone would not stop
        // the tap.
        Assert.Equal(LevelState.Playing, game.State);

        game.Tap('a').Wait(seconds: 1);

        Assert.Equal(new(2, 1), game.HeadOf('a'));
        Assert.Equal(3, game.LivesShown);
    }

    [Fact]
    public void The_second_press_on_Play_misses_the_line_that_the_first_uncovered()
    {
        var level = Sketch.Level(Boards.Blocked);
        // This origin puts 'a' beneath the Play button, so the same tap hits first the button and
        // then the line.
        level.grid.origin = new(-2, -4);
        using var game = new TestGame([level]);

        game.Tap('a');
        Assert.Equal(["HUD"], game.Panels);
        game.Wait(seconds: 0.15).Tap('a').Wait(seconds: 1);
        Assert.Equal(3, game.LivesShown);

        // After a full second the same tap is a press of its own and costs a life.
        game.Tap('a').Wait(seconds: 1);
        Assert.Equal(2, game.LivesShown);
    }

    [Fact]
    public void A_double_click_on_a_line_that_runs_into_another_costs_one_life()
    {
        using var game = TestGame.Playing(Boards.Blocked);
        var spot = game.PixelOf(game.HeadOf('a'));

        game.ClickAt(spot).Wait(seconds: 0.2).ClickAt(spot).Wait(seconds: 1);

        Assert.Equal(2, game.LivesShown);
    }

    [Fact]
    public void A_double_click_across_the_end_of_a_video_misses_the_board()
    {
        using var game = TestGame.Playing(Boards.Blocked).Click("Hint").Click("Watch for one").Wait(seconds: 4.4);
        // This tap falls while the video still shows; the next comes 0.25 seconds later, when the
        // board is uncovered.
        Assert.Equal(["Video"], game.Tap('a').Panels);

        game.Wait(seconds: 0.25).Tap('a').Wait(seconds: 1);

        Assert.Equal((LevelState.Playing, 3), (game.State, game.LivesShown));
    }

    [Fact]
    public void Two_fingers_lifted_together_collect_a_reward_once()
    {
        using var game = TestGame.Playing(Boards.OneLine).Win();
        var doubled = TestGame.CentreOf(game.Button("Double the coins"));
        var next = TestGame.CentreOf(game.Button("Next"));

        // Both fingers go down before either lifts, so each button has seen a press begin on it
        // when the releases arrive.
        game.Input.Press(doubled, finger: 1);
        game.Input.Press(next, finger: 2);
        game.Input.Release(doubled, finger: 1);
        game.Input.Release(next, finger: 2);

        Assert.Equal(20, game.Wait(seconds: 6).Coins);
    }

    [Fact]
    public void A_drag_that_leaves_the_window_keeps_its_position()
    {
        using var bench = new BareScene();
        bench.Input.Press(new(700, 400));
        bench.Step();

        // Leaving the window neither lifts the button nor moves the pointer.
        bench.Input.LeaveWindow();
        bench.Step();

        Assert.Equal((true, new(700, 400)), (bench.Input.MouseIsDown, bench.Input.MousePosition));
    }

    [Fact]
    public void A_button_fires_only_for_a_press_that_begins_and_ends_on_it()
    {
        using var game = new TestGame([Sketch.Level(Boards.OneLine)]);
        var play = game.Button("Play");
        Vector2 on = TestGame.CentreOf(play), off = new(5, 500);

        game.Drag([on, off]).Wait(seconds: 1).Drag([off, on]).Wait(seconds: 1);
        Assert.Equal(["Main menu"], game.Panels);
        // The second drag ended on the button, so the pointer rests there, but its press began
        // elsewhere.
        Assert.Equal(ButtonState.Hovered, play.State);

        game.Input.Press(on);
        Assert.Equal(ButtonState.Pressed, game.Step().Button("Play").State);
        game.Input.Release(on);
        Assert.Equal(["HUD"], game.Step().Panels);
    }

    [Fact]
    public void A_finger_taps_buttons_and_lines_without_being_the_mouse()
    {
        using var game = new TestGame([Sketch.Level(Boards.Blocked)]);
        game.ClickAt(TestGame.CentreOf(game.Button("Play")), finger: 7);

        // A line answers to the press itself: with no release, one step moves the head from (2, 1)
        // to (3, 1).
        game.Input.Press(game.PixelOf(game.HeadOf('a')), finger: 8);
        game.Step();

        // Finger 7 has been lifted by now, so the one touch left is finger 8.
        Assert.Equal((1, false), (game.Input.Touches.Count, game.Input.MouseWentDown));
        Assert.Equal(new(3, 1), game.HeadOf('a'));
    }

    [Theory]
    [InlineData(480, 640)]
    [InlineData(1920, 1080)]
    [InlineData(1620, 2160)]
    [InlineData(400, 900)]
    public void Clicks_land_true_and_every_button_is_in_view_in_any_window(int width, int height)
    {
        using var game = new TestGame([Sketch.Level(Boards.Blocked)]);
        game.Services.Viewport.Size = new(width, height);

        game.Click("Play").Win();

        Assert.Equal(["HUD", "Level complete"], game.Panels);
        // Clamping returns a centre unchanged only if it lies within the window.
        Assert.All(game.Scene.FindAll<Button>().Select(TestGame.CentreOf), centre =>
            Assert.Equal(centre, Vector2.Clamp(centre, Vector2.Zero, new(width, height))));
    }
}
