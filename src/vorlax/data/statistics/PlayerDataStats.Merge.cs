/*
 * Maps the statistics to the text keys stored with the account, and merges the account's copy back
 * in. Each key pairs a writer with a taker, whose flag decides between replacing the local value
 * and combining with it. Merge runs MergeKeys over the groups, then tidies the result and saves
 * it. Replay puts the journal's unconfirmed games on top of the values taken from the account,
 * using the same takers.
 */
namespace Vorlax.Data;

public sealed partial class PlayerDataStats
{
    /// <summary>
    /// The member names are the key names sent to the account, so renaming one would orphan its
    /// stored value.
    /// </summary>
    public enum Keys_1
    {
        DEATH,
        SCORE,
        CREDITS,
        BOSS_KILLED,
        HIGHEST_KILL_ROW,
        HIGHEST_ARCADE_SCORE,
        HIGHEST_ARCADE_LEVEL,
    }

    public enum Keys_2
    {
        ENEMY_STATS,
        POWER_STATS,
        KILL_ROW_STATS,
        MULTI_KILL_STATS,
        COLLECTIBLE_STATS,
        ACHIEVEMENT_UNLOCKED,
    }

    /// <summary>
    /// Built once for each record, with delegates bound to that record. They read the properties at
    /// call time, so a list that is replaced later is still the one written.
    /// </summary>
    private protected override KeyGroup[] KeyGroups => field ??=
    [
        new(
            "keys_1",
            Total(Keys_1.DEATH, () => Death, value => Death = value),
            Total(Keys_1.SCORE, () => Score, value => Score = value),
            Total(Keys_1.CREDITS, () => Credits, value => Credits = value),
            Total(Keys_1.BOSS_KILLED, () => BossKilled, value => BossKilled = value),
            Best(Keys_1.HIGHEST_KILL_ROW, () => HighestKillRow, value => HighestKillRow = value),
            Best(Keys_1.HIGHEST_ARCADE_SCORE, () => HighestArcadeScore, value => HighestArcadeScore = value),
            Best(Keys_1.HIGHEST_ARCADE_LEVEL, () => HighestArcadeLevel, value => HighestArcadeLevel = value))
        {
            // In alphabetical order, as the back end has always been sent them.
            WriteOrder = [.. Enum.GetNames<Keys_1>().Order(StringComparer.Ordinal)],
        },
        new(
            "keys_2",
            ByKind(Keys_2.ENEMY_STATS, () => EnemyStats),
            ByKind(Keys_2.POWER_STATS, () => PowerStats),
            ByKind(Keys_2.KILL_ROW_STATS, () => KillRowStats),
            ByKind(Keys_2.MULTI_KILL_STATS, () => MultiKillStats),
            ByKind(Keys_2.COLLECTIBLE_STATS, () => CollectibleStats),
            new(
                nameof(Keys_2.ACHIEVEMENT_UNLOCKED),
                () => BackEndJson.Write(AchievementUnlocked),
                MergeRule.Newer,
                TakeAchievements)),
    ];

    public void LoadPlayerDataStatsFromPlayFab(LoadDataFromPlayFabData loadData) => LoadFromAccount(loadData);

    private protected override void Merge(
        Dictionary<string, UserDataRecord> records,
        IReadOnlyDictionary<string, uint> versions,
        LoadDataFromPlayFabData options)
    {
        // The account's values come first, because they may bring back retired kill rows or lack
        // achievements unlocked here. Saving last puts the tidied result in the file.
        MergeKeys(records, versions, options);
        CleanOldDataValue();
        NoteUnlockedAchievements();
        SavePlayerDataStats();
    }

    private protected override AccountMark ChangesOf(KeyGroup group) => Journal.StatisticsOf(group.Name);

    /// <summary>Adds each unconfirmed game to the account's values that were taken.</summary>
    private protected override void Replay(
        KeyGroup group, HashSet<string> taken, bool landed, LoadDataFromPlayFabData options)
    {
        // Added to the local values, the account's already hold them.
        if (options.AddValues)
            return;
        foreach (var game in Journal.StatisticsOf(group.Name).ToReplay(landed))
        {
            // A journal entry is itself a PlayerDataStats that holds one game, so it has the same
            // groups and keys.
            var played = game.KeyGroups.Single(candidate => candidate.Name == group.Name).Keys;
            // Keys that were not taken are left out: UpdatePlayerStats already folded the game
            // into their local values.
            foreach (var key in group.Keys.Where(key => taken.Contains(key.Name)))
                key.Take(played.Single(candidate => candidate.Name == key.Name).Write(), true);
        }
    }

    /// <summary>
    /// With add, a local 500 and a value of "120" give 620; without it, 120 replaces the 500.
    /// </summary>
    private static MirroredKey Total(Keys_1 key, Func<int> get, Action<int> set) =>
        new($"{key}", () => Text(get()), MergeRule.Newer, (value, add) =>
            set(add ? Sum(get(), Number(value)) : Number(value)));

    /// <summary>
    /// With add the higher value stays, so 12 and "9" give 12; without it, 9 replaces the 12.
    /// </summary>
    private static MirroredKey Best(Keys_1 key, Func<int> get, Action<int> set) =>
        new($"{key}", () => Text(get()), MergeRule.Newer, (value, add) =>
            set(add ? Math.Max(get(), Number(value)) : Number(value)));

    private static MirroredKey ByKind<T>(Keys_2 key, Func<List<T>> get) where T : class, IKindStats<T> =>
        new($"{key}", () => BackEndJson.Write(get()), MergeRule.Newer, (value, add) =>
        {
            // Read before the list is cleared, so that text which fails to parse leaves the counts
            // as they were.
            var taken = BackEndJson.Read<T>(value);
            if (!add)
                get().Clear();
            Add(get(), taken);
        });

    /// <summary>
    /// With add the keys are united without duplicates; the manager is initialised only when the
    /// account's list replaces the local one.
    /// </summary>
    private void TakeAchievements(string value, bool add)
    {
        var taken = BackEndJson.Read<string>(value);
        AchievementUnlocked = add ? [.. AchievementUnlocked.Union(taken)] : taken;
        if (!add)
            AchievementsManager.Instance.InitAchievementUnlocked(taken);
    }
}
