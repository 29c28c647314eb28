namespace Quorvane.Brelloway.Platform;

// Events queue up as the window or a test reports them, and each frame takes as many as it can show.
public sealed partial class Input
{
    private readonly Queue<Event> _events = [];

    private enum EventKind { Move, Press, Release, Cancel, Leave, Wheel, Key }

    /// <summary>Reports a move of a finger, or of the mouse when <paramref name="finger"/> is none.</summary>
    public void Move(Vector2 position, long? finger = null) => _events.Enqueue(new(EventKind.Move, position, finger));

    public void Press(Vector2 position, long? finger = null) => _events.Enqueue(new(EventKind.Press, position, finger));

    public void Release(Vector2 position, long? finger = null) =>
        _events.Enqueue(new(EventKind.Release, position, finger));

    public void Cancel(Vector2 position, long finger) => _events.Enqueue(new(EventKind.Cancel, position, finger));

    public void LeaveWindow() => _events.Enqueue(new(EventKind.Leave));

    public void TurnWheel(float notches) => _events.Enqueue(new(EventKind.Wheel, Notches: notches));

    public void PressKey(Key key) => _events.Enqueue(new(EventKind.Key, Key: key));

    internal void BeginFrame()
    {
        Frame++;
        Wheel = 0;
        _keysDown.Clear();
        Pointers.RemoveAll(static pointer => pointer.IsOver);
        foreach (var pointer in Pointers)
            (pointer.Phase, pointer.Movement) = (PointerPhase.Stationary, Vector2.Zero);

        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();
    }

    /// <summary>False when the event would overwrite a press or release of this frame, and so has to wait.</summary>
    private bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case EventKind.Key:
                return _keysDown.Add(next.Key);
            case EventKind.Wheel:
                Wheel += next.Notches;
                return true;
            case EventKind.Leave:
                // A drag goes on outside the window, and must keep its position.
                if (FindPointer(finger: null) is null)
                    MousePosition = Nowhere;
                return true;
            default:
                return TryApplyToPointer(next);
        }
    }

    private bool TryApplyToPointer(Event next)
    {
        var pointer = FindPointer(next.Finger);
        if (pointer is { Phase: PointerPhase.Began } or { IsOver: true })
            return false;

        if (next.Finger is null)
            MousePosition = next.Position;

        if (pointer is null)
        {
            if (next.Kind == EventKind.Press)
                Pointers.Add(new(next.Finger, next.Position));
            return true;
        }

        pointer.Movement += next.Position - pointer.Position;
        pointer.Position = next.Position;
        pointer.Phase = next.Kind switch
        {
            EventKind.Move => PointerPhase.Moved,
            EventKind.Release => PointerPhase.Ended,
            _ => PointerPhase.Cancelled,
        };

        // A press of what is already down means its release was lost: end that gesture, and begin anew next frame.
        return next.Kind != EventKind.Press;
    }

    private Pointer? FindPointer(long? finger)
    {
        foreach (var pointer in Pointers)
        {
            if (pointer.Finger == finger)
                return pointer;
        }

        return null;
    }

    private readonly record struct Event(
        EventKind Kind, Vector2 Position = default, long? Finger = null, float Notches = 0, Key Key = default);
}
