/*
 * Builds the scene object of the time warp: a dust and ring particle group, the effect that plays
 * it, and a clock drawn on the floor. The clock keeps no state of its own; each draw reads the
 * effect's elapsed time and remaining share, and draws nothing while the effect is not in use.
 */
using static Vorlax.Game.Bursts;
using static Vorlax.Player.PowerParticles;

namespace Vorlax.Player;

/// <summary>The floor becomes a clock whose hand goes round once, and dust hangs in the air.</summary>
public static class TimeWarpTemplate
{
    private const float DialRadius = 4.3f;
    private const int Ticks = 60;
    private const float OpeningTime = 0.35f;

    public static SceneObject Build()
    {
        var warp = Group(Power.TimeWarp, out var particles, Dust(), Ring(1, 24, 0.3f, width: 0.1f));
        var effect = new PowerEffect_TimeWarp(particles);
        warp.Components.Add(new Drawing(painter => DrawClock(painter, effect)) { Order = DrawOrder.FloorMarks });
        return new SceneObject("TimeWarp") { Children = { warp }, Components = { effect } };
    }

    private static void DrawClock(Painter painter, PowerEffect_Base effect)
    {
        if (!effect.InUse)
            return;

        var (color, passed) = (Power.TimeWarp.Color, 1 - effect.RemainingUseShare);
        var opening = Ease.OutCubic.At(effect.ElapsedUseTime / OpeningTime);
        // Two factors multiply: the opening ease and the closing fade. With a FadeShare of 0.1, a
        // remaining share of 0.05 gives a closing factor of 0.5.
        painter.Fade(opening * Maths.InverseLerp(0, PowerEffect_TimeWarp.FadeShare, effect.RemainingUseShare));
        // The dial grows from 3.01 to 4.3 as it opens. Lengths below are shares of its radius.
        painter.Scale(DialRadius * (0.7f + 0.3f * opening));

        for (var i = 0; i < Ticks; i++)
        {
            var (outward, isHour) = (Vector2.FromYaw(i * 360f / Ticks), i % 5 == 0);
            // Ticks already passed are dimmed: at a quarter of the duration, 0 to 14 are faint,
            // and the hand stands at 90 degrees, on tick 15.
            var ink = color.Faded(i < passed * Ticks ? 0.2f : 0.85f);
            if (isHour)
                painter.Glow(outward * 0.92f, 0.17f, ink.Faded(0.5f));
            painter.Line(outward * (isHour ? 0.84f : 0.93f), outward, new Pen(ink, isHour ? 0.022f : 0.01f));
        }

        var hand = Vector2.FromYaw(passed * 360);
        painter.GlowLine(Vector2.Zero, hand * 0.8f, 0.22f, color.Faded(0.4f));
        painter.Line(hand * -0.12f, hand * 0.8f, new Pen(color.Faded(0.8f), 0.016f));
        painter.Ring(Vector2.Zero, 0.06f, new Pen(color.Faded(0.8f), 0.012f));
    }

    private static ParticleSystem Dust() => new()
    {
        Shape = ParticleShape.Dot,
        Burst = 140,
        Area = new Vector2(24, 12),
        Speed = (0.2f, 0.9f),
        Size = (0.1f, 0.26f),
        FadeIn = 0.1f,
        Alpha = 0.7f,
        PlayOnEnable = false,
    };
}
