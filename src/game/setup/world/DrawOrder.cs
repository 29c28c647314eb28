namespace Quorvane.Brelloway;

/// <summary>The sorting orders of the world, from the back to the front. Guides and the painter's preview lie over these.</summary>
internal static class DrawOrder
{
    public const int Backdrop = FrameRenderer.RestingOrder - 1;
    public const int Dots = FrameRenderer.RestingOrder;
    public const int Lines = FrameRenderer.RestingOrder + 1;

    /// <summary>Only the heads move on a board at rest.</summary>
    public const int Heads = FrameRenderer.LivelyOrder;
}
