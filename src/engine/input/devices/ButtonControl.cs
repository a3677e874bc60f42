namespace Vorlax.Engine;

/// <summary>A key, a button or a trigger. A press and a release within one frame both show in that frame.</summary>
public sealed class ButtonControl(InputDevice device, string name, string displayName)
    : InputControl(device, name, displayName)
{
    // The gap keeps a trigger that is held half-way from fluttering.
    private const float PressPoint = 0.4f;
    private const float ReleasePoint = 0.3f;

    private long _pressedIn = -1;
    private long _releasedIn = -1;
    private long _repeatedIn = -1;
    private bool _down;

    public bool IsPressed => Value != Vector2.Zero;

    public bool WasPressed => _pressedIn == Time.Frame;

    public bool WasReleased => _releasedIn == Time.Frame;

    /// <summary>Pressed in this frame, or repeated by the system because the key is held.</summary>
    public bool WasPressedOrRepeated => WasPressed || _repeatedIn == Time.Frame;

    internal void Repeat() => _repeatedIn = Time.Frame;

    internal override void Write(Vector2 value)
    {
        var down = value.X >= (_down ? ReleasePoint : PressPoint);
        if (down == _down)
            return;
        _down = down;

        if (down)
            Press();
        else if (IsPressed)
            Release();
    }

    private void Press()
    {
        Devices.NoteUse(Device);
        if (Rebinding.Takes(this))
            return;
        _pressedIn = Time.Frame;
        Devices.NotePress();
        Change(Vector2.UnitX);
    }

    private void Release()
    {
        _releasedIn = Time.Frame;
        Change(Vector2.Zero);
    }
}
