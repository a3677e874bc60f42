namespace Vorlax.Engine;

/// <summary>A touch button or stick that acts as a control of a gamepad. It lets go when it is disabled.</summary>
public abstract class OnScreenControl : Component
{
    private InputControl? _held;

    /// <summary>Like "&lt;Gamepad&gt;/leftTrigger".</summary>
    public string ControlPath
    {
        get;
        set
        {
            LetGo();
            field = value;
        }
    } = "";

    protected void SendValueToControl(float pressure) => SendValueToControl(new Vector2(pressure, 0));

    protected void SendValueToControl(Vector2 value)
    {
        if (IsRunning && (_held ??= Devices.OnScreenPad.FindControl(ControlPath)) is { } control)
            DeviceQueue.PadControl(control, value);
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (_held is not null)
            DeviceQueue.PadControl(_held, Vector2.Zero);
        _held = null;
    }
}
