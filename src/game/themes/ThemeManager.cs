using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Brelloway;

/// <summary>Puts a theme into effect in the scene.</summary>
public sealed class ThemeManager : Component
{
    public CurrentTheme? currentThemeAsset;

    /// <summary>The sprite that the dots were last given.</summary>
    private Sprite? _dotSprite;

    public static ThemeManager? Instance { get; private set; }

    /// <summary>None means the scene's level flow.</summary>
    public LevelManager? levelManager { get; set; }

    /// <summary>The board whose dots take the theme's sprite.</summary>
    public GridManager? gridManager { get; init; }

    public SpriteRenderer? backgroundRenderer { get; init; }

    /// <summary>Shows the theme's icon; optional.</summary>
    public Image? themeIconImage { get; init; }

    public bool applyOnStart { get; init; } = true;

    public ThemeData? GetActiveTheme() => currentThemeAsset?.ActiveTheme;

    /// <summary>Records a theme as the active one, and applies nothing.</summary>
    public void SetActiveTheme(ThemeData? theme)
    {
        if (RequireThemeAsset())
            currentThemeAsset.ActiveTheme = theme;
    }

    /// <summary>
    /// Ends by reloading the level, since a line takes its template and its colour only when it is spawned.
    /// </summary>
    public void ApplyTheme(ThemeData? theme)
    {
        if (theme is null)
        {
            Log.Warning("[ThemeManager] Cannot apply null theme.");
            return;
        }

        if (!RequireThemeAsset())
            return;

        currentThemeAsset.ActiveTheme = theme;
        if (ApplyLines(theme) | ApplySky(theme) | ApplyBackdrop(theme) | ApplyDots(theme) | ApplyIcon(theme))
            Log.Information($"[ThemeManager] Theme '{theme.themeName}' applied successfully.");
        if (levelManager.IsLive())
            levelManager.ReloadLevel();
    }

    protected override void OnCreated()
    {
        Instance = this;
        gridManager?.Rebuilt += ThemeNewDots;
    }

    protected override void OnStartUp()
    {
        if (!levelManager.IsLive())
            levelManager = LevelManager.Instance;
        if (applyOnStart && GetActiveTheme() is { } theme)
            ApplyTheme(theme);
    }

    protected override void OnDestroyed() => gridManager?.Rebuilt -= ThemeNewDots;

    [MemberNotNullWhen(true, nameof(currentThemeAsset))]
    private bool RequireThemeAsset()
    {
        if (currentThemeAsset is null)
            Log.Warning("[ThemeManager] CurrentTheme asset is not assigned.");
        return currentThemeAsset is not null;
    }

    private bool ApplyLines(ThemeData theme)
    {
        if (theme.arrowPrefab is null || !levelManager.IsLive())
            return false;

        if (theme.arrowPrefab is not Template<ArrowLine> template)
        {
            Log.Warning("[ThemeManager] Arrow Prefab does not have ArrowLine component.");
            return false;
        }

        levelManager.arrowLinePrefab = template;
        return true;
    }

    private bool ApplySky(ThemeData theme)
    {
        Scene.Sky = theme.skyboxMaterial ?? Scene.Sky;
        return theme.skyboxMaterial is not null;
    }

    private bool ApplyBackdrop(ThemeData theme)
    {
        backgroundRenderer?.Sprite = theme.background;
        return backgroundRenderer.IsLive();
    }

    private bool ApplyDots(ThemeData theme)
    {
        if (theme.gridIcon is null || !gridManager.IsLive() || gridManager.dotPrefab is null)
            return false;

        UpdateGridDotsSprite(_dotSprite = theme.gridIcon);
        return true;
    }

    private bool ApplyIcon(ThemeData theme)
    {
        if (theme.themeIcon is null || !themeIconImage.IsLive())
            return false;

        themeIconImage.Sprite = theme.themeIcon;
        return true;
    }

    /// <summary>The dots that a larger board adds come in the template's sprite.</summary>
    private void ThemeNewDots()
    {
        if (_dotSprite is not null)
            UpdateGridDotsSprite(_dotSprite);
    }

    private void UpdateGridDotsSprite(Sprite sprite)
    {
        foreach (var child in gridManager?.dotsParent?.Children ?? [])
            child.Find<SpriteRenderer>()?.Sprite = sprite;
    }
}
