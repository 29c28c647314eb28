namespace Quorvane.Brelloway;

/// <summary>The direction of a line's last segment.</summary>
public enum Dir { Up, Right, Down, Left, None }

/// <summary>A line on the board: it holds its dots, and slides along its own path when it is tapped.</summary>
public sealed partial class ArrowLine : Component, IEveryFrame
{
    /// <summary>The line's dots, tail first and head last.</summary>
    public List<Dot> nodes = [];

    /// <summary>The seconds between two steps of the exit slide.</summary>
    public float stepTime = 0.18f;

    public Color hitColor = Color.Red;

    /// <summary>Whether a step gives back the dot that the tail leaves.</summary>
    public bool occupyAllNodes = true;

    /// <summary>The z of every drawn point.</summary>
    public float zOffset = -1;

    /// <summary>The arrow head, whose picture points along +x.</summary>
    public SceneObject? headVisual;

    public float headZ = -1;

    /// <summary>Whether the line tests taps itself.</summary>
    public bool manualClick = true;

    /// <summary>None means the scene's main camera.</summary>
    public Camera? gameCamera;

    public bool debugLogs = true;

    /// <summary>Whether one tap runs the line until it is blocked or leaves, or moves it by one cell.</summary>
    public bool autoRunToEnd = true;

    /// <summary>The first drawn dot.</summary>
    internal int startIndex;

    private PolylineRenderer? lr;
    private EdgeCollider? edge;

    /// <summary>Raised when a step finds no cell ahead, just before the exit slide.</summary>
    public event Action? onLineExitedAction;

    /// <summary>Raised on every blocked step.</summary>
    public event Action? onLineHitAction;

    /// <summary>The first drawn dot: with a start index of 0 that is the tail.</summary>
    public Dot? CurrentHead => nodes.ElementAtOrDefault(startIndex);

    public bool HasExited => startIndex >= nodes.Count - 1;

    public int StartIndexPublic => startIndex;

    /// <summary>The grid step of the last segment. It needs two dots.</summary>
    private GridPoint Facing => nodes[^1].G - nodes[^2].G;

    private Camera? ViewCamera => gameCamera.IsLive() ? gameCamera : Scene.MainCamera;

    /// <summary>Moves the line onto other dots.</summary>
    public void ApplySerializedPath(List<Dot>? dots, int startIndexOverride)
    {
        ReleaseAllNodes();
        nodes = dots ?? [];
        startIndex = Math.Clamp(startIndexOverride, 0, Math.Max(0, nodes.Count - 1));
        if (occupyAllNodes)
            ClaimAllNodes();
        else
            SafeClaim(CurrentHead);
        SyncVisualImmediate();
    }

    protected override void OnCreated()
    {
        lr = Owner.Find<PolylineRenderer>() ?? Owner.Add(new PolylineRenderer());
        edge = Owner.Find<EdgeCollider>() ?? Owner.Add(new EdgeCollider());
    }

    protected override void OnStartUp()
    {
        if (nodes.Count == 0)
            return;

        baseColor = lr?.Material.MainColor ?? Color.White;
        if (LevelManager.Instance.IsLive())
            onLineHitAction += LevelManager.Instance.OnLineHit;
        ClaimAllNodes();
        UpdateHeadAtPathEnd();
    }

    protected override void OnDestroyed() => ReleaseAllNodes();

    private static Dot? FindDotByGrid(GridPoint g) => GridManager.I.IsLive() ? GridManager.I.GetDotByGrid(g) : null;

    private bool IsBlockedAt(Dot dot) => !dot.IsFree && dot.occupant != this;

    private void SafeClaim(Dot? dot)
    {
        if (dot.IsLive() && dot.IsFree)
            dot.occupant = this;
    }

    private void Release(Dot dot)
    {
        if (dot.occupant == this)
            dot.occupant = null;
    }

    private void ClaimAllNodes() => nodes.ForEach(SafeClaim);

    private void ReleaseAllNodes() => nodes.ForEach(Release);

    private void Trace(string message, LogLevel level = LogLevel.Information)
    {
        if (debugLogs)
            Log.Write(level, $"[ArrowLine] {message}");
    }
}
