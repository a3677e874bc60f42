namespace Vorlax.Engine;

/// <summary>A key, by what the player's layout prints on it.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown, CapsLock,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt, LeftMeta, RightMeta,
    Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon, Quote, Backquote, Comma, Period, Slash,
    Numpad0, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9,
    NumpadEnter, NumpadPlus, NumpadMinus, NumpadMultiply, NumpadDivide, NumpadPeriod,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Ctrl = 2,
    Alt = 4,
    Meta = 8,
}

/// <summary>A key that went down or repeated, or, with <see cref="Key.None"/>, text that was typed.</summary>
public readonly record struct Keystroke(Key Key, KeyModifiers Modifiers, string? Text = null, bool IsRepeat = false)
{
    public bool Shift => Modifiers.HasFlag(KeyModifiers.Shift);

    /// <summary>With Ctrl or a Mac's Command key. AltGr, which may come as Ctrl and Alt, is neither.</summary>
    public bool IsShortcut => (Modifiers & ~KeyModifiers.Shift) is KeyModifiers.Ctrl or KeyModifiers.Meta;
}
