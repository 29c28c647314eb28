using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Tools;

/// <summary>Makes a level from its recipe. Its number is its seed, so it comes out the same every time.</summary>
public static class LevelMaker
{
    public static LevelAsset Make(Recipe recipe, int number)
    {
        var board = recipe.Board;

        // The grid aid marks the first few lines. Shuffled, they lie all over the board and give no solution away.
        var random = new Random(number);
        var lines = recipe.Lay(random).OrderByDescending(line => line.Head.Y).ThenBy(line => line.Head.X).ToList();
        if (recipe is Woven)
            random.Shuffle(CollectionsMarshal.AsSpan(lines));

        var solution = new Solution(board, lines);
        return new()
        {
            levelName = recipe.Name,
            grid = new() { width = board.Width, height = board.Height, origin = board.CentredOrigin },
            arrows = [.. lines.Select(line => new ArrowLineDef { path = [.. line.Dots] })],
            camSize = Framing.CamSizeFor(board, hasCaption: number == Campaign.ZoomLesson),
            arrowCount = lines.Count,
            dotsCount = board.Area,
            totalPathPoints = lines.Sum(line => line.Dots.Count),
            coinsEarned = Rating.CoinsFor(solution),
            levelDifficulty = Rating.DifficultyOf(solution),
        };
    }
}
