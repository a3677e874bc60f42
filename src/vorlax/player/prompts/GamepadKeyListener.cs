/*
 * Runs callbacks for gamepad controls, but only while the listener runs and a gamepad is the
 * current device. The listener hooks up its actions once on creation, then Refresh switches them
 * all together whenever it is enabled or disabled or the device changes.
 */
namespace Vorlax.Player;

/// <summary>Something to do when one of several gamepad controls is pressed.</summary>
public sealed class GamepadAction(Action gamepadInputCallback, params string[] gamepadBindings)
{
    private readonly InputAction _inputAction = InputAction.For(gamepadBindings);

    public bool Enable
    {
        get => _inputAction.Enabled;
        set
        {
            if (value)
                _inputAction.Enable();
            else
                _inputAction.Disable();
        }
    }

    public void Init() => _inputAction.Started.AddListener(OnStarted);

    private void OnStarted(ActionContext context) => gamepadInputCallback();
}

/// <summary>Shortcuts that work while it is enabled and the gamepad is the current device.</summary>
public sealed class GamepadKeyListener(params GamepadAction[] gamepadActions) : Component
{
    protected override void OnCreate()
    {
        foreach (var action in gamepadActions)
            action.Init();
        InputManager.Instance.OnInputDeviceChanged.AddListener(Refresh);
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Needs IsRunning to be false by now, or the actions would stay enabled on a gamepad.
    /// </summary>
    protected override void OnDisable() => Refresh();

    private void Refresh()
    {
        var listens = IsRunning && InputManager.Instance.CurrentInput == InputManager.InputDeviceType.Gamepad;
        foreach (var action in gamepadActions)
            action.Enable = listens;
    }
}
