namespace Quorvane.Brelloway;

/// <summary>One look of the game. What it leaves unset stays as it was, except for the backdrop.</summary>
/// <param name="name">The asset's name, under which a purchase is stored.</param>
public sealed class ThemeData(string name = "ThemeData")
{
    /// <summary>The name that players see.</summary>
    public string themeName = "New Theme";

    public Sprite? themeIcon;

    /// <summary>The line template; its copies must carry an <see cref="ArrowLine"/>.</summary>
    public Template? arrowPrefab;

    /// <summary>Stored only.</summary>
    public bool haveDifferentColors;

    /// <summary>The palette from which every new line draws one colour.</summary>
    public List<Color> colors = [];

    public SkyMaterial? skyboxMaterial;

    /// <summary>The sprite of the board's dots.</summary>
    public Sprite? gridIcon;

    public Sprite? background;

    /// <summary>In coins; 0 for a theme that everyone owns.</summary>
    public int price = 100;

    public string Name => name;
}
