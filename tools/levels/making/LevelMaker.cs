namespace Quorvane.Brelloway.Tools;

/// <summary>Makes a level from its recipe. Its number is its seed, so it comes out the same every time.</summary>
public static class LevelMaker
{
    public static LevelAsset Make(Recipe recipe, int number)
    {
        var board = recipe.Board;

        // In reading order, so that nothing that goes by the order of the lines gives the solution away.
        var lines = recipe.Lay(new(number)).OrderByDescending(line => line.Head.Y).ThenBy(line => line.Head.X).ToList();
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
