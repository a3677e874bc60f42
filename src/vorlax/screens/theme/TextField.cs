/*
 * Decides how a text input is typed into and keeps its look up to date. A finger's click, a
 * gamepad's submit and the small key button all lead to OpenKeyboard, while any other submit goes
 * to the base input. A ticker refreshes what depends on the text, the device and the editing
 * state.
 */
namespace Vorlax.Screens;

/// <summary>
/// A text input in the game's look. A gamepad or a finger gets a keyboard on the screen; a mouse may ask for it.
/// </summary>
public sealed class TextField : TextInput, IClickHandler
{
    /// <summary>
    /// Stays null until the keyboard is first asked for; later openings use the same one.
    /// </summary>
    private OnScreenKeyboard? _keyboard;

    /// <summary>
    /// The right padding equals the width of the square key button, so text does not run under it.
    /// </summary>
    public TextField(string placeholder = "")
    {
        (Height, Padding, CaretColor) = (Theme.ControlHeight, (20, 12, 54, 12), Palette.Cyan);
        Skin = Components.Add(new ControlSkin { Subtle = true });
        Children.Add(Placeholder = new Note(placeholder) { FontSize = 18, Margin = (4, 0, 0, 0) });
        var keys = new Button("OnScreenKeys")
        {
            Floating = true,
            Navigable = false,
            Anchor = Anchor.TopRight,
            Size = new(Theme.ControlHeight),
            Padding = 14,
            OnClick = OpenKeyboard,
            Children = { new Image("ui/keyboard").As(out var keysIcon) },
        };
        Children.Add(keys);
        Components.Add(new Ticker(() =>
        {
            keysIcon.Tint = keys.IsHovered ? Palette.Cyan : Palette.QuietText;
            // The button is offered only off phones and while the last device was neither gamepad
            // nor touchscreen, since those two open the keyboard by themselves.
            keys.Active = Navigable && !Application.IsPhone && Devices.LastUsed is not (Gamepad or Touchscreen);
            (Placeholder.Active, Placeholder.AlignY) = (Text.Length == 0, Multiline ? Fit.Start : Fit.Center);
            Skin.Primary = IsEditing;
        }));
    }

    /// <summary>With that text as its placeholder. It is named after the key.</summary>
    public TextField(string section, string key) : this()
    {
        Name = key;
        Placeholder.Translated(section, key);
    }

    public ControlSkin Skin { get; }

    public Label Placeholder { get; }

    public void OnPointerClick(Pointer pointer)
    {
        // A mouse click passes without effect here, so that it does not bring up the keyboard.
        if (pointer.IsFinger && IsInteractable)
            OpenKeyboard();
    }

    protected override void OnSubmit()
    {
        if (Devices.LastUsed is Gamepad)
            OpenKeyboard();
        else
            base.OnSubmit();
    }

    protected override void Draw(Painter painter)
    {
        (TextColor, Placeholder.Alpha) = (Palette.White.Faded(Skin.Ink.A), Skin.Ink.A);
        // The plate goes first, or it would cover what the base draws.
        Skin.Draw(painter, LocalRect);
        base.Draw(painter);
    }

    private void OpenKeyboard() => (_keyboard ??= Scenes.Spawn(new OnScreenKeyboard(this), Closest<Canvas>())).Open();
}
