/*
 * Tells which gamepad controls have an icon and which family of icons suits the connected gamepad.
 * GetGameButton turns a control path into a GamepadButton, and GetCurrentGamepadResolver picks the
 * GamepadResolver that draws it.
 */
using static Vorlax.Player.GamepadResolver;

namespace Vorlax.Player;

public sealed partial class InputManager
{
    private const string GAMEPAD_CONTROL_PATH_PREFIX = $"{Gamepad.PathPrefix}/";

    /// <summary>
    /// Searched from the top, and the first that suits wins. The last one serves as the fallback
    /// through its Unknown type.
    /// </summary>
    private readonly GamepadResolver[] _gamepadResolver =
    [
        new("xbox", GamepadType.Xbox, GamepadType.XInputControllerWindows),
        new("playstation", GamepadType.PS),
        new("switch", GamepadType.Switch),
        new("generic", GamepadType.Unknown),
    ];

    /// <summary>The buttons that have an icon, named as their controls are.</summary>
    public enum GamepadButton
    {
        /// <summary>
        /// The names are data: they must equal the end of the control's path, and GetButtonIcon
        /// builds the sprite's name from them. Renaming one breaks both.
        /// </summary>
        buttonNorth,
        buttonEast,
        buttonWest,
        buttonSouth,
        start,
        select,
        leftTrigger,
        leftShoulder,
        rightTrigger,
        rightShoulder,
    }

    /// <summary>
    /// The gamepad path of buttonSouth loses its prefix and parses; leftStick has no value here and
    /// gives false. IsDefined is needed because TryParse also accepts bare numbers such as 42.
    /// </summary>
    public static bool GetGameButton(string controlPath, out GamepadButton button) =>
        Enum.TryParse(controlPath.Replace(GAMEPAD_CONTROL_PATH_PREFIX, ""), out button) && Enum.IsDefined(button);

    /// <summary>The icons of the current gamepad's family; null with no gamepad.</summary>
    public GamepadResolver? GetCurrentGamepadResolver()
    {
        if (Devices.Gamepad is not { } gamepad)
        {
            KovraLogger.Logger.Log(nameof(GetCurrentGamepadResolver), "No gamepad found currently");
            return null;
        }
        // Goes by the gamepad's name first; a name that no family knows falls back to the generic
        // icons.
        var resolver = _gamepadResolver.FirstOrDefault(resolver => resolver.Suits(gamepad))
            ?? _gamepadResolver.FirstOrDefault(resolver => resolver.ListGamepadCompatible.Contains(GamepadType.Unknown));
        if (resolver is null)
            KovraLogger.Logger.LogError(nameof(GetCurrentGamepadResolver),
                "Gamepad not found for " + gamepad.Name + ", and no default return");
        return resolver;
    }
}
