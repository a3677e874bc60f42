/*
 * Decides which registered achievements the player has earned, without unlocking any itself.
 * GetAchievementUnlocked gathers the statistics, the owned items and the worlds once, then tests
 * each achievement against them. IsEarned turns the achievement's text key into an enum value
 * through ReadKey and picks the rule by it. PlayerDataManager passes the result on to the
 * achievements manager.
 */
namespace Vorlax.Data;

/// <summary>The rules of the achievements. Each looks at the player's state as it is now.</summary>
public static class AchievementComputer
{
    /// <summary>
    /// The names must match the catalogue's text keys, and the order matters too: IsEarned compares
    /// ranges with &lt;= and subtracts BOSS_1_DESTROYED, so a member inserted in the middle can
    /// fall under another rule.
    /// </summary>
    public enum AchievementKeys
    {
        ENEMY_DESTROYED_1000,
        ENEMY_DESTROYED_10000,
        ENEMY_DESTROYED_100000,
        MADNESS,
        TENRIFIC,
        POWER_FIRST,
        POWER_EIGHT,
        FIRST_SKIN,
        ARCADE_LVL_10,
        ARCADE_LVL_30,
        ARCADE_LVL_50,
        BONUS_LEVEL_UNLOCKED,
        BOSS_1_DESTROYED,
        BOSS_2_DESTROYED,
        BOSS_3_DESTROYED,
        BOSS_4_DESTROYED,
    }

    /// <summary>The registered achievements whose rule holds.</summary>
    public static List<Achievements_SO> GetAchievementUnlocked()
    {
        var player = PlayerDataManager.Instance;
        var stats = player.PlayerDataStats;
        var worlds = GameManager.Instance.WorldAdventureList;
        // Added up as long, because a sum of int values throws when it overflows.
        var kills = stats.EnemyStats.Sum(enemy => (long)enemy.QuantityKilled);
        // An item whose count fell to 0 stays in the inventory's dictionary, so possession is
        // checked as well.
        List<ItemBase_SO> owned = [.. InventoryManager.GetItems().Keys.Where(InventoryManager.IsItemPossessed)];
        var powers = owned.Count(item => item is Power_SO);
        return [.. AchievementsManager.Instance.ListAchievement.Values.Where(IsEarned)];

        // The arms are tried from the top, so the ARCADE_LVL_50 range only meets the arcade keys.
        // What remains are the bosses: BOSS_3_DESTROYED gives index 2, the third world, and a list
        // with fewer worlds gives false.
        bool IsEarned(Achievements_SO achievement) => ReadKey(achievement.Key) switch
        {
            null => false,
            <= AchievementKeys.ENEMY_DESTROYED_100000 => kills >= achievement.QuantityToReach,
            AchievementKeys.MADNESS =>
                stats.KillRowStats.Exists(row => row is { KillRow: KillRow.Madness, Quantity: > 0 }),
            AchievementKeys.TENRIFIC =>
                stats.MultiKillStats.Exists(chain => chain is { MultiKill: MultipleKill.Tenrific, Quantity: > 0 }),
            AchievementKeys.POWER_FIRST or AchievementKeys.POWER_EIGHT => powers >= achievement.QuantityToReach,
            AchievementKeys.FIRST_SKIN =>
                owned.Exists(item => item is Skin_SO { Key: not SkinManager.DEFAULT_SKIN_KEY }),
            <= AchievementKeys.ARCADE_LVL_50 => stats.HighestArcadeLevel >= achievement.QuantityToReach,
            AchievementKeys.BONUS_LEVEL_UNLOCKED =>
                worlds.Any(world => player.GetPlayerWorldLevelResult(world, world.BonusLevel)?.LevelUnlocked ?? false),
            { } boss => worlds.ElementAtOrDefault(boss - AchievementKeys.BOSS_1_DESTROYED) is { } world
                && player.GetPlayerWorldLevelResult(world, world.BossLevel) is { LevelCompleted: true },
        };
    }

    private static AchievementKeys? ReadKey(string key)
    {
        var parsed = Enum.TryParse<AchievementKeys>(key, out var rule);
        // TryParse also accepts numbers, so a key of "99" parses although no member has that
        // value.
        if (parsed && Enum.IsDefined(rule))
            return rule;
        KovraLogger.Logger.LogError(
            nameof(GetAchievementUnlocked),
            parsed ? $"Achievement key not managed {key}" : $"Unable to convert achievement key {key} into enum");
        return null;
    }
}
