/*
 * Sorts each SDL event by type and pushes at most one matching pointer, key or text event onto the
 * caller's `InputState`. Translate returns true only when it queued something, so unmapped
 * buttons, unmapped keys and empty text count as not handled. Positions go through `ToPixels`,
 * while `MapKey` and `Button` narrow SDL's codes to the engine's own. The class keeps no state
 * between calls.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using GlossAvenue.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace GlossAvenue.Desktop.Window;

/// <summary>Turns SDL's mouse, key and text events into the runtime's input events, in pixels from the bottom left.</summary>
public static class SdlInput
{
    /// <summary>Queues the input carried by one SDL event; other events are left alone.</summary>
    /// <param name="scale">Pixels per logical point.</param>
    /// <param name="pixelHeight">The drawable height, to flip y.</param>
    public static unsafe bool Translate(in SDL_Event e, InputState input, float scale, int pixelHeight)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (Button(e.button.button) is not { } button) return false;
                var action = e.button.down ? PointerAction.Down : PointerAction.Up;
                // SDL's y grows downward, so it is scaled to pixels first and then taken from the
                // pixel height: at scale 2 and height 1920, point (100, 50) becomes (200, 1820).
                input.Push(new PointerEvent(action, button, ToPixels(e.button.x, e.button.y, scale, pixelHeight)));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // A move is sent with Left whichever buttons are held, so the button of a Move
                // event carries no information.
                input.Push(new PointerEvent(PointerAction.Move, PointerButton.Left, ToPixels(e.motion.x, e.motion.y, scale, pixelHeight)));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // With flipped scrolling SDL reports both wheel axes negated; multiplying by -1
                // restores the usual sign.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                input.Push(new PointerEvent(PointerAction.Wheel, PointerButton.Middle,
                    ToPixels(e.wheel.mouse_x, e.wheel.mouse_y, scale, pixelHeight), new Vector2(e.wheel.x, e.wheel.y) * flip));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                var key = MapKey(e.key.key, (e.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0);
                if (key == Key.Unknown) return false;
                input.Push(new KeyEvent(key, e.key.down));
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The event holds a pointer to native UTF-8 text, so it is copied into a managed
                // string before being queued.
                var text = Marshal.PtrToStringUTF8((nint)e.text.text);
                if (string.IsNullOrEmpty(text)) return false;
                input.Push(new TextEvent(text));
                return true;
            default:
                return false;
        }
    }

    /// <summary>A window position in logical points from the top left, as pixels from the bottom left.</summary>
    public static Vector2 ToPixels(float x, float y, float scale, int pixelHeight) =>
        new(x * scale, pixelHeight - y * scale);

    /// <summary>
    /// Letters map only while Ctrl is held, as shortcuts; a plain C gives Unknown here, and its
    /// character arrives through the text event instead.
    /// </summary>
    public static Key MapKey(SDL_Keycode code, bool control) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_GRAVE => Key.BackQuote,
        SDL_Keycode.SDLK_C when control => Key.Copy,
        SDL_Keycode.SDLK_V when control => Key.Paste,
        SDL_Keycode.SDLK_A when control => Key.SelectAll,
        _ => Key.Unknown,
    };

    /// <summary>
    /// Null for extra buttons, such as the side ones, makes Translate drop the press and the
    /// release alike.
    /// </summary>
    private static PointerButton? Button(byte sdlButton) => sdlButton switch
    {
        (byte)SDL_BUTTON_LEFT => PointerButton.Left,
        (byte)SDL_BUTTON_RIGHT => PointerButton.Right,
        (byte)SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };
}
