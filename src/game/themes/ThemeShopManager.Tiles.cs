/*
 * Keeps one tile per theme on offer and brings the tiles into line with ownership and the active
 * theme. CreateThemeItems fills themeItemUIs, and the other methods reach the tiles through that
 * map, so before it has run they change nothing.
 */
namespace Quorvane.Brelloway;

public sealed partial class ThemeShopManager
{
    private readonly Dictionary<ThemeData, SceneObject> themeItemUIs = [];

    /// <summary>The template of a tile; its copies should carry a <see cref="ThemeShopItemUI"/>.</summary>
    public Template? themeItemPrefab { get; init; }

    public SceneObject? themeItemsParent { get; init; }

    /// <summary>Builds the tiles anew.</summary>
    public void CreateThemeItems()
    {
        // Both checks come before the old tiles are destroyed, so a call that fails here leaves
        // the present tiles standing.
        if (themeItemPrefab is null)
        {
            Log.Error("[ThemeShopManager] Theme Item Prefab is not assigned!");
            return;
        }

        if (!themeItemsParent.IsLive())
        {
            Log.Error("[ThemeShopManager] Theme Items Parent is not assigned!");
            return;
        }

        foreach (var old in themeItemUIs.Values)
            old.Destroy();
        themeItemUIs.Clear();

        // Null when no ThemeManager is live; the loop skips null themes, so then no tile is
        // marked.
        var active = ThemeManager.Instance.IsLive() ? ThemeManager.Instance.GetActiveTheme() : null;
        foreach (var theme in availableThemes.OfType<ThemeData>())
        {
            var copy = themeItemUIs[theme] = themeItemPrefab.Copy(themeItemsParent);
            // An added component has no widgets set, so Initialize stores the theme but has
            // nothing to draw on.
            var tile = copy.Find<ThemeShopItemUI>() ?? AddMissingTile(copy);
            tile.Initialize(theme, IsThemePurchased(theme), this);
            if (theme == active)
                tile.SetActiveIndicator(true);
        }
    }

    /// <summary>Redraws every tile from the stored ownership.</summary>
    public void RefreshThemeItems()
    {
        foreach (var theme in themeItemUIs.Keys)
            TileOf(theme)?.UpdatePurchaseStatus(IsThemePurchased(theme));
    }

    private void UpdateActiveThemeIndicator(ThemeData activeTheme)
    {
        // Each tile is told true or false, so the mark leaves the previous theme in the same pass.
        foreach (var theme in themeItemUIs.Keys)
            TileOf(theme)?.SetActiveIndicator(theme == activeTheme);
    }

    /// <summary>
    /// Gives null for a theme without a tile, which callers pass over with "?.".
    /// </summary>
    private ThemeShopItemUI? TileOf(ThemeData theme) => themeItemUIs.GetValueOrDefault(theme)?.Find<ThemeShopItemUI>();

    private ThemeShopItemUI AddMissingTile(SceneObject copy)
    {
        Log.Warning("[ThemeShopManager] Theme Item Prefab does not have ThemeShopItemUI component. Adding it...");
        return copy.Add(new ThemeShopItemUI());
    }
}
