/*
 * Checks the path from a win to the next level: a pause, the panel with the reward, then a button
 * that pays and moves on. The two levels differ in reward (10 and 30 coins) and in lines (one and
 * two), so a coin total or a line count tells which level was paid or built. Several tests act
 * inside the pause or after the win, to show that nothing left over from the won level disturbs
 * what comes next.
 */
namespace Quorvane.Brelloway.Tests;

public class WinTests
{
    private static LevelAsset[] TwoLevels =>
        [Sketch.Level(Boards.OneLine, coins: 10), Sketch.Level(Boards.Blocked, coins: 30)];

    [Fact]
    public void A_win_pauses_then_offers_the_reward_and_progress_survives_a_restart()
    {
        var saved = new MemoryStorage();
        // The block disposes the first game and its preferences before the second launch reads the
        // same storage.
        using (var game = TestGame.Playing(TwoLevels, saved))
        {
            game.Tap('a').Wait(seconds: 0.6);
            Assert.Equal(["HUD"], game.Panels);
            Assert.Equal((LevelState.Completed, 1), (game.State, game.CountShown("Confetti")));
            Assert.Equal(["arrow", "level_complete", "whoosh"], game.SoundsHeard);

            Assert.Equal(["HUD", "Level complete"], game.Wait(seconds: 1).Panels);
            Assert.Contains("+10", game.TextsShown);
            Assert.Equal(LevelState.Playing, game.Click("Next").State);
        }

        using var restarted = new TestGame(TwoLevels, saved);
        Assert.Equal(["Main menu"], restarted.Panels);
        Assert.Superset(new HashSet<string> { "Level 2", "10" }, restarted.TextsShown.ToHashSet());
    }

    /// <summary>
    /// The level pays 10 coins: Next gives them once, the video twice, and the main menu none.
    /// </summary>
    [Theory]
    [InlineData("Next", 10, "HUD")]
    [InlineData("Double the coins", 20, "HUD")]
    [InlineData("Main menu", 0, "Main menu")]
    public void Each_way_on_pays_its_share_of_the_won_level_and_builds_the_next(string button, int coins, string panel)
    {
        using var game = TestGame.Playing(TwoLevels).Win().Click(button).Wait(seconds: 6);

        Assert.Equal((coins, 2), (game.Coins, game.Lines.Count));
        Assert.Equal([panel], game.Panels);
    }

    [Fact]
    public void Leaving_during_the_pause_opens_no_stale_panel()
    {
        using var game = TestGame.Playing(TwoLevels);

        game.Tap('a').Wait(seconds: 0.5).Click("Main menu").Wait(seconds: 3);

        Assert.Equal(["Main menu"], game.Panels);
    }

    [Fact]
    public void A_theme_used_during_the_pause_does_not_earn_the_next_levels_reward()
    {
        using var game = new TestGame(TwoLevels).Click("Themes").Press(Key.Space).Wait(seconds: 0.5);

        // The click falls inside the pause begun by Space, and the three seconds outlast it, so a
        // panel still due would appear beside the shop.
        game.ClickTile(0).Wait(seconds: 3);

        Assert.Equal(["Shop"], game.Panels);
    }

    [Fact]
    public void Hits_after_the_win_do_not_fail_the_level()
    {
        using var game = TestGame.Playing(TwoLevels).Win();

        // Three hits are as many as there are lives, enough to fail a level still in play.
        for (int i = 0; i < 3; i++)
            game.Flow.OnLineHit();

        Assert.Equal(["HUD", "Level complete"], game.Wait(seconds: 3).Panels);
        Assert.Equal(LevelState.Completed, game.State);
    }

    [Fact]
    public void One_coin_flies_to_the_label_for_each_coin_won_and_all_go_on_time()
    {
        using var game = TestGame.Playing(TwoLevels).Tap('a');
        // Stepping to the very frame on which the panel opens gives the times below an exact
        // start; the loop does not end if no panel comes.
        while (game.Panels.Length == 1)
            game.Step();
        var coins = game.Scene.FindAll<CoinFlight>();
        Assert.Equal(10, coins.Count);

        game.Wait(seconds: 1.4);
        var label = Assert.IsType<Label>(game.Shell.coinsTotalText);
        Assert.True(Vector2.Distance(TestGame.CentreOf(label), TestGame.CentreOf(coins[0])) < 1);

        game.Click("Next").Wait(seconds: 0.4);
        // About 2.25 seconds have passed since the panel opened (1.4, 0.45 within Click and 0.4),
        // and the last coin still flies although the panel is gone; 0.3 seconds later none may be
        // left.
        Assert.True(coins[^1].IsLive());
        game.Wait(seconds: 0.3);
        Assert.DoesNotContain(coins, coin => coin.IsLive());
    }

    [Theory]
    [InlineData(LevelDifficulty.Easy, "Easy")]
    [InlineData(LevelDifficulty.Medium, "Medium")]
    [InlineData(LevelDifficulty.Hard, "Hard")]
    [InlineData(LevelDifficulty.VeryHard, "VeryHard")]
    [InlineData((LevelDifficulty)7, "7")]
    public void The_difficulty_is_named_and_easy_to_read_on_the_menu_and_the_HUD(
        LevelDifficulty difficulty, string name)
    {
        var level = Sketch.Level(Boards.OneLine);
        level.levelDifficulty = difficulty;
        using var game = new TestGame([level]).Click("Play");

        Assert.All([game.Shell.levelDifficultyText, game.Shell.difficultyText], label =>
        {
            Assert.Equal(name, label?.Text);
            // A missing label or image makes the comparison with null false, so it fails here too.
            Assert.True(label?.Owner.Parent?.Require<Image>().Color.ContrastWith(label.Color) >= 4.5f);
        });
    }

    [Fact]
    public void The_labels_keep_their_text_when_the_stored_index_names_no_level()
    {
        using var game = new TestGame(TwoLevels);
        // The labels were filled at launch from a valid index, so this later write can only show
        // whether Play overwrites them.
        game.Services.Preferences.Write("LevelIndex", 9);

        Assert.Contains("Level 1", game.Click("Play").TextsShown);
    }
}
