namespace Vorlax.Enemies;

/// <summary>
/// A pad that beckons while it is dark. Lit, it wears a dial that runs down and turns red; once its work is done it
/// fades into the floor.
/// </summary>
public sealed class SwitchLook(BlinkerSwitch floorSwitch) : Drawable
{
    private const float DialRadius = BlinkerSwitch.Radius + 0.16f;

    /// <summary>The share of the time from which the dial is red and blinks.</summary>
    private const float Urgent = 0.35f;

    private readonly Sprite _off = Sprite.Named("blinker/switch-off");
    private readonly Sprite _on = Sprite.Named("blinker/switch-on");

    protected override void Draw(Painter painter)
    {
        var flash = floorSwitch.Flash;
        if (!floorSwitch.IsOn)
        {
            var hertz = floorSwitch.TimeLeft > 0 ? 3 : 0.8f;
            painter.Glow(Vector2.Zero, 1.1f, Palette.Gold.Faded(0.3f * Maths.Pulse(Time.RealNow, hertz)));
            painter.Sprite(_off, Vector2.Zero);
            painter.Glow(Vector2.Zero, 1.2f, Palette.Red.Faded(flash));
            return;
        }

        painter.Ring(Vector2.Zero, DialRadius + 1 - flash, new Pen(Palette.Gold.Faded(flash), 0.06f));
        if (floorSwitch.TimeLeft is not { } left)
        {
            painter.Sprite(_on, Vector2.Zero, tint: Color.White.Faded(0.12f + 0.88f * flash));
            return;
        }
        var color = left > Urgent ? Palette.Gold : Palette.Red;
        painter.Glow(Vector2.Zero, 1.5f, color.Faded(left > Urgent ? 0.5f : 0.7f * Maths.Pulse(Time.Now, 5)));
        painter.Sprite(_on, Vector2.Zero, tint: Color.White.Faded(0.5f + 0.5f * left));
        painter.Arc(Vector2.Zero, DialRadius, 0, 360 * left, new Pen(color, 0.15f) { Sharp = true });
    }
}
