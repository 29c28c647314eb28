/*
 * Checks that an open panel holds play and that closing it hands play back, along with what the
 * panels do: switch sound and music, and sell or earn boosters. The tests click through the panels
 * as a player would, then compare the level state, the saved values and the sounds heard. When
 * coins run short, the path runs from the buy panel to the shop, on to the main menu and back into
 * the level.
 */
namespace Quorvane.Brelloway.Tests;

/// <summary>The panels that hold play: the settings, and the boosters' buy panels.</summary>
public class HeldPlayTests
{
    [Theory]
    [InlineData("Settings", LevelState.NotStarted)]
    [InlineData("Hint", LevelState.Paused)]
    [InlineData("Grid", LevelState.Paused)]
    public void A_panel_holds_play_and_gives_it_back_unless_the_level_was_lost_meanwhile(string button, LevelState held)
    {
        using var game = TestGame.Playing(Boards.Blocked);

        Assert.Equal(held, game.Click(button).State);
        Assert.Equal(LevelState.Playing, game.Click("Close").State);
        Assert.Equal(["button", "close"], game.SoundsHeard);

        // Two taps cost two lives and the direct advance costs the third while the panel is open,
        // so closing it must not put Playing back over Failed.
        game.Tap('a', times: 2).Click(button).Line('a').TryAdvance();
        Assert.Equal(LevelState.Failed, game.Click("Close").State);
    }

    [Fact]
    public void The_sound_switch_is_drawn_saved_and_obeyed()
    {
        using var game = TestGame.Playing(Boards.Blocked).Click("Settings");
        var settings = game.One<SettingsUIManager>();
        Assert.Equal(27, settings.soundToggleHandle?.AnchoredPosition.X);
        game.SoundsHeard.Clear();

        game.Click("Sound").Click("Close").Tap('a').Click("Settings");

        Assert.Empty(game.SoundsHeard);
        Assert.Equal((0, -27), (game.Saved["SoundEnabled"], settings.soundToggleHandle?.AnchoredPosition.X));
        Assert.Equal(new Color(0.5f, 0.7f, 0.9f), settings.soundToggleBackground?.Color);
        // The switch acts before its own click sounds: turning sound off was silent above, and
        // turning it on is heard.
        Assert.Equal(["button"], game.Click("Sound").SoundsHeard);
    }

    [Fact]
    public void After_a_launch_with_music_off_the_switch_brings_it_on()
    {
        // The constructor is used because Playing clears the list of sounds, which would hide
        // music started at launch.
        using var game = new TestGame([Sketch.Level(Boards.OneLine)], new() { ["MusicEnabled"] = 0 });
        Assert.Empty(game.SoundsHeard);

        game.Click("Settings").Click("Music");

        Assert.Equal(["button", "music1", "button"], game.SoundsHeard);
    }

    [Fact]
    public void Opening_the_settings_shows_the_stored_values_without_flipping_them()
    {
        using var game = TestGame.Playing(Boards.OneLine);
        // Toggling the manager directly leaves the panel's switch out of date, so opening the
        // panel has to set it without that counting as a click.
        game.One<SoundManager>().ToggleSound();

        game.Click("Settings");

        Assert.Equal((false, 0), (game.One<SettingsUIManager>().soundToggle?.IsOn, game.Saved["SoundEnabled"]));
    }

    [Theory]
    [InlineData("Hint", "Buy one", "HintCount", 0)]
    [InlineData("Grid", "Buy one", "GridCount", 0)]
    [InlineData("Hint", "Watch for one", "HintCount", 50)]
    [InlineData("Grid", "Watch for one", "GridCount", 50)]
    public void A_booster_is_bought_or_earned_and_then_used_up(string booster, string way, string key, int coinsLeft)
    {
        using var game = TestGame.Playing(Boards.Blocked, new() { ["Coins"] = 50 });

        game.Click(booster).Click(way).Wait(seconds: 6);
        Assert.Equal((1, coinsLeft, LevelState.Playing), (game.Saved[key], game.Coins, game.State));

        // With one in stock the same button spends it instead of opening the buy panel, so only
        // the HUD is left.
        Assert.Equal(["HUD"], game.Click(booster).Wait(seconds: 1).Panels);
        Assert.Equal(0, game.Saved[key]);
    }

    [Fact]
    public void Short_of_coins_the_way_leads_through_the_shop_back_to_the_same_board()
    {
        using var game = TestGame.Playing(Boards.Blocked, new() { ["Coins"] = 49 }).Tap('a').Click("Hint");
        game.SoundsHeard.Clear();

        Assert.Equal(["Shop"], game.Click("Buy one").Panels);
        Assert.Equal(["button", "button", "close"], game.SoundsHeard);

        game.Click("Close").Click("Play");
        // The head at 3 shows that the board was kept, while the life lost by the tap has been
        // given back.
        Assert.Equal((49, 3, 3), (game.Coins, game.HeadOf('a').X, game.LivesShown));
    }

    [Fact]
    public void Play_after_leaving_a_won_level_through_the_shop_loads_the_next()
    {
        using var game = TestGame.Playing([Sketch.Level(Boards.OneLine), Sketch.Level(Boards.Blocked)]);

        game.Tap('a').Click("Hint").Wait(seconds: 2).Click("Buy one").Click("Close");
        Assert.Contains("Level 2", game.TextsShown);
        game.Click("Play");

        // Two lines identify the second board, as the first has one.
        Assert.Equal((2, LevelState.Playing), (game.Lines.Count, game.State));
    }
}
