/*
 * Gives EnemyType a Color property, worked out from a fixed table at each read.
 */
namespace Vorlax.Enemies;

/// <summary>Each enemy's one colour, which its art, its attacks and its shards share.</summary>
public static class EnemyColors
{
    extension(EnemyType type)
    {
        // Bosses share a colour with their parts. The Hexatank types have no line of their own and
        // fall to the last case, which equals the Tank's colour; a type added without a line gets
        // it too.
        public Color Color => Color.Hex(type switch
        {
            EnemyType.Chaser => 0xff3d68,
            EnemyType.Trident => 0xf2f04a,
            EnemyType.Shooter => 0xff8a2b,
            EnemyType.Patroller => 0x9dff4a,
            EnemyType.Laser => 0xff7ab8,
            EnemyType.Exploder => 0xff5226,
            EnemyType.Tank => 0xdc8cff,
            EnemyType.TheFortress or EnemyType.TheFortressTurret or EnemyType.TheFortressCore => 0xff8a2b,
            EnemyType.Blinker or EnemyType.BlinkerCore => 0x9dff4a,
            EnemyType.Knight or EnemyType.KnightCore => 0xff3d68,
            _ => 0xdc8cff,
        });
    }
}
