/*
 * Sets the type, hit limit and health that BossCore works with.
 */
namespace Vorlax.Enemies;

public sealed class HexatankCore() : BossCore(EnemyType.HexatankCore, hitMaxNumber: 5, CORE_SUPP_HEALTH)
{
    public const int CORE_SUPP_HEALTH = 5;
}
