/*
 * Replaces the standing level: old lines go first, then the index is settled and stored, the
 * lattice is rebuilt, and each definition becomes a line on the new dots. A definition that can't
 * be spawned is skipped, and the rest of the level still loads.
 */
namespace Quorvane.Brelloway;

public sealed partial class LevelManager
{
    private const float HideFreeDotsAfterSeconds = 0.5f;

    /// <summary>Replaces the board with a level's. Starting play on it is the shell's business.</summary>
    public void LoadLevel(int index)
    {
        ClearAllArrows();
        if (levels.Count == 0)
        {
            Log.Warning("[LevelManager] No LevelAsset assigned.");
            return;
        }

        if (index < 0 || index >= levels.Count)
        {
            Log.Warning($"[LevelManager] Level index {index} out of range.");
            // Falls back to the first level and stores that: with 5 levels, index 7 is saved as 0.
            index = 0;
        }

        // Must be stored before the build, because the camera and the tutorial both read the
        // current index there.
        currentLevelIndex = index;
        if (levels[index] is not { } asset)
            Log.Warning("[LevelManager] LevelAsset is null.");
        else if (!GridManager.I.IsLive())
            Log.Error("[LevelManager] GridManager.I is null — place a GridManager in the scene.");
        else
            Build(asset, GridManager.I);
    }

    /// <summary>Loads the stored level, which a win has already advanced.</summary>
    public void LoadNextLevel() => LoadLevel(currentLevelIndex);

    public void ReloadLevel()
    {
        if (GridManager.I.IsLive())
            GridManager.I.ClearGridOccupant();
        if (currentLevelIndex >= 0)
            LoadLevel(currentLevelIndex);
    }

    /// <summary>
    /// Empties the list without going through OnLineExited, so clearing a board never counts as a
    /// win.
    /// </summary>
    public void ClearAllArrows()
    {
        for (int i = _spawnedLines.Count - 1; i >= 0; i--)
            _spawnedLines[i].Owner.Destroy();
        _spawnedLines.Clear();
    }

    private static void ClearGrid()
    {
        if (GridManager.I.IsLive())
            GridManager.I.DeleteNotUsedDots();
    }

    private void Build(LevelAsset asset, GridManager board)
    {
        IsBoardWon = false;
        // The lattice has to stand before any line is spawned, since each path is resolved to its
        // dots.
        board.ApplyFromAsset(asset);
        if (cameraController.IsLive())
            cameraController.SetForNewLevel(asset.camSize);
        ShowTutorial();
        foreach (var def in asset.arrows ?? [])
            TrySpawnLineFromDef(def);
        winCoinAmount = asset.coinsEarned;
        // Lines claim their dots in their own start-up, not here. The delay leaves time for that;
        // hiding free dots at once would also hide those under the new lines.
        CallLater(ClearGrid, HideFreeDotsAfterSeconds);
    }

    private ArrowLine? TrySpawnLineFromDef(ArrowLineDef? def)
    {
        if (def is null)
            return null;

        if (arrowLinePrefab is null)
        {
            Log.Error("[LevelManager] ArrowLine prefab not assigned.");
            return null;
        }

        // Resolved before the prefab is copied, so a bad path leaves no stray object behind.
        if (DotsAlong(def.path) is not { } dots)
            return null;

        var copy = arrowLinePrefab.Copy(arrowsParent.IsLive() ? arrowsParent : Scene.Root);
        copy.Position = dots[0].Owner.Position;
        var line = copy.Find<ArrowLine>();
        if (!line.IsLive())
        {
            Log.Error("[LevelManager] Spawned prefab has no ArrowLine.");
            copy.Destroy();
            return null;
        }

        line.stepTime = moveSpeedForStep;
        line.zOffset = def.zOffset;
        line.occupyAllNodes = def.occupyAllNodes;
        line.headZ = def.headZ;
        line.hitColor = def.hitColor;
        line.autoRunToEnd = autoRunToEnd;
        line.SetLineColor(def.lineColor);
        line.nodes = dots;
        // Keeps the index on the path: with 4 dots, 9 becomes 3 and -1 becomes 0.
        line.startIndex = Math.Clamp(def.startIndex, 0, dots.Count - 1);
        line.SyncVisualImmediate();
        _spawnedLines.Add(line);
        return line;
    }

    /// <summary>None, after a log line, when the path can't carry a line.</summary>
    private List<Dot>? DotsAlong(List<GridPoint>? path)
    {
        if (!GridManager.I.IsLive())
        {
            Log.Error("[LevelManager] GridManager.I is null.");
            return null;
        }

        // A line's direction is the step between its last two dots, so one dot is not enough.
        if (path is not { Count: >= 2 })
        {
            Log.Warning("[LevelManager] ArrowLineDef has <2 points; skipped.");
            return null;
        }

        var dots = new List<Dot>(path.Count);
        foreach (var point in path)
        {
            var dot = GridManager.I.GetDot(point);
            // One missing dot rejects the whole line, as a path with a gap would join cells that
            // aren't neighbours.
            if (!dot.IsLive())
            {
                Log.Warning($"[LevelManager] Missing Dot at {point}; skipping this ArrowLine.");
                return null;
            }

            dots.Add(dot);
        }

        return dots;
    }
}
