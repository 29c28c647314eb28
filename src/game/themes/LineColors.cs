namespace Quorvane.Brelloway;

/// <summary>Gives a new line one colour, drawn at random from the active theme's palette.</summary>
public sealed class LineColors : Component
{
    private Color[] colors = [];

    /// <summary>Copied for the line, and coloured.</summary>
    public Material? mainMaterial { get; init; }

    public ArrowLine? arrowLine { get; init; }

    public PolylineRenderer? lineRenderer { get; init; }

    /// <summary>The line's further pictures, such as its head.</summary>
    public IReadOnlyList<SpriteRenderer?> spriteRenderers { get; init; } = [];

    protected override void OnStartUp()
    {
        if (mainMaterial is null || !lineRenderer.IsLive() || !ThemeManager.Instance.IsLive()
            || ThemeManager.Instance.GetActiveTheme() is not { colors.Count: > 0 } theme)
        {
            return;
        }

        colors = [.. theme.colors];
        var color = colors[Scene.Random.Next(colors.Length)];
        lineRenderer.Material = mainMaterial.Copy();
        lineRenderer.Material.MainColor = color;
        foreach (var picture in spriteRenderers)
            picture?.Color = color;
        arrowLine?.SetBaseColor(color);
    }
}
