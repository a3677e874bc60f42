namespace Vorlax.Player;

/// <summary>The game's one input hub: the devices, the one that the player uses, and the bindings.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    /// <summary>
    /// The pad in the player's hands. Known by the device, not by its name: two pads of one model share a name, and
    /// going by it paused the game for the idle one and not for the one in use.
    /// </summary>
    private Gamepad? _currentGamepad;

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
            // A pad plugged in beside the one in use does not take its place: only use does.
            _currentGamepad ??= gamepad;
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
        Devices.LastUsedChanged.AddListener(RememberGamepad);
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
                Warn("Device removed ");
                break;
            case DeviceChange.Disconnected when device == _currentGamepad:
                Warn("Device disconnected ");
                OnGamepadDisconnected.Invoke();
                break;
            case DeviceChange.Reconnected when IsReturnOfCurrentGamepad(device):
                _currentGamepad = (Gamepad)device;
                Warn("Device reconnected ");
                OnGamepadReconnected.Invoke();
                break;
        }

        void Warn(string what) => KovraLogger.Logger.LogWarning(nameof(OnDeviceChange), what + device.DisplayName);
    }

    /// <summary>A pad comes back as a new device; one named like the lost pad in use is taken for it.</summary>
    private bool IsReturnOfCurrentGamepad(InputDevice device) => device == _currentGamepad
        || (_currentGamepad is { IsConnected: false } lost && device.DisplayName == lost.DisplayName);

    // Of several gamepads, the one in the player's hands is the one whose loss must stop the game.
    private void RememberGamepad(InputDevice device)
    {
        if (device is Gamepad gamepad)
            _currentGamepad = gamepad;
    }

    /// <summary>The desktop's rule: whatever the player used last.</summary>
    private void Follow(InputDevice device)
    {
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
