/*
 * Ties each enemy type to the icon of its result line and to the template that builds it. The
 * table is filled once and holds ordinary enemies, bosses and the separate parts of bosses alike,
 * so a turret or a core can be looked up in the same way as a whole enemy.
 */
namespace Vorlax.Enemies;

/// <summary>Every enemy that a level can name or a result line can show.</summary>
public static class EnemyCatalogue
{
    /// <summary>
    /// No type appears twice, and nothing here checks that, so a new entry needs a type of its own.
    /// A boss's parts follow the boss: the fortress takes them from FortressParts, the other bosses
    /// from LoneParts.
    /// </summary>
    public static IReadOnlyList<EnemyDefinition> All { get; } =
    [
        new(EnemyType.Chaser, "enemies/chaser", ChaserTemplate.Build),
        new(EnemyType.Trident, "enemies/trident", TridentTemplate.Build),
        new(EnemyType.Shooter, "enemies/shooter", ShooterTemplate.Build),
        new(EnemyType.Patroller, "enemies/patroller", PatrollerTemplate.Build),
        new(EnemyType.Laser, "enemies/laser", LaserTemplate.Build),
        new(EnemyType.Exploder, "enemies/exploder", ExploderTemplate.Build),
        new(EnemyType.Tank, "enemies/tank", TankTemplate.Build),
        new(EnemyType.TheFortress, "fortress/icon", TheFortressTemplate.Build),
        new(EnemyType.TheFortressTurret, "fortress/icon-turret", FortressParts.Turret),
        new(EnemyType.TheFortressCore, "fortress/icon-core", FortressParts.Core),
        new(EnemyType.Hexatank, "hexatank/icon", HexatankTemplate.Build),
        new(EnemyType.HexatankShieldGenerator, "hexatank/generator-icon", LoneParts.HexatankGenerator),
        new(EnemyType.HexatankTank, "hexatank/tank", LoneParts.HexatankTank),
        new(EnemyType.HexatankCore, "hexatank/core", LoneParts.HexatankCore),
        new(EnemyType.Blinker, "blinker/icon", BlinkerTemplate.Build),
        new(EnemyType.BlinkerCore, "blinker/core", LoneParts.BlinkerCore),
        new(EnemyType.Knight, "knight/icon", KnightTemplate.Build),
        new(EnemyType.KnightCore, "knight/core", LoneParts.KnightCore),
    ];
}
