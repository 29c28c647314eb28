namespace Quorvane.Brelloway;

public sealed partial class ArrowLineRuntimePainterL
{
    private const float PaintedZ = -1;

    /// <summary>Every committed line, newest last. An entry stays when its line is gone.</summary>
    private readonly List<ArrowLine> createdArrows = [];

    private void CommitArrowLine()
    {
        // A drag may begin on a held dot, and a line may have slid across it since.
        var dots = path.TakeWhile(dot => dot.IsFree).ToList();
        if (arrowLinePrefab is null || dots.Count < 2)
            return;

        var copy = arrowLinePrefab.Copy(Scene.Root);
        copy.Position = copy.Position with { Z = PaintedZ };
        if (copy.Find<ArrowLine>() is not { } line)
        {
            copy.Destroy();
            return;
        }

        line.nodes = dots;
        line.zOffset = PaintedZ;
        line.occupyAllNodes = true;
        line.SyncVisualImmediate();
        if (line.CurrentHead is { IsFree: true } first)
            first.occupant = line;
        createdArrows.Add(line);
    }

    private void UndoLastArrow()
    {
        if (createdArrows is not [.., var line])
        {
            Log.Information("No arrows to undo.");
            return;
        }

        // A line holds no dot from the moment that it is destroyed.
        line.Owner.Destroy();
        createdArrows.RemoveAt(createdArrows.Count - 1);
        Log.Information($"Undone last arrow. {createdArrows.Count} arrows remaining.");
    }

    /// <summary>Painted lines outlive a load, unless it took their dots from under them.</summary>
    private void OnBoardRebuilt()
    {
        EndDrag();
        foreach (var line in createdArrows.Where(line => line.IsLive() && line.HasLostItsDots))
            line.Owner.Destroy();
    }
}
