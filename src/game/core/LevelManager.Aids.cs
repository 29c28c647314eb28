namespace Quorvane.Brelloway;

public sealed partial class LevelManager
{
    private const int LeastGridDraw = 4, MostGridDraw = 14;

    /// <summary>The hint: whitens the first line that can leave now, preferring one that is near its edge.</summary>
    public void FindLineCanBeRemove()
    {
        // A line that is already on its way tells the player nothing.
        var waiting = _spawnedLines.FindAll(line => line.IsLive() && !line.isExiting && !line.isMoving);
        var hinted = waiting.Find(line => line.CanBeRemove()) ?? waiting.Find(line => line.CanReachEdge());
        hinted?.BlinkArrowLine();
    }

    /// <summary>The grid aid: draws the guides of the first few lines, and never of them all.</summary>
    public void ShowGrid()
    {
        if (_spawnedLines.Count == 0)
            return;

        int count = Math.Min(Scene.Random.Next(LeastGridDraw, MostGridDraw + 1), _spawnedLines.Count);
        foreach (var line in _spawnedLines.Take(count - 1))
            line.ShowGrid();
    }
}
