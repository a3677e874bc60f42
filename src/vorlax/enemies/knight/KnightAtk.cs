namespace Vorlax.Enemies;

/// <summary>The attacks of one phase stand together, so that a draw is a range.</summary>
public enum KnightAtk
{
    P1Teleport,
    HomingMissile,
    SpawnEnemy,
    StaticBurst,
    BurstFire,
    BeamSweep,
    RebuildRay,
    HomingStaticBursts,
    SpawnEnemyP3,
    BurstFireP3,
    LightningTether,

    /// <summary>Runs beside the others on a clock of its own, and is never the attack in progress.</summary>
    Hexdent,
}
