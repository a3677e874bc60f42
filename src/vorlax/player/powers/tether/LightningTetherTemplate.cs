/*
 * Builds the object of the lightning tether: one particle group, two tether drawings and the
 * effect that drives them. The effect gives its first drawing to magnet 1, so the order of the
 * constructor arguments matters. The aura takes the same effect.
 */
using static Vorlax.Player.PowerParticles;

namespace Vorlax.Player;

public static class LightningTetherTemplate
{
    public static SceneObject Build() => new("LightningTether")
    {
        Children = { Group(Power.LightningTether, out var charge, [Crackle(), .. Surge()]) },
        Components =
        {
            new TetherLook().As(out var first),
            new TetherLook().As(out var second),
            new PowerEffect_LightningTether(first, second, charge).As(out var effect),
            new PowerAura(effect) { Radius = 0.5f },
        },
    };

    private static ParticleSystem Crackle() => new()
    {
        Shape = ParticleShape.Spark,
        Rate = 50,
        Radius = (0.45f, 0.8f),
        Speed = (1, 3),
        Spin = (-900, 900),
        Size = (0.2f, 0.4f),
        Lifetime = 0.14f,
        WhiteHot = 0.5f,
        LocalSpace = true,
        PlayOnEnable = false,
    };
}
