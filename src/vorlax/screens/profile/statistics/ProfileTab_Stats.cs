/*
 * Copies the player's saved counts into the rows that StatsLayout built, finding each row by its
 * enum value. A record without a row is logged and skipped, and a row without a record keeps the
 * count it had, which starts at 0.
 */
namespace Vorlax.Screens;

/// <summary>The lifetime counts of kills, powers and medals.</summary>
public sealed class ProfileTab_Stats(StatsLayout layout) : ProfileTab
{
    public override void RefreshTab()
    {
        var stats = Player.PlayerDataStats;
        foreach (var enemy in stats.EnemyStats)
        {
            // StatsLayout makes no row for enemy types above Tank, so their records end in the
            // warning below.
            if (layout.Enemies.TryGetValue(enemy.EnemyType, out var row))
                row.Count = enemy.QuantityKilled;
            else
                KovraLogger.Logger.LogWarning(nameof(RefreshTab), $"Enemy type {enemy.EnemyType} not managed in stats");
        }
        foreach (var power in stats.PowerStats)
            Show(layout.Powers, power.Power, power.Used, "Power");
        // StatsLayout leaves Mono out too; without this filter its record would log an error.
        foreach (var medal in stats.MultiKillStats.Where(medal => medal.MultiKill != MultipleKill.Mono))
            Show(layout.MultiKills, medal.MultiKill, medal.Quantity, "MultiKill type");
        foreach (var medal in stats.KillRowStats.Where(medal => medal.KillRow != KillRow.NoKillRow))
            Show(layout.KillRows, medal.KillRow, medal.Quantity, "KillRow");
    }

    private static void Show<T>(Dictionary<T, StatRow> rows, T kind, int count, string subject) where T : Enum
    {
        if (rows.TryGetValue(kind, out var row))
            row.Count = count;
        else
            KovraLogger.Logger.LogError(nameof(RefreshTab), $"{subject} {kind} not managed in stats");
    }
}
