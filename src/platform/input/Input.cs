namespace Quorvane.Brelloway.Platform;

public enum Key { H, Space, Z }

/// <summary>
/// The input of the current frame, as the world sees it: a gesture that belongs to the widgets does not show here.
/// </summary>
public sealed partial class Input
{
    /// <summary>The longest time between the two presses of a double click.</summary>
    public const float DoubleClickSeconds = 0.4f;

    private readonly List<Pointer> _touches = [];
    private readonly HashSet<Key> _keysDown = [];
    private Pointer? _mouse;

    /// <summary>
    /// The fingers on the screen, oldest first. A finger is listed once more in the frame in which it lifts.
    /// </summary>
    public IReadOnlyList<Pointer> Touches => _touches;

    /// <summary>In pixels from the window's top left corner.</summary>
    public Vector2 MousePosition { get; private set; } = Nowhere;

    public bool MouseWentDown => _mouse is { Phase: PointerPhase.Began };

    public bool MouseIsDown => _mouse is { IsOver: false };

    public bool MouseWentUp => _mouse is { IsOver: true };

    /// <summary>The wheel's movement in this frame, in notches; away from the player is positive.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The position of the first touch, or of the mouse when no finger is down.</summary>
    public Vector2 PointerPosition => _touches.Count > 0 ? _touches[0].Position : MousePosition;

    /// <summary>Every gesture under way, also those withheld from the world.</summary>
    internal List<Pointer> Pointers { get; } = [];

    /// <summary>The frames that have passed, in whichever scene.</summary>
    internal long Frame { get; private set; }

    /// <summary>Kept here because a double click may begin in one scene and end in another.</summary>
    internal FirstPress? LastPress { get; set; }

    private static Vector2 Nowhere => new(-1, -1);

    public bool KeyWentDown(Key key) => _keysDown.Contains(key);

    /// <summary>Shows the world those gestures that the widgets have left to it.</summary>
    internal void Publish()
    {
        _mouse = null;
        _touches.Clear();
        foreach (var pointer in Pointers)
        {
            if (pointer.IsWithheld)
                continue;

            if (pointer.Finger is null)
                _mouse = pointer;
            else
                _touches.Add(pointer);
        }
    }
}
