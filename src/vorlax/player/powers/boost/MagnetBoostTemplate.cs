/*
 * Builds the object of the magnet boost: one particle group for the effect to play and stop, plus
 * an aura and field lines that both take that effect.
 */
using static Vorlax.Player.PowerParticles;

namespace Vorlax.Player;

public static class MagnetBoostTemplate
{
    public static SceneObject Build() => new("MagnetBoost")
    {
        Children = { Group(Power.MagnetBoost, out var boost, [Wake(ParticleShape.Spark, rate: 70), .. Surge()]) },
        Components =
        {
            new PowerEffect_MagnetBoost(boost).As(out var effect),
            new PowerAura(effect) { Radius = 0.62f },
            new FluxLook(effect) { Order = DrawOrder.FloorMarks },
        },
    };
}
