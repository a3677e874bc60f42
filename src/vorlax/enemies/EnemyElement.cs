namespace Vorlax.Enemies;

/// <summary>What hurts without being an enemy. The name of a value is also the tag of the element's collider.</summary>
public enum EnemyElement
{
    Projectile,
    LaserRay,
    ExploderExplosion,
    TheFortressBeam,
    TheFortressCoreStaticField,
    HexatankShield,
    HexatankProjectile,
    HexatankStaticField,
    BlinkerStaticField,
    BlinkerShockwave,
    KnightHomingMissile,
    KnightStaticField,
    KnightLightningTether,
    KnightHomingStaticBursts,
}
