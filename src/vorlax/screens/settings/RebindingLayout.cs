/*
 * Builds the dialog shown while a new key or button is awaited: the action's name, pulsing rings,
 * a request and the ways to cancel. Present fills it for one action and scheme, but neither opens
 * the dialog nor listens for input.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

/// <summary>Shown while the game waits for the control that an action is to have.</summary>
public sealed class RebindingLayout : Dialog
{
    /// <summary>
    /// Kept out of navigation, so that a press meant as the new control does not work this button.
    /// </summary>
    public readonly Button Cancel =
        new TextButton("COMMON", "TXT_Cancel") { Width = 220, Navigable = false, Sound = UiSound.Cancel };

    private readonly Label _action = new Title { Align = TextAlign.Center, GlowColor = Palette.Cyan.Faded(0.7f) };
    private readonly Label _request = new Paragraph { Align = TextAlign.Center, FontSize = 20 };
    private readonly Image _gamepadCancelKey = new() { Size = new(36) };

    public RebindingLayout() : base("Rebinding", width: 560)
    {
        Body.Children.Add(
            _action,
            new Sketch(DrawListening) { Height = 90 },
            _request,
            new Note("SETTINGS_UI", "TXT_RebindTaken") { Align = TextAlign.Center },
            new Row
            {
                Justify = Fit.Center,
                Spacing = 14,
                Children = { Cancel, new KeyCap(BindingPrompts.KeyName(Devices.Keyboard[Key.Escape]).ToUpperInvariant(), 36), _gamepadCancelKey },
            });
    }

    /// <summary>
    /// The action text is shown as given, so the caller passes it already translated.
    /// </summary>
    public void Present(string action, ControlSchemeName scheme, bool hasGamepad)
    {
        _action.Text = action;
        _request.Text = LanguageManager.GetLabel(
            "SETTINGS_UI", scheme == ControlSchemeName.Gamepad ? "TXT_PressButton" : "TXT_PressKey");
        // Depends on the gamepad being there, not on the scheme, so its start button is also shown
        // while a key is being chosen.
        _gamepadCancelKey.Active = hasGamepad;
        if (hasGamepad)
            _gamepadCancelKey.Sprite = BindingPrompts.GamepadIcon(GamepadButton.start);
    }

    private static void DrawListening(Painter painter, Rect area)
    {
        for (var ring = 0; ring < 3; ring++)
        {
            // Runs from 0 to 1 and starts over, with the rings a third apart. At time 1 the ages
            // are 0.6, 0.93 and 0.27, giving radii of about 33, 45 and 20; a ring fades as it
            // grows.
            var age = (Time.RealNow * 0.6f + ring / 3f) % 1;
            painter.Ring(area.Center, 10 + 38 * age, new Pen(Palette.Cyan.Faded(1 - age), 2.5f));
        }
        painter.Glow(area.Center, 30, Palette.Cyan.Faded(0.6f));
        painter.FillCircle(area.Center, 8, Palette.White);
    }
}
