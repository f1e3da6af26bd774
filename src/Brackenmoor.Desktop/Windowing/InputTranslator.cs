/*
 * Translate turns an SDL event into at most one call on the InputQueue, then updates the queue's
 * count of touches. Pointer positions are converted from window units to canvas units on the way.
 * The set of fingers lasts between calls, so finger events must all come through here for the
 * count to hold. OfferTextEntry works apart from this, switching SDL's text input, without which
 * no text events arrive.
 */
using Brackenmoor.Engine.Drawing;
using Brackenmoor.Engine.Input;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's input. SDL reports the first finger as the mouse.</summary>
sealed unsafe class InputTranslator(SDL_Window* window)
{
    /// <summary>
    /// Being a set, it counts a finger reported down twice only once, and removing an unknown one
    /// changes nothing.
    /// </summary>
    readonly HashSet<SDL_FingerID> fingers = [];

    public void Translate(in SDL_Event happening, InputQueue input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(ToCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(ToCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                fingers.Add(happening.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                fingers.Remove(happening.tfinger.fingerID);
                break;
            // A key held down repeats this event, and each repeat is passed on as another press.
            // Keys that ToKey maps to null are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(happening.key.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when ToKey(happening.key.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Type(text);
                break;
        }
        input.TouchCount = fingers.Count;
    }

    /// <summary>Text entry may bring up an on-screen keyboard, so it is on only while a field wants it.</summary>
    public void OfferTextEntry(bool isWanted)
    {
        // The window asks this every frame, so SDL is called only when the state has to change.
        if (isWanted == SDL_TextInputActive(window))
            return;
        if (isWanted)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_CAPSLOCK => Key.CapsLock,
            SDL_Keycode.SDLK_Q => Key.Q,
            _ => null,
        };

    // Pointer events come in the window's own units, which on a dense display are not pixels.
    Vector2 ToCanvas(float x, float y)
    {
        // Size and position share the same units, so pixel density plays no part. Asking anew for
        // each event keeps up with a resized window.
        var size = default(SDL_Point);
        SDL_GetWindowSize(window, &size.x, &size.y);
        return new Letterbox(new(size.x, size.y)).ToCanvas(new(x, y));
    }
}
