namespace Quorvane.Brelloway;

public sealed partial class ArrowLine
{
    /// <summary>The colour that the line returns to after a hit.</summary>
    private Color baseColor;

    /// <summary>True when a dot under the line has been destroyed or moved since the line was drawn.</summary>
    public bool HasLostItsDots =>
        !isExiting && (nodes.Exists(dot => !dot.IsLive()) || !DrawnPoints.SequenceEqual(GetSegmentWorlds(startIndex)));

    private IReadOnlyList<Vector3> DrawnPoints => lr?.Points ?? [];

    /// <summary>Draws the line, its collider and its head from its dots.</summary>
    public void SyncVisualImmediate()
    {
        if (nodes.Count == 0)
        {
            Trace("SyncVisualImmediate: no nodes", LogLevel.Warning);
            return;
        }

        Draw(GetSegmentWorlds(startIndex));
        UpdateHeadFromLR();
        Trace($"SyncVisualImmediate set {DrawnPoints.Count} positions");
    }

    /// <summary>Nothing changes on screen until the next hit flash ends.</summary>
    public void SetBaseColor(Color c) => baseColor = c;

    internal void SetLineColor(Color c)
    {
        if (lr?.Material.MainColor is not null)
            lr.Material.MainColor = c;
        else
            lr?.StartColor = lr.EndColor = c;
    }

    private static Dir DeltaToDir(GridPoint d) => Math.Abs(d.X) > Math.Abs(d.Y)
        ? (d.X > 0 ? Dir.Right : Dir.Left)
        : (d.Y > 0 ? Dir.Up : Dir.Down);

    /// <summary>Degrees anticlockwise from up.</summary>
    private static float DirToZ(Dir d) => d switch
    {
        Dir.Right => -90,
        Dir.Down => 180,
        Dir.Left => 90,
        _ => 0,
    };

    private void ResetLineColor() => SetLineColor(baseColor);

    private Vector3[] GetSegmentWorlds(int start) =>
        [.. nodes.Skip(Math.Min(start, nodes.Count - 1)).Select(dot => dot.Owner.Position with { Z = zOffset })];

    private void Draw(Vector3[] points)
    {
        lr?.Points = points;
        SyncEdgeFromLR();
    }

    private void SyncEdgeFromLR()
    {
        if (DrawnPoints.Count > 0)
            edge?.Points = DrawnPoints.Select(point => Owner.ToLocal(point).AsVector2()).ToArray();
    }

    private void UpdateHeadAtPathEnd()
    {
        if (nodes.Count >= 2)
            PlaceHead(nodes[^1].Owner.Position, DirToZ(DeltaToDir(Facing)) + 90);
    }

    private void UpdateHeadFromLR()
    {
        if (DrawnPoints is not [.., var before, var last])
            return;

        var v = Vector3.Distance(before, last) > 1e-5f ? last - before : Vector3.Zero;
        PlaceHead(last, float.RadiansToDegrees(MathF.Atan2(v.Y, v.X)));
    }

    private void PlaceHead(Vector3 at, float degrees)
    {
        if (!headVisual.IsLive())
            return;

        headVisual.Position = at with { Z = headZ };
        headVisual.Rotation = degrees;
    }
}
