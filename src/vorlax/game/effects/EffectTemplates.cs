/*
 * Builds the scene objects for impacts, deaths, spawns and teleports; Pools passes these methods
 * on as factories. Each call makes a new object: the method picks a name, a colour and some
 * particle systems, mostly from Bursts, and Effect puts them together. Emitters in Spawn that
 * repeat stop early so that their last particles end within SpawnDuration: rings are sent out for
 * 0.55 s and live 0.55 s, which makes 1.1 s.
 */
using static Vorlax.Game.Bursts;

namespace Vorlax.Game;

/// <summary>The pooled effects of a level. Each frees itself when it has played.</summary>
public static class EffectTemplates
{
    /// <summary>How long a spawn is announced before the enemy is there.</summary>
    public const float SpawnDuration = 1.1f;

    /// <summary>
    /// The sparks last longest here: Sparks spreads their lifetimes from 0.55 × 0.26 = 0.143 s up
    /// to 0.26 s, while the flash is over after 0.14 s.
    /// </summary>
    public static SceneObject Collision() => Effect(
        nameof(Collision), Color.Hex(0xa8dcff),
        Flash(0.9f, 0.14f), Sparks(7, speed: (2.4f, 6), size: 0.2f, lifetime: 0.26f));

    public static SceneObject ProjectileDestruction() => Effect(
        nameof(ProjectileDestruction), Palette.Orange,
        Flash(0.7f, 0.16f), Sparks(6, speed: (1.6f, 4), size: 0.16f, lifetime: 0.28f), Ring(0.15f, 0.6f, 0.22f));

    public static SceneObject MissileExplosion() => Effect(
        nameof(MissileExplosion), Palette.Gold,
        Flash(3.4f, 0.35f), Ring(0.5f, 2.6f, 0.45f), Sparks(24, speed: (4.4f, 11), size: 0.4f, lifetime: 0.55f));

    /// <summary>
    /// The shards set the length of this effect, at up to 0.95 s against 0.5 s for the sparks. They
    /// set no colour, order or blending because Effect does.
    /// </summary>
    public static SceneObject Death() => Effect(
        nameof(Death), Palette.Red,
        Flash(2.6f, 0.28f),
        Ring(0.5f, 2.1f, 0.42f),
        Sparks(14, speed: (4, 10), size: 0.36f, lifetime: 0.5f),
        new ParticleSystem
        {
            Shape = ParticleShape.Shard,
            Burst = 12,
            Radius = (0.05f, 0.25f),
            Speed = (1.5f, 6),
            Drag = 3.5f,
            Spin = (-600, 600),
            Size = (0.16f, 0.34f),
            EndScale = 0.5f,
            Lifetime = (0.55f, 0.95f),
            WhiteHot = 0.12f,
        });

    /// <summary>Rings and sparks close in on the place, where a marker in the enemy's colour grows.</summary>
    public static SceneObject Spawn() => Effect(
        nameof(Spawn), Palette.Red,
        new ParticleSystem
        {
            Shape = ParticleShape.Haze,
            Burst = 1,
            Size = 0.6f,
            EndScale = 3,
            Lifetime = SpawnDuration,
            FadeIn = 0.95f,
            Alpha = 0.5f,
        },
        new ParticleSystem
        {
            Shape = ParticleShape.Hexagon,
            Burst = 1,
            Size = 0.1f,
            EndScale = 4.5f,
            Spin = 220,
            Lifetime = SpawnDuration,
            FadeIn = 0.9f,
            Alpha = 0.6f,
        },
        new ParticleSystem
        {
            Shape = ParticleShape.Ring,
            Rate = 4,
            Duration = SpawnDuration - 0.55f,
            Size = 2,
            EndScale = 0.35f,
            Lifetime = 0.55f,
            FadeIn = 0.55f,
            RingWidth = 0.045f,
        },
        new ParticleSystem
        {
            Shape = ParticleShape.Spark,
            Rate = 22,
            Duration = SpawnDuration - 0.35f,
            Radius = (0.9f, 1.1f),
            Speed = -2.2f,
            Size = 0.22f,
            Lifetime = 0.33f,
            FadeIn = 0.5f,
        });

    public static SceneObject Teleport()
    {
        var effect = Effect(
            nameof(Teleport), Palette.Magenta,
            Flash(2.2f, 0.3f).As(out var root),
            Ring(0.3f, 1.9f, 0.4f),
            Sparks(14, speed: (2.4f, 6), size: 0.28f, lifetime: 0.45f));
        // TPEffect needs the flash that As hands out as root, so it can only be made once the
        // arguments of Effect have been evaluated.
        effect.Components.Add(new TPEffect(root) { TpSound = AudioClip.Named("arena/portal") });
        return effect;
    }

    /// <summary>
    /// The colour is fixed when the object is built, hence a pool for each boss type.
    /// </summary>
    public static SceneObject BossTeleport(EnemyType boss) => Effect(
        nameof(BossTeleport), boss.Color,
        Flash(3.2f, 0.25f), Ring(1, 4.6f, 0.4f), Sparks(20, speed: (5.2f, 13), size: 0.45f, lifetime: 0.45f));

    /// <summary>
    /// Overwrites the colour, draw order and blending of every system passed in, so values that a
    /// caller gives for these are lost.
    /// </summary>
    private static SceneObject Effect(string name, Color color, params ParticleSystem[] systems)
    {
        var effect = new SceneObject(name);
        foreach (var system in systems)
        {
            (system.StartColor, system.Order, system.Additive) = (color, DrawOrder.Effects, true);
            // Bursts makes its systems with PlayOnEnable off; without this they would stay silent
            // when the effect is enabled.
            effect.Components.Add(system).PlayOnEnable = true;
        }
        // Added after the loop so that it keeps PlayOnEnable off; it is there to carry
        // DeactivateWhenDone for the whole object.
        effect.Components.Add(new ParticleSystem { PlayOnEnable = false, DeactivateWhenDone = true });
        return effect;
    }
}
