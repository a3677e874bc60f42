/*
 * Names the effect pools and builds the object whose PoolManager holds them. Each entry of the
 * table ties a name to the factory that makes its effect, and the constants let other code ask for
 * a pool without repeating the string. TintParticles then recolours a single effect.
 */
namespace Vorlax.Game;

/// <summary>The pools of effects, which last for the whole run.</summary>
public static class Pools
{
    /// <summary>
    /// Each key is its own constant's name, which can differ from the name of the object in the
    /// pool: this one holds objects named Collision.
    /// </summary>
    public const string CollisionParticle = nameof(CollisionParticle);
    public const string ProjectileDestructionParticle = nameof(ProjectileDestructionParticle);
    public const string BossDamaged = nameof(BossDamaged);
    public const string BlinkerTeleport = nameof(BlinkerTeleport);
    public const string KnightTeleport = nameof(KnightTeleport);
    public const string DeathParticle = nameof(DeathParticle);
    public const string SpawnParticle = nameof(SpawnParticle);
    public const string TeleportEffect = nameof(TeleportEffect);
    public const string HomingMissileExplosion = nameof(HomingMissileExplosion);

    public static SceneObject BuildManager() => new(nameof(PoolManager))
    {
        Components =
        {
            new PoolManager
            {
                // BossTeleport takes a boss type, so it is wrapped in lambdas to fit a factory
                // without parameters.
                PoolSystems =
                [
                    new(CollisionParticle, 6, EffectTemplates.Collision),
                    new(ProjectileDestructionParticle, 6, EffectTemplates.ProjectileDestruction),
                    new(BossDamaged, 8, BossEffects.Damage),
                    new(BlinkerTeleport, 4, () => EffectTemplates.BossTeleport(EnemyType.Blinker)),
                    new(KnightTeleport, 4, () => EffectTemplates.BossTeleport(EnemyType.Knight)),
                    new(DeathParticle, 8, EffectTemplates.Death),
                    new(SpawnParticle, 10, EffectTemplates.Spawn),
                    new(TeleportEffect, 2, EffectTemplates.Teleport),
                    new(HomingMissileExplosion, 2, EffectTemplates.MissileExplosion),
                    new(ScoreLineParticle.PoolName, 2, ScoreLineParticle.Build),
                ],
            },
        },
    };

    /// <summary>Colours the particles that the effect sends out from now on.</summary>
    public static void TintParticles(this SceneObject effect, Color color)
    {
        // Components that are not particle systems are skipped. The colour set at building is
        // replaced and not kept, so another colour needs another call.
        foreach (var component in effect.Components)
            (component as ParticleSystem)?.StartColor = color;
        // Goes down the whole tree, so systems on nested objects are tinted too.
        foreach (var child in effect.Children)
            child.TintParticles(color);
    }
}
