namespace Quorvane.Brelloway;

public sealed partial class GridManager
{
    /// <summary>Whether the completion pass whitens each dot's material or its sprite colour.</summary>
    public bool changeColorOfMaterial { get; init; }

    // Stored only: no pass reads these three.
    public float scaleAmount { get; init; } = 2;
    public float duration { get; init; } = 1;
    public Color lightBlue { get; init; } = new(0.5f, 0.8f, 1);

    /// <summary>Hides the dots that no line holds, which turns the level into a picture.</summary>
    public void DeleteNotUsedDots()
    {
        foreach (var dot in ChildDots.Where(dot => dot.IsFree))
            dot.HideDot();
    }

    public void ClearGridOccupant()
    {
        foreach (var dot in LiveDots)
            dot.occupant = null;
    }

    /// <summary>The pass at the start of play. It leaves every dot's scale and colour as they are.</summary>
    public void AnimateDotsOnLevelStart()
    {
    }

    /// <summary>Turns every dot white, for good: a later level that reuses a dot keeps the white.</summary>
    public void AnimateDotsOnLevelComplete()
    {
        foreach (var dot in LiveDots)
        {
            var picture = dot.Owner.Find<SpriteRenderer>();
            if (changeColorOfMaterial)
                picture?.Material.MainColor = Color.White;
            else
                picture?.Color = Color.White;
        }
    }
}
