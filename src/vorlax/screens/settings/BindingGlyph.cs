/*
 * Shows the control of one action as a key cap or as a gamepad picture. The scheme given to the
 * constructor decides which of the two is active, and Refresh fills that one, called by the nested
 * Follower or directly by BindingsPage.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

/// <summary>An action's control in one scheme, whichever device is in the player's hands.</summary>
public sealed class BindingGlyph : Widget
{
    private readonly InputActionName _action;

    public BindingGlyph(ControlSchemeName scheme, InputActionName action, float height)
    {
        (_action, Anchor) = (action, Anchor.Center);
        BindingLabel = new KeyCap("", height) { Active = scheme == ControlSchemeName.KeyboardMouse };
        BindingImage = new Image { Size = new(height), Active = scheme == ControlSchemeName.Gamepad };
        Children.Add(BindingLabel, BindingImage);
        Components.Add(new Follower(this));
    }

    public KeyCap BindingLabel { get; }

    public Image BindingImage { get; }

    public void Refresh()
    {
        // Without a gamepad the picture is emptied. With one, a missing icon leaves the previous
        // picture in place.
        if (BindingLabel.Active)
            BindingLabel.Show(_action);
        else if (Devices.Gamepad is null)
            BindingImage.Sprite = null;
        else
            BindingImage.Sprite = BindingPrompts.GamepadIcon(_action, "DisplayBindingInImage") ?? BindingImage.Sprite;
    }

    private sealed class Follower(BindingGlyph glyph) : DevicePrompt
    {
        protected override void Refresh() => glyph.Refresh();
    }
}
