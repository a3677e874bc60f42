/*
 * Builds the object of the absorption power, with one particle group that plays during use and
 * another that plays at a heal. Both go to the effect component, which decides when they play, and
 * the aura is built on that same effect. LifeOf supplies the life that a kill of each enemy type
 * returns.
 */
using static Vorlax.Game.Bursts;
using static Vorlax.Player.PowerParticles;

namespace Vorlax.Player;

public static class AbsorptionTemplate
{
    public static SceneObject Build() => new("Absorption")
    {
        Children =
        {
            Group(Power.Absorption, out var idle, Motes(), Ring(5, 0.8f, 0.5f), Flash(3.5f)),
            Group(
                Power.Absorption,
                out var heal,
                Ring(0.8f, 3.2f, 0.45f, width: 0.1f),
                Flash(3.2f, 0.4f),
                Sparks(12, speed: (3, 7))),
        },
        Components =
        {
            new PowerEffect_Absorption(idle, heal)
            {
                // Every declared enemy type gets an entry, so one that LifeOf does not name heals
                // 15 instead of being missing from the effect's map.
                EnemyTypeLifeStealList =
                    [.. Enum.GetValues<EnemyType>().Select(type => new EnemyTypeLifeSteal(type, LifeOf(type)))],
            }.As(out var effect),
            new PowerAura(effect) { Radius = 0.86f, Satellite = Sprite.Named("powers/cross") },
        },
    };

    /// <summary>Five easy kills make up for a hit. With more, the arcade's crowds would feed a run for ever.</summary>
    private static int LifeOf(EnemyType type) => type switch
    {
        EnemyType.Chaser or EnemyType.Patroller => 2,
        EnemyType.Shooter or EnemyType.Trident or EnemyType.Laser or EnemyType.Exploder => 3,
        EnemyType.Tank => 5,
        _ => 15,
    };

    /// <summary>
    /// The effect starts these at launch, hence no play on enable.
    /// </summary>
    private static ParticleSystem Motes() => new()
    {
        Shape = ParticleShape.Dot,
        Rate = 45,
        Radius = (1.5f, 2),
        Speed = -3,
        Size = (0.2f, 0.36f),
        EndScale = 0.5f,
        Lifetime = 0.5f,
        FadeIn = 0.5f,
        LocalSpace = true,
        PlayOnEnable = false,
    };
}
