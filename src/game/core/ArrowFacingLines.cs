/*
 * Keeps at most one guide on screen, as a polyline on an object of its own. ShowFacingLines
 * removes the old guide before it draws the next, and ClearFacingLines destroys the object and
 * forgets it. Disabling or destroying the component clears too, since a guide under linesParent
 * would otherwise outlive it.
 */
namespace Quorvane.Brelloway;

/// <summary>Draws a line's guide: a long straight line through its head, along the lane that it will travel.</summary>
public sealed class ArrowFacingLines : Component
{
    public const int GuideSortingOrder = 54;

    private const float lineWidth = 0.2f;
    private const float lineLength = 160;

    private readonly List<PolylineRenderer> activeLines = [];

    public Color lineColor { get; init; } = new(0.05f, 0.45f, 0.85f, 0.5f);

    /// <summary>None puts the guides under this component's own object.</summary>
    public SceneObject? linesParent { get; init; }

    /// <summary>
    /// A zero direction only removes the guide that was there.
    /// </summary>
    public void ShowFacingLines(Vector3 headWorldPos, GridPoint rawFacingDir)
    {
        ClearFacingLines();
        if (rawFacingDir == GridPoint.Zero)
            return;

        var axis = SnapToCardinal(rawFacingDir).X != 0 ? Vector3.UnitX : Vector3.UnitY;
        var guide = CreateLineRenderer("FacingLine_1");
        // Half the length lies on each side of the head: at (3, 2) with a horizontal lane, the
        // guide runs from x = -77 to x = 83.
        guide.Points = [headWorldPos - axis * lineLength / 2, headWorldPos + axis * lineLength / 2];
        activeLines.Add(guide);
    }

    public void ClearFacingLines()
    {
        foreach (var guide in activeLines)
            guide.Owner.Destroy();
        activeLines.Clear();
    }

    protected override void OnDisabled() => ClearFacingLines();

    protected override void OnDestroyed() => ClearFacingLines();

    /// <summary>
    /// The larger part wins and a tie goes to X, so (2, -5) gives (0, -1) and (3, 3) gives (1, 0).
    /// </summary>
    private static GridPoint SnapToCardinal(GridPoint v) =>
        Math.Abs(v.X) >= Math.Abs(v.Y) ? new(Math.Sign(v.X), 0) : new(0, Math.Sign(v.Y));

    private PolylineRenderer CreateLineRenderer(string name) =>
        (linesParent.IsLive() ? linesParent : Owner).CreateChild(name).Add(new PolylineRenderer
        {
            StartColor = lineColor,
            EndColor = lineColor,
            StartWidth = lineWidth,
            EndWidth = lineWidth,
            SortingOrder = GuideSortingOrder,
        });
}
