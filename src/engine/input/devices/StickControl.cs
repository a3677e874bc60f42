namespace Vorlax.Engine;

/// <summary>A thumb stick: x to the right, y up, at most 1 long, and exactly zero inside the dead zone.</summary>
public sealed class StickControl(InputDevice device, string name, string displayName)
    : InputControl(device, name, displayName)
{
    private const float DeadZone = 0.2f;

    /// <summary>A worn stick drifts, and must not pass for the player's hand.</summary>
    private const float DeliberateTilt = 0.5f;

    internal override void Write(Vector2 value)
    {
        var tilt = value.Length();
        if (tilt > DeliberateTilt)
            Devices.NoteUse(Device);
        Change(tilt <= DeadZone ? Vector2.Zero : value.Normalized * Maths.InverseLerp(DeadZone, 1, tilt));
    }
}
