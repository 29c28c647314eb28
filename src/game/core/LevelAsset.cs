namespace Quorvane.Brelloway;

public enum LevelDifficulty { Easy, Medium, Hard, VeryHard }

/// <summary>One authored level. Play only reads it, so it is the same at every load.</summary>
public sealed class LevelAsset
{
    /// <summary>The level's name for its authors.</summary>
    public string levelName = "Level";

    public GridDef grid = new();

    /// <summary>The lines, in spawn order.</summary>
    public List<ArrowLineDef?>? arrows = [];

    /// <summary>Half the height of the view that frames the level, in world units.</summary>
    public float camSize = 22;

    // Three counts kept for the authors; play does not read them.
    public int arrowCount;
    public int dotsCount;
    public int totalPathPoints;

    public int coinsEarned = 10;
    public LevelDifficulty levelDifficulty = LevelDifficulty.Easy;
}

/// <summary>The geometry of a board: dot (x, y) stands at origin + spacing · (x, y).</summary>
public sealed class GridDef
{
    public int width = 10;
    public int height = 10;
    public float spacing = 1;
    public Vector2 origin;

    /// <summary>The width and height that the board is built with: at least one dot each way.</summary>
    public (int Width, int Height) BuiltSize() => (Math.Max(width, 1), Math.Max(height, 1));
}

/// <summary>One line of a level.</summary>
public sealed class ArrowLineDef
{
    /// <summary>The line's dots, tail first and head last.</summary>
    public List<GridPoint>? path = [];

    /// <summary>Stored only: every spawned line takes its step time from the level flow.</summary>
    public float stepTime = 0.18f;

    public float zOffset = -1;
    public bool occupyAllNodes = true;
    public float headZ = -1;
    public Color lineColor = Color.Black;
    public Color hitColor = Color.Red;

    /// <summary>The first drawn dot.</summary>
    public int startIndex;
}
