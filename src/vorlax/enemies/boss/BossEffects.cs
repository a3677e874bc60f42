/*
 * Builds the particle bursts for a boss's hits, phase changes, death, vanishing and appearing. The
 * factories combine Flash, Rings and Debris, which all get their common settings from Burst. Show
 * spawns a finished effect and destroys it after a fixed time, while ShowDamage takes its effect
 * from a pool and tints it.
 */
namespace Vorlax.Enemies;

/// <summary>The big moments of a boss fight. Most are rare, and built when they are needed.</summary>
public static class BossEffects
{
    /// <summary>
    /// Must outlast the longest particle, which is now the 2 seconds of the hexagons in Death.
    /// </summary>
    private const float LongestEffect = 3;

    /// <summary>
    /// The effect needs at least one component, as the first one carries the timer. Pass a new
    /// object each time, since it is destroyed afterwards.
    /// </summary>
    public static void Show(SceneObject effect, Vector3 position)
    {
        effect.Transform.Position = position;
        Scenes.Spawn(effect).Components[0].After(LongestEffect, effect.Destroy);
    }

    /// <summary>A hit on a core, or the end of a part. This one comes often, and so from a pool.</summary>
    public static void ShowDamage(Color color, Vector3 position) =>
        PoolManager.Instance.DisplayPooledObject(Pools.BossDamaged, position)?.TintParticles(color);

    /// <summary>
    /// The white version behind ShowDamage, which colours it at each use. Its last system carries
    /// DeactivateWhenDone, so the object is switched off rather than destroyed.
    /// </summary>
    public static SceneObject Damage() => new(Pools.BossDamaged)
    {
        Components =
        {
            Flash(Palette.White, 2.5f),
            Rings(Palette.White, 1, 3, 0.4f),
            Debris(ParticleShape.Shard, Palette.White, 18, 8, 0.6f),
            new ParticleSystem { PlayOnEnable = false, DeactivateWhenDone = true },
        },
    };

    public static SceneObject PhaseChange(Color color) => new("BossPhase")
    {
        Components = { Flash(color, 5), Rings(color, 3, 9, 0.9f), Debris(ParticleShape.Spark, color, 50, 13, 0.8f) },
    };

    public static SceneObject Death(Color color) => new("BossDeath")
    {
        Components =
        {
            Flash(color, 7),
            Rings(color, 5, 14, 1.3f),
            Debris(ParticleShape.Shard, color, 70, 12, 1.7f),
            Debris(ParticleShape.Hexagon, color, 20, 7, 2),
            Debris(ParticleShape.Spark, Palette.White, 60, 20, 1),
        },
    };

    public static SceneObject Vanish(Color color) => new("BossVanish")
    {
        Components = { Flash(color, 3), Debris(ParticleShape.Hexagon, color, 22, 5, 0.6f) },
    };

    public static SceneObject Appear(Color color) => new("BossAppear")
    {
        Components = { Flash(color, 4), Rings(color, 2, 4.5f, 0.45f) },
    };

    private static ParticleSystem Flash(Color color, float size) => Burst(ParticleShape.Haze, color, 1, size, 0.35f);

    /// <summary>
    /// The diameter is the widest that a ring gets, at the end of its life.
    /// </summary>
    private static ParticleSystem Rings(Color color, int count, float diameter, float lifetime)
    {
        // Sizes start at a twelfth to a sixth because EndScale multiplies them by 6: for a
        // diameter of 9, rings of 0.75 to 1.5 grow to between 4.5 and 9.
        var rings = Burst(ParticleShape.Ring, color, count, (diameter / 12, diameter / 6), (lifetime * 0.7f, lifetime));
        rings.EndScale = 6;
        return rings;
    }

    private static ParticleSystem Debris(ParticleShape shape, Color color, int count, float speed, float lifetime)
    {
        // The given lifetime and speed are upper limits. Shards with 1.7 seconds and speed 12 live
        // 0.85 to 1.7 seconds and start at 3 to 12.
        var debris = Burst(shape, color, count, (0.2f, 0.5f), (lifetime / 2, lifetime));
        (debris.Radius, debris.Speed, debris.Drag, debris.EndScale) = ((0.1f, 0.6f), (speed / 4, speed), 3, 0.4f);
        // Sparks keep their angle, while other shapes spin either way.
        debris.Spin = shape == ParticleShape.Spark ? 0 : new Spread(-500, 500);
        return debris;
    }

    // In real time: the game may stand still right after, for a countdown or for the result.
    private static ParticleSystem Burst(
        ParticleShape shape, Color color, int count, Spread size, Spread lifetime) => new()
        {
            Shape = shape,
            Burst = count,
            Size = size,
            Lifetime = lifetime,
            StartColor = color,
            WhiteHot = 0.25f,
            RingWidth = 0.07f,
            RealTime = true,
            Additive = true,
            Order = DrawOrder.Effects,
        };
}
