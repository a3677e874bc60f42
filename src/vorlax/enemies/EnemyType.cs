namespace Vorlax.Enemies;

/// <summary>
/// The name of a value is also the tag of the enemy's collider. Saves hold the numbers: never reorder them.
/// </summary>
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

public static class EnemyTypeExtensions
{
    extension(EnemyType type)
    {
        /// <summary>A whole boss, as opposed to one of its parts or a common enemy.</summary>
        public bool IsBoss =>
            type is EnemyType.TheFortress or EnemyType.Hexatank or EnemyType.Blinker or EnemyType.Knight;
    }
}
