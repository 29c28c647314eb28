/*
 * These tests follow a rewarded video from two sides. The first three play a whole game through
 * TestGame and look at what the player would see before, during and after the video. The last two
 * put an AdsManager alone in a BareScene. ScriptedAds decides how a video fares through its Fate,
 * which a test may change midway, and counts the loads.
 */
namespace Quorvane.Brelloway.Tests;

public class VideoTests
{
    [Fact]
    public void While_a_video_shows_the_game_gets_no_input_time_or_sound_and_closing_early_earns_nothing()
    {
        using var game = TestGame.Playing("a A . . . . . . . . .\nb B . . . . . . . . .").Click("Hint");
        game.Line('a').TryAdvance();
        game.ClickAt(TestGame.CentreOf(game.Button("Watch for one")));
        // The line is already running when the video opens, so its place is read here and must be
        // the same four seconds later.
        var stoppedAt = game.HeadOf('a');

        game.Press(Key.Space).Press(Key.H).Wait(seconds: 4);

        Assert.Equal(["Video"], game.Panels);
        Assert.Contains("Reward in 1", game.TextsShown);
        Assert.Equal((stoppedAt, new(1, 0)), (game.HeadOf('a'), game.HeadOf('b')));
        Assert.True(GameMode.IsPlay && game.Ear.IsPaused);

        game.Click("Close video").Wait(seconds: 3);
        // The panel from which the video was opened is back, and no hint has been earned.
        Assert.Equal(["HUD", "Buy hint"], game.Panels);
        Assert.False(game.Ear.IsPaused || game.One<FeatureManager>().CanShowHint());
    }

    [Fact]
    public void No_frame_into_or_out_of_a_video_shows_a_line_without_its_colour()
    {
        using var game = TestGame.Playing([Sketch.Level(Boards.OneLine), Sketch.Level(Boards.Blocked)]).Win();
        var palette = TestGame.Shipped.Themes[0].colors;
        var video = TestGame.CentreOf(game.Button("Double the coins"));
        // Pressing and releasing directly on Input leaves the frame that handles the click to the
        // loop below, so that frame is checked too.
        game.Input.Press(video);
        game.Input.Release(video);

        for (int frame = 0; frame < 6 / Scene.FrameTime; frame++)
        {
            // Front is asked for again after each step, because it changes from the game's scene
            // to the video's and back.
            Assert.All(game.Step().Stage.Front.FindAll<LineColors>(), line =>
                Assert.Contains(line.lineRenderer?.Material.MainColor ?? default, palette));
        }

        Assert.Equal((20, 2), (game.Coins, game.Lines.Count));
    }

    [Fact]
    public void A_video_button_gets_its_state_only_when_its_panel_opens()
    {
        var ads = new ScriptedAds { Fate = VideoFate.FailsToLoad };
        using var game = TestGame.Playing(Boards.Blocked, ads: ads).Click("Hint");

        ads.Fate = VideoFate.Watched;
        // A video can be had from here on, yet the open panel keeps its disabled button; only
        // closing and reopening it brings the change.
        game.One<AdsManager>().LoadRewardedAd();

        Assert.Equal(ButtonState.Disabled, game.Step().Button("Watch for one").State);
        Assert.True(game.Click("Close").Click("Hint").Button("Watch for one").IsInteractable);
    }

    /// <summary>
    /// Being paid for an ad is not the same as a reward: the video closed early logs its payment
    /// but rewards nothing. A watched video and a failed load end with two loads, the other fates
    /// with one.
    /// </summary>
    [Theory]
    [InlineData(nameof(VideoFate.Watched), 1, 2, "Reward granted to player.")]
    [InlineData(nameof(VideoFate.ClosedEarly), 0, 1, "Rewarded ad paid 7 EUR.")]
    [InlineData(
        nameof(VideoFate.FailsToOpen), 0, 1, "Rewarded ad failed to open full screen content with error: broken")]
    [InlineData(nameof(VideoFate.FailsToLoad), 0, 2, "Rewarded ad failed to load: no fill")]
    public void Only_a_watched_video_rewards(string fate, int rewards, int loads, string logged)
    {
        using var bench = new BareScene();
        var ads = new ScriptedAds { Fate = Enum.Parse<VideoFate>(fate) };
        var manager = bench.Add(new AdsManager(ads) { projectSetupData = new(), enableDebugLogging = true });
        bench.Step();
        int rewarded = 0;

        manager.ShowRewardedAd(() => rewarded++);

        Assert.Equal((rewards, loads), (rewarded, ads.Loads));
        Assert.Contains($"[AdsManager] {logged}", bench.Logged);
    }

    [Fact]
    public void Without_its_settings_the_manager_complains_even_with_its_log_off()
    {
        using var bench = new BareScene();
        bench.Add(new AdsManager(new ScriptedAds()));

        bench.Step();

        // Single also demands that nothing else is logged.
        Assert.StartsWith("[AdsManager] ProjectSetupData is not assigned!", Assert.Single(bench.Logged));
    }
}
