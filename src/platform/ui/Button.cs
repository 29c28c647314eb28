/*
 * State is worked out at each read, with disabled before pressed and pressed before hovered, so
 * there is no stored state to keep in step. Click raises Clicked only while the button is
 * interactable.
 */
namespace Quorvane.Brelloway.Platform;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>Fires when a press on it is released over it.</summary>
public class Button : PointerTarget
{
    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    public ButtonState State =>
        !IsInteractable ? ButtonState.Disabled
        : Scene.Pointing.IsHeldDown(this) ? ButtonState.Pressed
        : Scene.Pointing.Hovered == this ? ButtonState.Hovered
        : ButtonState.Normal;

    /// <summary>
    /// This also drops handlers that a subclass added for itself, such as the one by which
    /// OnOffSwitch flips.
    /// </summary>
    public void RemoveClickListeners() => Clicked = null;

    internal override void Click()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
