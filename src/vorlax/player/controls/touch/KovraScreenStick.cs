namespace Vorlax.Player;

/// <summary>An on-screen stick, centred where the finger came down. It gives a direction and no distance.</summary>
public sealed class KovraScreenStick(Widget knob) : OnScreenControl, IPressHandler, IDragHandler
{
    /// <summary>How far the knob travels, in canvas units.</summary>
    public float MovementRange { get; init; } = 50;

    public void OnDrag(Pointer pointer)
    {
        var delta = (pointer.Position - pointer.PressPosition) / Canvas.ScaleFactor;
        knob.Offset = delta.Normalized * Math.Min(delta.Length(), MovementRange);
        SendValueToControl(delta.Normalized * new Vector2(1, -1));
    }

    public void OnPointerUp(Pointer pointer)
    {
        knob.Offset = Vector2.Zero;
        SendValueToControl(Vector2.Zero);
    }

    protected override void OnEnable() => knob.Offset = Vector2.Zero;
}
