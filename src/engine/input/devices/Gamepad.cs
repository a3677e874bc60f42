namespace Vorlax.Engine;

public enum GamepadFamily
{
    Generic,
    Xbox,
    PlayStation,
    Switch,
}

/// <summary>The face buttons go by their place, whatever is printed on them.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Start,
    Select,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStickPress,
    RightStickPress,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>A host makes one for each pad that it finds, and plugs it in through <see cref="DeviceQueue"/>.</summary>
public sealed class Gamepad : InputDevice
{
    public const string PathPrefix = "<Gamepad>";

    private readonly ButtonControl[] _buttons;

    public Gamepad(GamepadFamily family, string displayName) : base(PathPrefix, NameOf(family), displayName)
    {
        _buttons = [.. Enum.GetValues<PadButton>().Select(AddButton)];
        LeftStick = Add(new StickControl(this, "leftStick", "Left Stick"));
        RightStick = Add(new StickControl(this, "rightStick", "Right Stick"));
    }

    public bool IsConnected { get; internal set; }

    public StickControl LeftStick { get; }

    public StickControl RightStick { get; }

    /// <summary>The directional pad as a stick: x to the right, y up.</summary>
    public Vector2 Dpad => new(
        this[PadButton.DpadRight].Value.X - this[PadButton.DpadLeft].Value.X,
        this[PadButton.DpadUp].Value.X - this[PadButton.DpadDown].Value.X);

    public ButtonControl this[PadButton button] => _buttons[(int)button];

    public static string PathOf(PadButton button) => $"{PathPrefix}/{NameOf(button)}";

    private ButtonControl AddButton(PadButton button) =>
        Add(new ButtonControl(this, NameOf(button), button.ToString()));

    private static string NameOf(PadButton button) => button switch
    {
        <= PadButton.North => $"button{button}",
        >= PadButton.DpadUp => button.ToString().ToLowerInvariant().Replace("dpad", "dpad/"),
        _ => CamelCase(button.ToString()),
    };

    private static string NameOf(GamepadFamily family) =>
        family == GamepadFamily.PlayStation ? "PSGamepad" : $"{family}Gamepad";
}
