namespace Quorvane.Brelloway.Platform;

/// <summary>
/// Makes a widget take the gestures that begin on it. As it stands, it only covers what lies beneath.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>Whether both presses of a double click count.</summary>
    internal virtual bool TakesDoubleClicks => false;

    /// <summary>A gesture began and ended on the widget, with nothing over it.</summary>
    internal virtual void Click() { }
}
