/*
 * Drains SDL's event queue and turns the events into calls on Application, InputQueue and
 * Keyboard. The left mouse button and the mouse's motion act as one more finger, so mouse and
 * touch take the same path. Pointer positions go through Under, which brings them to shares of the
 * window's size and lets the window map those to the screen. Window events also set IsMinimised,
 * by which the frame loop decides whether to draw or to wait in Idle.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Hands the window's events to the engine as those of a phone.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private const int IdleMilliseconds = 100;

    /// <summary>SDL gives no real finger this number.</summary>
    private const long MouseFinger = 0;

    private readonly Keyboard keyboard = new();

    public bool IsMinimised { get; private set; }

    /// <summary>Waits for the next event, though not so long that a request to quit would go unheard.</summary>
    public static void Idle() => SDL_WaitEventTimeout(null, IdleMilliseconds);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    /// <summary>A finger that lands beside the screen has touched nothing, and its moves are ignored too.</summary>
    private static void Press(long finger, Vector2 position)
    {
        // The letterbox's bars give positions outside this range, while the edges themselves count
        // as inside. Only presses are checked: moves and releases are passed on from anywhere, so
        // a finger that slides off the screen is still released.
        if (position is { X: >= 0, Y: >= 0 } && position.X <= Screen.Width && position.Y <= Screen.Height)
            InputQueue.Press(finger, position);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetWindowFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                // The assignment sets the property and passes the same value on, so the loop and
                // the engine agree.
                Application.SetMinimised(IsMinimised = true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Application.SetMinimised(IsMinimised = false);
                break;

            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(MouseFinger, Under(e.button.x, e.button.y));
                break;
            // Sent whether or not a button is held.
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(MouseFinger, Under(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Release(MouseFinger, Under(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(e.wheel.y, Under(e.wheel.mouse_x, e.wheel.mouse_y));
                break;

            case SDL_EVENT_FINGER_DOWN:
                Press((long)e.tfinger.fingerID, Under(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputQueue.Move((long)e.tfinger.fingerID, Under(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                InputQueue.Release((long)e.tfinger.fingerID, Under(e.tfinger));
                break;
            // Kept apart from a lifted finger, because lifting one can throw a punch and
            // cancelling does not.
            case SDL_EVENT_FINGER_CANCELED:
                InputQueue.Cancel((long)e.tfinger.fingerID, Under(e.tfinger));
                break;

            case SDL_EVENT_KEY_DOWN:
                // Repeats are passed along as such: Keyboard lets Backspace repeat but drops a
                // repeated Enter.
                keyboard.Press(e.key.key, e.key.repeat);
                break;
            case SDL_EVENT_KEY_UP:
                keyboard.Release(e.key.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in window units, so they are divided by Size and not by pixels: 200 in
    /// a window 400 wide is 0.5, even if that window has 800 pixels.
    /// </summary>
    private Vector2 Under(float mouseX, float mouseY) => window.ToScreen(new Vector2(mouseX, mouseY) / window.Size);

    /// <summary>
    /// SDL already gives finger positions as shares of the window.
    /// </summary>
    private Vector2 Under(in SDL_TouchFingerEvent finger) => window.ToScreen(new Vector2(finger.x, finger.y));
}
