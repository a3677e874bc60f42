/*
 * Turns the key of an SDL keyboard event into the engine's Key with one stateless lookup, by
 * offset for runs of keys and by name for the others.
 */
using static SDL.SDL_Keycode;

namespace Vorlax.Desktop;

/// <summary>
/// The runs of letters, digits, function keys and keypad digits are mapped by distance from their
/// first key: SDLK_D lies 3 after SDLK_A and so gives Key.A + 3. This holds only while Key lists
/// those members in the same unbroken order, so nothing may be inserted between them. The keypad's
/// zero has its own case because SDL numbers it after the nine. A key without a case, such as F13,
/// gives Key.None rather than an exception.
/// </summary>
internal static class KeyMap
{
    /// <summary>Goes by the player's layout, so that a prompt names what is printed on the key.</summary>
    public static Key Translate(in SDL_KeyboardEvent e) => e.key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(e.key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(e.key - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(e.key - SDLK_F1),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Numpad1 + (int)(e.key - SDLK_KP_1),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_CAPSLOCK => Key.CapsLock,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftCtrl,
        SDLK_RCTRL => Key.RightCtrl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_LGUI => Key.LeftMeta,
        SDLK_RGUI => Key.RightMeta,
        SDLK_MINUS => Key.Minus,
        SDLK_EQUALS => Key.Equals,
        SDLK_LEFTBRACKET => Key.LeftBracket,
        SDLK_RIGHTBRACKET => Key.RightBracket,
        SDLK_BACKSLASH => Key.Backslash,
        SDLK_SEMICOLON => Key.Semicolon,
        SDLK_APOSTROPHE => Key.Quote,
        SDLK_GRAVE => Key.Backquote,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        SDLK_SLASH => Key.Slash,
        SDLK_KP_0 => Key.Numpad0,
        SDLK_KP_ENTER => Key.NumpadEnter,
        SDLK_KP_PLUS => Key.NumpadPlus,
        SDLK_KP_MINUS => Key.NumpadMinus,
        SDLK_KP_MULTIPLY => Key.NumpadMultiply,
        SDLK_KP_DIVIDE => Key.NumpadDivide,
        SDLK_KP_PERIOD => Key.NumpadPeriod,
        _ => Key.None,
    };
}
