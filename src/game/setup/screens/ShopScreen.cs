/*
 * Builds the shop screen with an empty shelf under the top bar, and a template from which other
 * code makes the theme tiles. BuildTile fills each tile and hands its parts to a ThemeShopItemUI.
 * The shelf's binding runs Arrange on every frame, so tiles may be added or removed without any
 * call to lay them out again.
 */
namespace Quorvane.Brelloway;

/// <summary>The theme shop: every tile in view at once.</summary>
internal sealed class ShopScreen : Screen
{
    private const float TileRadius = 28;
    private static readonly Vector2 TileSize = new(312, 252), TilePitch = TileSize + new Vector2(24, 22);

    public readonly SceneObject Panel, Shelf;
    public readonly Button Close;
    public readonly Template Tile;

    public ShopScreen(SceneObject canvas, Art art, Label balance) : base(canvas, art)
    {
        var shelf = Group("Shelf", Viewport.LayoutSize.X - Look.Gap, Viewport.LayoutSize.Y - Look.BarHeight - Look.Gap);
        // Half a bar down from the centre, which is the middle of the space left below the top
        // bar.
        Shelf = shelf.At(Anchor.Centre, y: Look.BarHeight / 2).Carrying(new Binding(() => Arrange(shelf))).Owner;
        Tile = new("Theme tile", BuildTile);

        Panel = FullScreen("Shop",
            shelf,
            TopBar(
                Close = CornerButton("Close", Picture.Close),
                Text("Themes", Look.Title, Color.White, width: 300),
                CoinCounterCopying(balance))).Owner;
    }

    /// <summary>Six tiles fit at their full size; more are made smaller.</summary>
    private static void Arrange(RectangleTransform shelf)
    {
        var tiles = shelf.Owner.Children;
        // Aims for about three rows to two columns, and never fewer than two columns: 6 tiles give
        // 2 columns, 7 give 3.
        int columns = Math.Max(2, (int)MathF.Ceiling(MathF.Sqrt(tiles.Count / 1.5f)));
        // Rounds the rows up in whole numbers: 7 tiles in 3 columns make (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(columns, (tiles.Count + columns - 1) / columns);
        var room = shelf.Size / (cells * TilePitch);
        // The tighter direction decides, and the cap of 1 keeps a few tiles from being enlarged.
        shelf.Scale = Math.Min(1, Math.Min(room.X, room.Y));

        for (int i = 0; i < tiles.Count; i++)
        {
            // Measures cells from the grid's middle. With 6 tiles, tile 0 is at (-0.5, -1), or
            // (-168, -274) in units, and tile 5 at (0.5, 1). A last row that isn't full starts at
            // the left.
            var cell = new Vector2(i % columns, i / columns) - (cells - Vector2.One) / 2;
            tiles[i].Find<RectangleTransform>()?.AnchoredPosition = cell * TilePitch;
        }
    }

    private void BuildTile(SceneObject tile)
    {
        var icon = Illustration(Picture.Icon, 280, 160).At(Anchor.Top, y: 96);
        var name = Text("", Look.Compact, width: 132);
        var coin = Icon(Picture.Coin, 32);
        var price = Text("", Look.Compact, width: 72);
        // The coin is its own item in the button's row, so hiding it closes the gap and centres
        // the price.
        var button = PillButton("Buy or use", Look.Primary, 140, 56, coin, price).At(Anchor.Bottom, 70, -38);
        var tick = Pill(52, 52, Look.Mint).At(Anchor.TopRight, -14, 14).With(Glyph(Picture.Check)).Hidden();
        // Reaches 6 units past the card on each side; its radius grows by the same 6 to keep the
        // corners parallel.
        var rim = Box(TileSize.X + 12, TileSize.Y + 12, Look.Mint, TileRadius + 6);

        // The rim goes in first so that the card covers its middle. It copies the tick's
        // visibility, so only the tick need be switched.
        tile.Add(new RectangleTransform { Size = TileSize })
            .With(rim, Card(TileSize.X, TileSize.Y, TileRadius), icon, name.At(Anchor.Bottom, -72, -40), button, tick)
            .Carrying(new Binding(() => rim.Owner.IsShown = tick.Owner.IsShown))
            .Carrying(new ThemeShopItemUI
            {
                themeIconImage = icon,
                themeNameText = name,
                buttonText = price,
                purchaseButton = button,
                activeIndicator = tick.Owner,
                coinIcon = coin.Owner,
            });
    }
}
