namespace Vorlax.Enemies;

/// <summary>The name of a value is also the tag of the enemy's collider. Saves hold the numbers: never reorder them.</summary>
public enum EnemyType
{
    Chaser,
    Trident,
    Shooter,
    Patroller,
    Laser,
    Exploder,
    Tank,
    TheFortress,
    TheFortressTurret,
    TheFortressCore,
    Hexatank,
    HexatankShieldGenerator,
    HexatankTank,
    HexatankCore,
    Blinker,
    BlinkerCore,
    Knight,
    KnightCore,
}
