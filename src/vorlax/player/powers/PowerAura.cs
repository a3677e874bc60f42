namespace Vorlax.Player;

/// <summary>A light around the puck while a power is in use, in a ring that runs down with the time left.</summary>
public sealed class PowerAura : Drawable
{
    private const int Segments = 12;

    private readonly PowerEffect_Base _effect;

    public PowerAura(PowerEffect_Base effect) => (_effect, Upright, Order) = (effect, true, DrawOrder.Effects - 1);

    /// <summary>Each power has its own, so that two at once can both be read.</summary>
    public required float Radius { get; init; }

    /// <summary>Three of these circle the puck.</summary>
    public Sprite? Satellite { get; init; }

    protected override void Draw(Painter painter)
    {
        if (!_effect.InUse)
            return;

        var color = _effect.Power.PowerType.Color;
        painter.Glow(Vector2.Zero, Radius * 1.7f, color.Faded(0.3f));
        var lit = _effect.RemainingUseShare * Segments;
        for (var i = 0; i < lit; i++)
            painter.Arc(
                Vector2.Zero, Radius, i * 360f / Segments + 4, 22, new Pen(color.Faded(Math.Min(lit - i, 1)), 0.05f));

        for (var i = 0; Satellite is not null && i < 3; i++)
            painter.Sprite(Satellite, Vector2.FromYaw(Time.Now * 160 + i * 120) * (Radius + 0.3f));
    }
}
