namespace Vorlax.Player;

/// <summary>Points the arrow of a touch button the way its knob is pushed.</summary>
public sealed class MagnetJoytickDirection(Widget arrow, Widget knob) : Component
{
    protected override void Update()
    {
        arrow.Rotation = (knob.Offset * new Vector2(1, -1)).Yaw;
        arrow.Alpha = knob.Offset == Vector2.Zero ? 0 : 1;
    }
}
