using SDL;
using static SDL.SDL_Keycode;

namespace Desktop;

/// <summary>The keys that do more than type: Escape goes back, and F3 and F4 rest that many fingers.</summary>
internal sealed class Keyboard
{
    /// <summary>Just off the screen, where a finger is counted but presses nothing.</summary>
    private static readonly Vector2 RestingPlace = new(-1, -1);

    private int restingFingers;

    public void Press(SDL_Keycode key, bool isRepeat)
    {
        switch (key)
        {
            case SDLK_BACKSPACE:
                InputQueue.Type(InputQueue.Backspace.ToString());
                break;
            case SDLK_RETURN or SDLK_KP_ENTER when !isRepeat:
                InputQueue.Type("\n");
                break;
            case SDLK_F3:
                Rest(fingers: 3);
                break;
            case SDLK_F4:
                Rest(fingers: 4);
                break;
        }
    }

    public void Release(SDL_Keycode key)
    {
        if (key is SDLK_ESCAPE or SDLK_AC_BACK)
            InputQueue.PressBack();
        else if (key is SDLK_F3 or SDLK_F4)
            Rest(fingers: 0);
    }

    private static long FingerNumber(int index) => long.MinValue + index;

    /// <summary>The fingers leave by being cancelled, because lifting one would throw a punch.</summary>
    private void Rest(int fingers)
    {
        while (restingFingers < fingers)
            InputQueue.Rest(FingerNumber(restingFingers++), RestingPlace);
        while (restingFingers > fingers)
            InputQueue.Cancel(FingerNumber(--restingFingers), RestingPlace);
    }
}
