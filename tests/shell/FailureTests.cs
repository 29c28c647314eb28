/*
 * Checks what follows the loss of the last life: play stops at once, and the failed panel opens
 * after a pause. Lost leaves the game inside that pause, so a test either acts there or first
 * waits two seconds for the panel. Calling TryAdvance moves a line directly, where a tap would no
 * longer get through.
 */
namespace Quorvane.Brelloway.Tests;

public class FailureTests
{
    private static TestGame Lost(int coins) =>
        TestGame.Playing(Boards.Blocked, new() { ["Coins"] = coins }).LoseAllLives();

    [Fact]
    public void The_last_life_stops_play_at_once_and_the_panel_follows()
    {
        using var game = Lost(coins: 49).Tap('b');
        Assert.Equal((LevelState.Failed, 0, false), (game.State, game.LivesShown, game.Line('b').isExiting));
        Assert.Equal(["HUD"], game.Panels);

        game.Wait(seconds: 2).Click("All lives");

        Assert.Equal(["Level failed"], game.Panels);
        // A full retry costs 50 coins, so 49 leaves the button disabled and the click takes
        // nothing.
        Assert.Equal((ButtonState.Disabled, 49), (game.Button("All lives").State, game.Coins));
    }

    /// <summary>
    /// The head of 'a' starts at 2 and the hits leave it at 3, so 3 means the same board and 2 a
    /// rebuilt one.
    /// </summary>
    [Theory]
    [InlineData("All lives", 0, 3, 3, LevelState.Playing)]
    [InlineData("Watch for one life", 50, 1, 3, LevelState.Playing)]
    [InlineData("Main menu", 50, 3, 2, LevelState.NotStarted)]
    public void Retries_keep_the_board_and_the_menu_rebuilds_it(
        string button, int coins, int lives, int head, LevelState state)
    {
        using var game = Lost(coins: 50).Wait(seconds: 2).Click(button).Wait(seconds: 6);

        Assert.Equal((coins, lives, head, state), (game.Coins, game.LivesShown, game.HeadOf('a').X, game.State));
    }

    [Fact]
    public void A_further_hit_at_no_lives_does_not_undo_a_paid_retry()
    {
        using var game = Lost(coins: 50).Wait(seconds: 2);
        // If this hit started a second pause, the failed panel would be back within the three
        // seconds waited below.
        game.Line('a').TryAdvance();

        game.Click("All lives").Wait(seconds: 3);

        Assert.Equal(["HUD"], game.Panels);
        Assert.Equal(LevelState.Playing, game.State);
    }

    [Fact]
    public void The_main_menu_during_the_pause_stays()
    {
        using var game = Lost(coins: 0).Click("Main menu").Wait(seconds: 3);

        Assert.Equal(["Main menu"], game.Panels);
    }

    [Fact]
    public void So_does_the_main_menu_reached_through_the_shop()
    {
        using var game = Lost(coins: 0).Click("Hint").Click("Buy one").Click("Close").Wait(seconds: 3);

        Assert.Equal(["Main menu"], game.Panels);
    }

    [Fact]
    public void A_win_during_the_pause_stands()
    {
        using var game = Lost(coins: 0);
        // Once 'b' is gone, 'a' has a clear way out and Space can finish the board.
        game.Line('b').TryAdvance();

        game.Press(Key.Space).Wait(seconds: 3);

        Assert.Equal(["HUD", "Level complete"], game.Panels);
    }

    [Fact]
    public void No_retry_is_sold_for_a_board_that_was_won_behind_the_panel()
    {
        using var game = Lost(coins: 50).Wait(seconds: 2);
        game.Line('b').TryAdvance();

        game.Press(Key.Space).Wait(seconds: 0.5).Click("All lives").Wait(seconds: 2);

        Assert.Equal(["Level complete"], game.Panels);
        Assert.Equal(50, game.Coins);
    }
}
