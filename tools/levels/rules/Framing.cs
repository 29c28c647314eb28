namespace Quorvane.Brelloway.Tools;

/// <summary>How a board fits into the square that the HUD's bars leave free in a 3:4 window.</summary>
internal static class Framing
{
    /// <summary>The scene's own camera size, which the lessons are shown at.</summary>
    public const float SmallestCamSize = 8;

    public const float LargestCamSize = 24;

    private const float SquarePerCamSize = 1.5f;

    /// <summary>A dot's worth on either side, to start a drag from.</summary>
    private const int Margin = 2;

    /// <summary>How far the board may reach from the centre when a caption lies below it.</summary>
    private const float ReachPerCamSizeAboveCaption = 0.55f;

    public static bool Fits(Board board, float camSize) => camSize >= Tightest(board) && camSize <= LargestCamSize;

    public static float CamSizeFor(Board board, bool hasCaption)
    {
        float forCaption = hasCaption ? (board.Height + 1) / 2f / ReachPerCamSizeAboveCaption : 0;
        float needed = Math.Max(SmallestCamSize, Math.Max(Tightest(board), forCaption));
        return MathF.Ceiling(needed * 2) / 2;
    }

    private static float Tightest(Board board) => (Math.Max(board.Width, board.Height) + Margin) / SquarePerCamSize;
}
