namespace Vorlax.Dev;

/// <summary>A gamepad in the hands of a test or the bot. Plugging, unplugging and tapping run their frames.</summary>
public sealed class VirtualGamepad(HeadlessHost host, Gamepad device)
{
    public Gamepad Device { get; } = device;

    public void Plug()
    {
        DeviceQueue.Plug(Device);
        host.Step();
    }

    public void Unplug()
    {
        DeviceQueue.Unplug(Device);
        host.Step();
    }

    public void Press(PadButton button, float pressure = 1) => DeviceQueue.PadButton(Device, button, pressure);

    public void Release(PadButton button) => Press(button, 0);

    public void Tap(PadButton button)
    {
        Press(button);
        host.Step();
        Release(button);
        host.Step();
    }

    /// <param name="tilt">x to the right, y up.</param>
    public void TiltLeftStick(Vector2 tilt) => DeviceQueue.Stick(Device.LeftStick, tilt);

    public void TiltRightStick(Vector2 tilt) => DeviceQueue.Stick(Device.RightStick, tilt);
}
