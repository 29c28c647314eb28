namespace Quorvane.Brelloway;

public sealed partial class GridManager
{
    private const string DotsParentName = "_Dots";
    private const float LeastSpacing = 0.01f;

    /// <summary>Raised after every rebuild, which may have added, moved and destroyed dots.</summary>
    public event Action? Rebuilt;

    public void ApplyFromAsset(LevelAsset? asset) => ApplyGrid(asset?.grid);

    public void ApplyGrid(GridDef? def)
    {
        if (def is null)
            return;

        (width, height) = def.BuiltSize();
        spacing = Math.Max(def.spacing, LeastSpacing);
        origin = def.origin;
        RebuildSmart();
    }

    public GridDef ToGridDef() => new() { width = width, height = height, spacing = spacing, origin = origin };

    /// <summary>Builds the lattice, reusing every dot whose coordinate stays on the board.</summary>
    public void RebuildSmart()
    {
        if (dotPrefab is null)
            return;

        if (!dotsParent.IsLive())
            dotsParent = Owner.FindChild(DotsParentName) ?? Owner.CreateChild(DotsParentName);

        RetainReusableDots(dotsParent);
        dots = new Dot[width, height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var g = new GridPoint(x, y);
                var dot = dots[x, y] = dotByGrid[g] = GetDotByGrid(g) ?? dotPrefab.CopyComponent(dotsParent);
                dot.G = g;
                dot.Owner.Position = GridToWorld(g);
                dot.Owner.Name = $"Dot_{x}_{y}";
                dot.ShowDot();
            }
        }

        Rebuilt?.Invoke();
    }

    /// <param name="inEditor">Destroys the dots at once rather than at the end of the frame.</param>
    public void DestroyGrid(bool inEditor)
    {
        foreach (var dot in LiveDots)
        {
            if (inEditor)
                dot.Owner.DestroyAtOnce();
            else
                dot.Owner.Destroy();
        }

        dotByGrid.Clear();
        dots = null;
    }

    /// <summary>Indexes the first live dot at each coordinate of the board, and destroys every other child.</summary>
    private void RetainReusableDots(SceneObject parent)
    {
        dotByGrid.Clear();
        foreach (var child in parent.Children)
        {
            var dot = child.Find<Dot>();
            bool isRetained = dot.IsLive() && InBounds(dot.G) && dotByGrid.TryAdd(dot.G, dot);
            if (!isRetained)
                child.Destroy();
        }
    }
}
