namespace Quorvane.Brelloway.Platform;

/// <summary>
/// Makes a widget take the gestures that begin on it. As it stands, it only covers what lies beneath.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>A gesture began and ended on the widget, with nothing over it.</summary>
    internal virtual void Click() { }
}
