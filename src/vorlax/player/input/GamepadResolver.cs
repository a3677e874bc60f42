namespace Vorlax.Player;

/// <summary>The button icons of one family of gamepads, which lie in <c>content/art/prompts/</c>.</summary>
public sealed class GamepadResolver(string family, params GamepadResolver.GamepadType[] compatible)
{
    /// <summary>A gamepad is of a type when its name holds the type's.</summary>
    public enum GamepadType
    {
        Unknown,
        Xbox,
        XInputControllerWindows,
        PS,
        Switch,
    }

    public IReadOnlyList<GamepadType> ListGamepadCompatible { get; } = compatible;

    public bool Suits(Gamepad gamepad) => ListGamepadCompatible.Any(type => gamepad.Name.Contains(type.ToString()));

    public Sprite? GetButtonIcon(InputManager.GamepadButton button) =>
        Enum.IsDefined(button) ? Sprite.Named($"prompts/{family}/{button}") : null;
}
