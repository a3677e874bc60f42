namespace Vorlax.Engine;

/// <summary>A key, a button or a trigger. A press shows in its frame even when it is released at once.</summary>
public sealed class ButtonControl(InputDevice device, string name, string displayName)
    : InputControl(device, name, displayName)
{
    // The gap keeps a trigger that is held half-way from fluttering.
    private const float PressPoint = 0.4f;
    private const float ReleasePoint = 0.3f;

    private long _pressedIn = -1;
    private bool _down;

    public bool IsPressed => Value != Vector2.Zero;

    public bool WasPressed => _pressedIn == Time.Frame;

    internal override void Write(Vector2 value)
    {
        var down = value.X >= (_down ? ReleasePoint : PressPoint);
        if (down == _down)
            return;
        _down = down;

        if (down)
            Press();
        else if (IsPressed)
            Change(Vector2.Zero);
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
}
