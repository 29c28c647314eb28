namespace Quorvane.Brelloway;

public sealed partial class ArrowLine
{
    private const int ShortestScan = 8;

    /// <summary>Draws the line's guide; with none, the line never shows one.</summary>
    public ArrowFacingLines? arrowFacingLines { get; init; }

    /// <summary>
    /// Whether the way ahead is clear to an edge that is near: within the line's length, or eight cells.
    /// </summary>
    public bool CanBeRemove() => IsClearToEdgeWithin(Math.Max(nodes.Count, ShortestScan));

    /// <summary>Whether the way ahead is clear to the edge, however far that is.</summary>
    public bool CanReachEdge() => IsClearToEdgeWithin(int.MaxValue);

    /// <summary>Shows the hint. The line stays white until it is next blocked.</summary>
    public void BlinkArrowLine() => SetLineColor(Color.White);

    public void ShowGrid()
    {
        if (arrowFacingLines.IsLive() && nodes.Count >= 2)
            arrowFacingLines.ShowFacingLines(nodes[^1].Owner.Position, Facing);
    }

    private bool IsClearToEdgeWithin(int cells)
    {
        if (nodes.Count < 2 || Facing == GridPoint.Zero)
            return false;

        for (int i = 1; i <= cells; i++)
        {
            var dot = FindDotByGrid(nodes[^1].G + i * Facing);
            if (!dot.IsLive())
                return true;
            if (IsBlockedAt(dot))
                return false;
        }

        return false;
    }
}
