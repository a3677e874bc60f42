namespace Vorlax.Player;

/// <summary>Shows something that depends on the device in the player's hands.</summary>
public abstract class DevicePrompt : Component
{
    protected static InputManager.InputDeviceType CurrentInput => InputManager.Instance.CurrentInput;

    protected static bool OnGamepad => CurrentInput == InputManager.InputDeviceType.Gamepad;

    protected override void Start()
    {
        Refresh();
        InputManager.Instance.OnInputDeviceChanged.AddListener(Refresh);

        // Another gamepad may have other icons.
        Devices.Changed.AddListener((_, _) => Refresh(), this);
        Devices.LastUsedChanged.AddListener(_ => Refresh(), this);
    }

    protected abstract void Refresh();
}
