/*
 * Runs the whole game on two small levels and checks how themes are bought, applied and shown in
 * the shop. The tests click as a player would or call the managers directly, then compare coins,
 * saved purchases, pictures in the scene and the labels of the shop's tiles. Starting and ForSale
 * are the first two shipped themes, so tiles 0 and 1 stand for them.
 */
namespace Quorvane.Brelloway.Tests;

public class ThemeTests
{
    private static ThemeData Starting => TestGame.Shipped.Themes[0];

    private static ThemeData ForSale => TestGame.Shipped.Themes[1];

    private static LevelAsset[] SmallThenLarge => [Sketch.Level(Boards.OneLine), Sketch.Level(Boards.Blocked)];

    [Fact]
    public void A_theme_is_bought_applied_at_once_and_owned_but_not_active_after_a_restart()
    {
        // Exactly the price, so the purchase must leave 0 coins. Both games share this storage,
        // which is what makes the second one a restart.
        var saved = new MemoryStorage { ["Coins"] = ForSale.price };
        using (var game = new TestGame(SmallThenLarge, saved).Click("Themes"))
        {
            game.ClickTile(1);

            Assert.Equal((0, 1), (game.Coins, saved[$"Theme_Purchased_{ForSale.Name}"]));
            // The active mark has moved from tile 0 to tile 1, and tile 1 shows USE in place of
            // its price.
            Assert.Equal(["USE", "USE ✓"], Tiles(game)[..2]);
            Assert.Equal(ForSale.skyboxMaterial, game.Scene.Sky);
            Assert.Same(ForSale.background, game.One<ThemeManager>().backgroundRenderer?.Sprite);
            Assert.Same(ForSale.arrowPrefab, game.Flow.arrowLinePrefab);
            Assert.Contains(game.ColorOf('a') ?? default, ForSale.colors);
        }

        using var restarted = new TestGame(SmallThenLarge, saved).Click("Themes");
        Assert.Equal(["USE ✓", "USE"], Tiles(restarted)[..2]);
    }

    [Fact]
    public void One_coin_short_nothing_changes()
    {
        using var game = new TestGame(SmallThenLarge, new() { ["Coins"] = ForSale.price - 1 }).Click("Themes");

        game.ClickTile(1);
        // Asks for the unowned theme without going through its tile. The two attempts together
        // must leave one complaint.
        game.One<ThemeShopManager>().UseTheme(ForSale);

        Assert.Equal((ForSale.price - 1, Starting), (game.Coins, game.One<ThemeManager>().GetActiveTheme()));
        Assert.Equal(["USE ✓", $"{ForSale.price}"], Tiles(game)[..2]);
        Assert.Equal([$"[ThemeShopManager] Theme '{ForSale.themeName}' is not purchased yet."], game.Complaints);
    }

    [Fact]
    public void The_dots_that_a_larger_board_adds_wear_the_theme_too()
    {
        using var game = new TestGame(SmallThenLarge);
        game.One<ThemeManager>().ApplyTheme(ForSale);

        game.Click("Play").Win().Click("Next");

        var pictures = game.Scene.FindAll<Dot>().ConvertAll(dot => dot.Owner.Require<SpriteRenderer>());
        // The theme was applied while the first, smaller board was up, so dots added for the
        // second must take its icon as well.
        Assert.Equal(Enumerable.Repeat((ForSale.gridIcon, Color.White), 10), pictures.Select(p => (p.Sprite, p.Color)));
    }

    [Fact]
    public void What_a_theme_leaves_unset_stays_except_for_the_backdrop()
    {
        using var game = new TestGame(SmallThenLarge);
        var manager = game.One<ThemeManager>();
        // Only the prefab is set, and its builder adds no component, which is what the complaint
        // below is about.
        var bare = new ThemeData { arrowPrefab = new("No line", _ => { }) };
        List<ThemeData?> announced = [];
        manager.currentThemeAsset?.OnThemeChanged += announced.Add;

        manager.ApplyTheme(bare);
        manager.ApplyTheme(bare);

        // Applying the theme that is already active must not announce it a second time.
        Assert.Equal([bare], announced);
        Assert.Equal((Starting.skyboxMaterial, null), (game.Scene.Sky, manager.backgroundRenderer?.Sprite));
        Assert.Equal(Color.Black, game.Step().ColorOf('a'));
        Assert.Equal(["[ThemeManager] Arrow Prefab does not have ArrowLine component."], game.Complaints.Distinct());
    }

    [Fact]
    public void Rebuilding_the_tiles_replaces_them_and_reads_ownership_afresh()
    {
        using var game = new TestGame(SmallThenLarge).Click("Themes");
        var shop = game.One<ThemeShopManager>();

        // Marks the theme as owned without spending coins, so only a fresh reading of ownership
        // can turn its price into USE.
        shop.MarkThemeAsPurchased(ForSale);
        shop.CreateThemeItems();

        // Tiles added without removing the old ones would give twice this count.
        Assert.Equal(TestGame.Shipped.Themes.Count, Tiles(game.Step()).Length);
        Assert.Equal(["USE ✓", "USE"], Tiles(game)[..2]);
    }

    private static string[] Tiles(TestGame game) =>
    [
        .. game.Scene.FindAll<ThemeShopItemUI>()
            .Select(tile => tile.buttonText?.Text + (tile.activeIndicator is { IsShown: true } ? " ✓" : "")),
    ];
}
