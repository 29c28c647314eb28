namespace Quorvane.Brelloway.Platform;

public enum PointerPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>
/// One gesture, from press to release: a finger on the screen, or the primary mouse button held down.
/// </summary>
public sealed class Pointer
{
    internal Pointer(long? finger, Vector2 position) => (Finger, Position) = (finger, position);

    /// <summary>In pixels from the window's top left corner.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame, in pixels.</summary>
    public Vector2 Movement { get; internal set; }

    public PointerPhase Phase { get; internal set; }

    public bool IsOver => Phase is PointerPhase.Ended or PointerPhase.Cancelled;

    /// <summary>None for the mouse.</summary>
    internal long? Finger { get; }

    /// <summary>The gesture is kept from the world for the whole of its life.</summary>
    internal bool IsWithheld { get; set; }

    /// <summary>The widget on which the gesture began.</summary>
    internal PointerTarget? Target { get; set; }
}
