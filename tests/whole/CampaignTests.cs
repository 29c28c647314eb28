/*
 * Plays the shipped campaign three times in one game, winning each level by taps, and compares
 * what is left after the first round with what is left after the third. Objects, scheduled tasks
 * or listeners that pile up from level to level make the two differ.
 */
using System.Reflection;

namespace Quorvane.Brelloway.Tests;

public class CampaignTests
{
    [Fact]
    public void Every_shipped_level_is_won_by_taps_without_losing_a_life_and_further_rounds_leave_nothing_behind()
    {
        var levels = TestGame.Shipped.Levels;
        Assert.Equal(100, levels.Count);
        using var game = TestGame.Playing(levels);

        var afterOneRound = PlayRound(game, levels);
        Assert.Equal(levels.Sum(level => level.coinsEarned), game.Coins);

        PlayRound(game, levels);
        Assert.Equal(afterOneRound, PlayRound(game, levels));
        Assert.All(game.Complaints, line => Assert.Contains("pool exhausted", line));
    }

    private static (int Objects, int Tasks, int Listeners) PlayRound(TestGame game, IReadOnlyList<LevelAsset> levels)
    {
        for (int number = 1; number <= levels.Count; number++)
        {
            Assert.Contains($"Level {number}", game.Wait(seconds: 0.5).TextsShown);
            // Clamping leaves a pixel unchanged only within x 20 to 700 and y 140 to 820, so a dot
            // outside that area fails.
            Assert.All(game.Scene.FindAll<Dot>(), dot => AssertBetweenTheBars(game.PixelOf(dot.G)));
            Assert.Equal(3, game.Win().LivesShown);
            game.Click("Next");
        }

        // The pool of sound sources grows to the loudest moment so far, which differs from round to round.
        var objects = game.Wait(seconds: 5).Scene.Root.Descendants().Where(o => o.Name != "SoundEffect_Extra").ToList();
        return (objects.Count, game.Scene.Schedule.PendingCount, objects.SelectMany(o => o.Components).Sum(Listeners));
    }

    private static void AssertBetweenTheBars(Vector2 pixel) =>
        Assert.Equal(pixel, Vector2.Clamp(pixel, new(20, 140), new(700, 820)));

    /// <summary>
    /// An event declared without accessors keeps its subscribers in a private field, which
    /// reflection can reach. Private fields declared by a base class are not returned, so their
    /// listeners are not counted.
    /// </summary>
    private static int Listeners(Component component) => component.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        .Sum(field => (field.GetValue(component) as Delegate)?.GetInvocationList().Length ?? 0);
}
