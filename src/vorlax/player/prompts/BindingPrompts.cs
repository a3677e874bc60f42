using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

/// <summary>How the control that is bound to an action is shown to the player.</summary>
public static class BindingPrompts
{
    /// <summary>The action's binding in the action map that is in use.</summary>
    public static InputBinding BindingOf(InputActionName action, ControlSchemeName scheme) =>
        InputManager.Instance.GetBinding(
            GameManager.Instance.CurrentActionMapName.ToString(), scheme, action.ToString());

    /// <summary>
    /// The short name of its key or mouse button, in the player's language where keys have words; empty when no
    /// device has that control.
    /// </summary>
    public static string KeyName(InputActionName action) =>
        ControlOf(action, ControlSchemeName.KeyboardMouse) is { } control ? KeyName(control) : "";

    /// <summary>A key or mouse button whose name is a word, such as Escape, is named in the player's language.</summary>
    public static string KeyName(InputControl control) =>
        LanguageManager.HasLabel("COMMON", $"TXT_Control_{control.Name}")
            ? LanguageManager.GetLabel("COMMON", $"TXT_Control_{control.Name}")
            : control.ShortDisplayName ?? control.DisplayName;

    /// <summary>The icon of its mouse button; null for a key.</summary>
    public static Sprite? MouseIcon(InputActionName action) =>
        ControlOf(action, ControlSchemeName.KeyboardMouse) is ButtonControl { Device: Mouse } button
            ? Sprite.Named($"prompts/mouse/{button.Name}")
            : null;

    /// <summary>The icon of its button on the current gamepad; null with no gamepad.</summary>
    /// <param name="logTag">For the error about a control that has no icon.</param>
    public static Sprite? GamepadIcon(InputActionName action, string logTag = nameof(GamepadIcon))
    {
        if (ControlOf(action, ControlSchemeName.Gamepad) is not { } control)
            return null;
        if (GetGameButton(control.Name, out var button))
            return GamepadIcon(button);

        KovraLogger.Logger.LogError(logTag, $"Unable to convert {control.Name} into a gamepad button enum");
        return null;
    }

    public static Sprite? GamepadIcon(GamepadButton button) =>
        InputManager.Instance.GetCurrentGamepadResolver()?.GetButtonIcon(button);

    private static InputControl? ControlOf(InputActionName action, ControlSchemeName scheme) =>
        Devices.FindControl(BindingOf(action, scheme).EffectivePath);
}
