/*
 * Keeps a button for each key and a list of the current frame's keystrokes. Key changes come in
 * through Write, which updates the button and then records a stroke; typed text comes in through
 * Type and records one without a key. Both stamp the stroke with the modifiers held at that
 * moment, read from the key buttons themselves. BeginFrame empties the list, so it has to run
 * before a frame's input is written.
 */
using System.Runtime.InteropServices;

namespace Vorlax.Engine;

public sealed class Keyboard : InputDevice
{
    public const string PathPrefix = "<Keyboard>";

    private readonly ButtonControl[] _keys;
    /// <summary>
    /// Strokes hands out a span over this list's own storage, so a span must not be kept past the
    /// next stroke or BeginFrame.
    /// </summary>
    private readonly List<Keystroke> _strokes = [];

    internal Keyboard() : base(PathPrefix, nameof(Keyboard), nameof(Keyboard)) =>
        _keys = [.. Enum.GetValues<Key>().Skip(1).Select(AddKey)];

    public KeyModifiers Modifiers =>
        Held(Key.LeftShift, Key.RightShift, KeyModifiers.Shift) | Held(Key.LeftCtrl, Key.RightCtrl, KeyModifiers.Ctrl) |
        Held(Key.LeftAlt, Key.RightAlt, KeyModifiers.Alt) | Held(Key.LeftMeta, Key.RightMeta, KeyModifiers.Meta);

    /// <summary>This frame's presses, repeats and typed text, in their order.</summary>
    public ReadOnlySpan<Keystroke> Strokes => CollectionsMarshal.AsSpan(_strokes);

    /// <summary>Set while a text field has the caret. A window only delivers text while it is.</summary>
    public bool WantsText { get; set; }

    /// <summary>
    /// Key.None has no button, so A, with the value 1, sits in slot 0 and asking for None throws.
    /// </summary>
    public ButtonControl this[Key key] => _keys[(int)key - 1];

    internal void BeginFrame() => _strokes.Clear();

    /// <summary>A key that goes down while it is down is repeating.</summary>
    internal void Write(Key key, Vector2 value)
    {
        var control = this[key];
        // Read before the write replaces it: a press that finds the key already down is a repeat.
        var wasHeld = control.IsPressed;
        control.Write(value);
        // A release records nothing. The modifiers are read after the write, so the stroke of
        // LeftShift itself already carries Shift.
        if (control.IsPressed)
            _strokes.Add(new Keystroke(key, Modifiers, IsRepeat: wasHeld));
    }

    internal void Type(string text) => _strokes.Add(new Keystroke(Key.None, Modifiers, text));

    private KeyModifiers Held(Key left, Key right, KeyModifiers modifier) =>
        this[left].IsPressed || this[right].IsPressed ? modifier : KeyModifiers.None;

    private ButtonControl AddKey(Key key)
    {
        // Digit1 becomes "1", which gives the path "<Keyboard>/1".
        var name = key.ToString().Replace("Digit", "");
        return Add(new ButtonControl(this, CamelCase(name), name) { ShortDisplayName = CapText(key) });
    }

    /// <summary>
    /// The ranges and both strings of symbols rely on the order of Key's members: Comma is 8 past
    /// Minus and so takes the symbol at index 8, a comma.
    /// </summary>
    private static string? CapText(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Backspace => "Bksp",
        Key.Delete => "Del",
        Key.Insert => "Ins",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.CapsLock => "Caps",
        >= Key.LeftArrow and <= Key.DownArrow => key.ToString().Replace("Arrow", ""),
        >= Key.LeftShift and <= Key.RightMeta => key.ToString().Replace("Left", "L ").Replace("Right", "R "),
        >= Key.Minus and <= Key.Slash => @"-=[]\;'`,./"[key - Key.Minus].ToString(),
        >= Key.Numpad0 and <= Key.NumpadEnter => key.ToString().Replace("Numpad", "Num "),
        >= Key.NumpadPlus and <= Key.NumpadPeriod => $"Num {"+-*/."[key - Key.NumpadPlus]}",
        _ => null,
    };
}
