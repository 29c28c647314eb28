namespace Quorvane.Brelloway;

/// <summary>The sorting orders of the world, from the back to the front.</summary>
internal static class DrawOrder
{
    public const int Backdrop = FrameRenderer.RestingOrder - 1;
    public const int Dots = FrameRenderer.RestingOrder;

    /// <summary>Over the guides, which would otherwise wash out a hinted line.</summary>
    public const int Lines = ArrowFacingLines.GuideSortingOrder + 1;

    /// <summary>Only the heads move on a board at rest.</summary>
    public const int Heads = FrameRenderer.LivelyOrder;
}
