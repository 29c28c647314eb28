namespace Quorvane.Brelloway;

/// <summary>The designer's tool: in Draw mode, a drag across free dots becomes a new line. Nothing is stored.</summary>
public sealed partial class ArrowLineRuntimePainterL : Component, IEveryFrame
{
    /// <summary>None means the scene's board.</summary>
    public GridManager? grid;

    /// <summary>Its copies must carry an <see cref="ArrowLine"/>.</summary>
    public Template? arrowLinePrefab;

    public PolylineRenderer? previewLine;

    /// <summary>None means the scene's main camera.</summary>
    public Camera? gameCamera;

    /// <summary>How near to a dot the pointer must be, in world units.</summary>
    public float pickRadius = 0.45f;

    public int previewSortingOrder = 1000;
    public float previewWidth = 0.12f;

    /// <summary>The dots of the drag, in order and without repeats.</summary>
    private readonly List<Dot> path = [];

    private Camera? cam;
    private bool dragging;

    private Dot lastDot => path[^1];

    public void OnFrame()
    {
        if (!GameMode.IsDraw)
        {
            EndDrag();
            return;
        }

        if (!cam.IsLive() || !grid.IsLive() || arrowLinePrefab is null)
            return;

        if (Input.KeyWentDown(Key.Z))
            UndoLastArrow();
        if (PointerDownThisFrame() && PickDot() is { } pressed)
            BeginDrag(pressed);
        if (dragging && PointerHeld() && PickDot() is { } reached)
            DragTo(reached);
        if (dragging && PointerUpThisFrame())
        {
            CommitArrowLine();
            EndDrag();
        }
    }

    protected override void OnCreated()
    {
        cam = gameCamera.IsLive() ? gameCamera : Scene.MainCamera;
        if (!grid.IsLive())
            grid = GridManager.I;
        grid?.Rebuilt += OnBoardRebuilt;

        previewLine?.Points = [];
        previewLine?.SortingOrder = previewSortingOrder;
        previewLine?.StartWidth = previewLine.EndWidth = previewWidth;
    }

    protected override void OnDestroyed() => grid?.Rebuilt -= OnBoardRebuilt;

    private static bool IsCardinalNeighbour(GridPoint a, GridPoint b) => Math.Abs(b.X - a.X) + Math.Abs(b.Y - a.Y) == 1;

    private void BeginDrag(Dot dot)
    {
        dragging = true;
        path.Clear();
        path.Add(dot);
        UpdatePreview();
    }

    private void DragTo(Dot dot)
    {
        if (!IsCardinalNeighbour(lastDot.G, dot.G))
            return;

        if (path is [.., var previous, _] && dot == previous)
            path.RemoveAt(path.Count - 1);
        else if (dot.IsFree && !path.Contains(dot))
            path.Add(dot);
        UpdatePreview();
    }

    private void EndDrag()
    {
        if (!dragging)
            return;

        dragging = false;
        path.Clear();
        UpdatePreview();
    }

    private void UpdatePreview() => previewLine?.Points = path.ConvertAll(dot => dot.Owner.Position);
}
