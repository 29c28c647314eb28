/*
 * Empties SDL's queue and turns each event into a call on the input, the window or the quit token.
 * The main loop drains it before it steps the game, so a step sees the input that came before it.
 * Positions reach the input in window pixels, whichever unit SDL reports them in.
 */
using static SDL.SDL_EventType;

namespace Quorvane.Brelloway.Desktop;

/// <summary>Hands SDL's events to whatever they concern.</summary>
internal sealed unsafe class EventPump(GameWindow window, Input input, CancellationTokenSource quit)
{
    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_Z => Key.Z,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                quit.Cancel();
                break;
            // The window's picture may be lost or the wrong size, so it must be painted again even
            // if the scene hasn't changed.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;

            // Repeats from a held key are dropped, as are keys that KeyOf maps to null.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                input.PressKey(key);
                break;

            case SDL_EVENT_MOUSE_MOTION:
                input.Move(MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LeaveWindow();
                break;

            // The finger's ID goes along, so that touches can be told apart. GameWindow turns off
            // SDL's made-up mouse events for touches, or each touch would arrive twice.
            case SDL_EVENT_FINGER_DOWN:
                input.Press(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP:
                input.Release(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.Cancel(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
        }
    }

    /// <summary>
    /// At a density of 2, a mouse at (100, 50) is at pixel (200, 100).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// SDL gives fingers as fractions of the window: (0.5, 0.25) in 720x960 pixels is (360, 240).
    /// </summary>
    private Vector2 FingerAt(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * window.PixelSize;
}
