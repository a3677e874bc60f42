namespace Vorlax.Player;

/// <summary>The game's one input hub: the devices, the one that the player uses, and the bindings.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    private string? _currentGamepadID;

    public enum InputDeviceType
    {
        KeyboardMouse,
        Gamepad,
        TouchControl,
    }

    /// <summary>The longest press that counts as a tap, in seconds.</summary>
    public float ClickDuration { get; init; } = 0.5f;

    /// <summary>How long a hold lasts, in seconds.</summary>
    public float LongClickDuration { get; init; } = 1.5f;

    public EventGamepadDisconnected OnGamepadDisconnected { get; } = new();

    public EventGamepadReconnected OnGamepadReconnected { get; } = new();

    public EventInputListUpdated OnInputListUpdated { get; } = new();

    public EventInputDeviceChanged OnInputDeviceChanged { get; } = new();

    public IReadOnlyList<InputDeviceType> CurrentAvailableInputList { get; private set; } = [];

    public InputDeviceType CurrentInput { get; private set; }

    public PlayerActions PlayerActions { get; } = new(new());

    public bool GamepadConnected => Devices.Gamepad is not null;

    public void DetectInputList()
    {
        List<InputDeviceType> available = Application.IsPhone ? [] : [InputDeviceType.KeyboardMouse];
        if (Devices.Gamepad is { } gamepad)
        {
            KovraLogger.Logger.Log("DetectCurrentInput", $"Gamepad connected : {gamepad.DisplayName}");
            _currentGamepadID = gamepad.DisplayName;
            available.Add(InputDeviceType.Gamepad);
        }
        available.Add(InputDeviceType.TouchControl);

        var sizeChanged = available.Count != CurrentAvailableInputList.Count;
        CurrentAvailableInputList = available;
        if (sizeChanged)
            OnInputListUpdated.Invoke();
    }

    protected override void OnCreate()
    {
        Scenes.KeepAlive(Owner);
        DetectInputList();
        CurrentInput = Application.IsPhone ? InputDeviceType.TouchControl : InputDeviceType.KeyboardMouse;
        Devices.Changed.AddListener(OnDeviceChange);
        if (Application.IsPhone)
            return;

        Devices.LastUsedChanged.AddListener(Follow);
        if (Devices.LastUsed is { } device)
            Follow(device);
    }

    protected override void Update()
    {
        if (Application.IsPhone)
            UpdateCurrentInputDevice();
    }

    private void OnDeviceChange(InputDevice device, DeviceChange change)
    {
        switch (change)
        {
            case DeviceChange.Added:
                DetectInputList();
                break;
            case DeviceChange.Removed:
                DetectInputList();
                Warn("removed");
                break;
            case DeviceChange.Disconnected when device.DisplayName == _currentGamepadID:
                Warn("disconnected");
                OnGamepadDisconnected.Invoke();
                break;
            case DeviceChange.Reconnected when device.DisplayName == _currentGamepadID:
                Warn("reconnected");
                OnGamepadReconnected.Invoke();
                break;
        }

        void Warn(string what) =>
            KovraLogger.Logger.LogWarning(nameof(OnDeviceChange), $"Device {what} {device.DisplayName}");
    }

    /// <summary>The desktop's rule: whatever the player used last.</summary>
    private void Follow(InputDevice device)
    {
        // Of several gamepads, the one in the player's hands is the one whose loss must stop the game.
        if (device is Gamepad)
            _currentGamepadID = device.DisplayName;

        SetCurrentInput(device switch
        {
            Gamepad => InputDeviceType.Gamepad,
            Touchscreen => InputDeviceType.TouchControl,
            _ => InputDeviceType.KeyboardMouse,
        });
    }

    /// <summary>The phone's rule: a touch leaves the gamepad, and four of its buttons take it up.</summary>
    private void UpdateCurrentInputDevice()
    {
        foreach (var pointer in Devices.PointerEvents)
        {
            if (pointer.Phase == PointerPhase.Down)
                SetCurrentInput(InputDeviceType.TouchControl);
        }

        ReadOnlySpan<PadButton> switching = [PadButton.South, PadButton.East, PadButton.Start, PadButton.Select];
        foreach (var button in switching)
        {
            if (Devices.Gamepad?[button].WasPressed == true)
                SetCurrentInput(InputDeviceType.Gamepad);
        }
    }

    private void SetCurrentInput(InputDeviceType type)
    {
        if (type == CurrentInput)
            return;
        CurrentInput = type;
        Devices.Mouse.CursorVisible = type == InputDeviceType.KeyboardMouse;
        if (!Devices.Mouse.CursorVisible)
            KovraTools.ForcePointExit();
        OnInputDeviceChanged.Invoke();
    }
}
