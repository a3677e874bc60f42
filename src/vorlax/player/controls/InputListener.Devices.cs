/*
 * Keeps the labels, touch buttons and binding mask in step with the device in use, and holds the
 * level while a gamepad message is up. A change of device reaches OnInputUpdated, which sets the
 * mask and then relabels the magnets through Assign. Losing or regaining the gamepad opens a
 * popup, and confirming it refreshes the devices and labels before time is released.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

public sealed partial class InputListener
{
    public string GetKeyboardMouseInput(InputActionName action) => BindingPrompts.KeyName(action);

    public Sprite? GetGamepadInput(InputActionName action) =>
        BindingPrompts.GamepadIcon(action, nameof(GetGamepadInput));

    /// <summary>
    /// The scheme is found by the name of its enum value. Touch counts as the gamepad's scheme, so
    /// on-screen controls keep working under the mask.
    /// </summary>
    private static void ApplyBindingMask()
    {
        var input = InputManager.Instance;
        input.PlayerActions.BindingMask =
            input.PlayerActions.FindControlScheme(input.CurrentScheme.ToString())?.BindingGroup;
    }

    private static void PowerInputAssignation(HudLayout hud)
    {
        hud.LeftPower.OnScreenButton.SetPowerController(InputActionName.LeftPower);
        hud.RightPower.OnScreenButton.SetPowerController(InputActionName.RightPower);
    }

    private void OnInputUpdated()
    {
        ApplyBindingMask();
        MagnetInputAssignation();
    }

    /// <summary>Labels each magnet with what drives it on the current device.</summary>
    private void MagnetInputAssignation()
    {
        // With more than two magnets none is labelled. With fewer, both calls below still run, and
        // the one without a magnet hides its touch button.
        if (MagnetCount > 2)
        {
            KovraLogger.Logger.LogError(nameof(MagnetInputAssignation), $"Unmanaged magnet number: {MagnetCount}");
            return;
        }
        Assign(1, InputActionName.Magnet1, uiJoystick1);
        Assign(2, InputActionName.Magnet2, uiJoystick2);
    }

    private void Assign(int number, InputActionName action, MagnetJoystick touchButton)
    {
        var (magnet, device) = (MagnetNumber(number), InputManager.Instance.CurrentInput);
        // Set before the switch, so that leaving touch for another device hides the button in each
        // case.
        touchButton.Root.Active = magnet is not null && device == InputDeviceType.TouchControl;
        switch (device)
        {
            case InputDeviceType.Gamepad:
                magnet?.SetMagnetIdentity(GetGamepadInput(action));
                break;
            case InputDeviceType.KeyboardMouse:
                magnet?.SetMagnetIdentity(GetKeyboardMouseInput(action));
                break;
            // Touch lands here. The button takes over the path of the action's gamepad binding as
            // it stands now, so a changed binding is picked up the next time this runs.
            default:
                touchButton.SetMagnetController(action);
                magnet?.SetMagnetIdentity($"{number}");
                break;
        }
    }

    private void OnGamepadDisconnected() => ShowGamepadMessage("TXT_GamepadLost", "TXT_GamepadWait");

    private void OnGamepadReconnected() => ShowGamepadMessage("TXT_GamepadReconnected", "TXT_GamepadValid");

    private void ShowGamepadMessage(string titleKey, string textKey)
    {
        // Before Init there is no popup to confirm, so time must not be held either.
        if (_gameUI is null)
            return;
        // The hold is filed under this component, and the confirm handler has to release it with
        // the same key.
        levelTime.SetHold(this, true);
        _gameUI.Popup.Show(
            LanguageManager.GetLabel("POPUP", titleKey), LanguageManager.GetLabel("POPUP", textKey),
            OnGamepadMessageConfirmed, cancelCallback: null);
    }

    private void OnGamepadMessageConfirmed()
    {
        // Gamepads may have come or gone while the message was up, so the device list is read
        // again first.
        InputManager.Instance.DetectInputList();
        MagnetInputAssignation();
        levelTime.SetHold(this, false);
    }
}
