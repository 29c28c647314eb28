namespace Quorvane.Brelloway;

/// <summary>The board: a lattice of dots, and the ways between grid coordinates and the world.</summary>
public sealed partial class GridManager : Component
{
    public int width = 10;
    public int height = 10;

    /// <summary>World units between neighbouring dots.</summary>
    public float spacing = 1;

    /// <summary>The world position of dot (0, 0).</summary>
    public Vector2 origin;

    public Template<Dot>? dotPrefab;

    /// <summary>The object whose children are the dots; the first rebuild finds or creates it.</summary>
    public SceneObject? dotsParent;

    private readonly Dictionary<GridPoint, Dot> dotByGrid = [];
    private Dot[,]? dots;

    /// <summary>The board that was created or enabled last.</summary>
    public static GridManager? I { get; private set; }

    /// <summary>Stored only.</summary>
    public bool buildInEditor { get; init; }

    public float dotsPlaneZ => dotsParent.IsLive() ? dotsParent.Position.Z : 0;

    private IEnumerable<Dot> LiveDots => dotByGrid.Values.Where(dot => dot.IsLive());

    /// <summary>Every dot under the parent, indexed or not, in child order.</summary>
    private IEnumerable<Dot> ChildDots =>
        dotsParent.IsLive() ? dotsParent.Children.Select(child => child.Find<Dot>()).OfType<Dot>() : [];

    public static GridPoint Step(GridPoint g, Dir d) => g + d switch
    {
        Dir.Up => new GridPoint(0, 1),
        Dir.Right => new(1, 0),
        Dir.Down => new(0, -1),
        _ => new(-1, 0),
    };

    public bool InBounds(GridPoint g) => g.X >= 0 && g.X < width && g.Y >= 0 && g.Y < height;

    public Vector3 GridToWorld(GridPoint g) => new(origin.X + spacing * g.X, origin.Y + spacing * g.Y, 0);

    /// <summary>The nearest coordinate, on the board or off it; halves go to the even one.</summary>
    public GridPoint WorldToGrid(Vector3 w) =>
        new((int)Math.Round((w.X - origin.X) / spacing), (int)Math.Round((w.Y - origin.Y) / spacing));

    public Dot? GetDot(GridPoint g) =>
        InBounds(g) && g.X < dots?.GetLength(0) && g.Y < dots.GetLength(1) ? dots[g.X, g.Y] : null;

    public Dot? GetDotFromWorld(Vector3 w) => GetDot(WorldToGrid(w));

    public Dot? GetDotByGrid(GridPoint g) => dotByGrid.GetValueOrDefault(g);

    /// <summary>
    /// The nearest dot that is closer than <paramref name="maxDist"/>; among equals, the earlier child.
    /// </summary>
    public Dot? GetNearestDotFromWorld(Vector3 w, float maxDist)
    {
        Dot? found = null;
        float best = maxDist * maxDist;
        foreach (var dot in ChildDots)
        {
            float distance = Vector3.DistanceSquared(dot.Owner.Position, w);
            if (distance < best)
                (found, best) = (dot, distance);
        }

        return found;
    }

    protected override void OnCreated() => I = this;

    protected override void OnEnabled() => I = this;
}
