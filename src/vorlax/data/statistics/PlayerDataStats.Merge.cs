namespace Vorlax.Data;

public sealed partial class PlayerDataStats
{
    private protected override KeyGroup[] KeyGroups => field ??=
    [
        new(
            "keys_1",
            Total("DEATH", () => Death, value => Death = value),
            Total("SCORE", () => Score, value => Score = value),
            Total("CREDITS", () => Credits, value => Credits = value),
            Total("BOSS_KILLED", () => BossKilled, value => BossKilled = value),
            Best("HIGHEST_KILL_ROW", () => HighestKillRow, value => HighestKillRow = value),
            Best("HIGHEST_ARCADE_SCORE", () => HighestArcadeScore, value => HighestArcadeScore = value),
            Best("HIGHEST_ARCADE_LEVEL", () => HighestArcadeLevel, value => HighestArcadeLevel = value)),
        new(
            "keys_2",
            ByKind("ENEMY_STATS", () => EnemyStats),
            ByKind("POWER_STATS", () => PowerStats),
            ByKind("KILL_ROW_STATS", () => KillRowStats),
            ByKind("MULTI_KILL_STATS", () => MultiKillStats),
            ByKind("COLLECTIBLE_STATS", () => CollectibleStats),
            new("ACHIEVEMENT_UNLOCKED", () => BackEndJson.Write(AchievementUnlocked), TakeAchievements)),
    ];

    public void LoadPlayerDataStatsFromPlayFab(LoadDataFromPlayFabData loadData) => LoadFromAccount(loadData);

    private protected override void Merge(Dictionary<string, UserDataRecord> records, LoadDataFromPlayFabData options)
    {
        MergeKeys(records, (key, value, updated) =>
        {
            if (LastLocalUpdateTime <= updated)
                key.Take(value, options.AddValues);
        });
        CleanOldDataValue();
        NoteUnlockedAchievements();
        SavePlayerDataStats();
    }

    private static MirroredKey Total(string name, Func<int> get, Action<int> set) =>
        new(name, () => Text(get()), (value, add) => set(add ? get() + Number(value) : Number(value)));

    private static MirroredKey Best(string name, Func<int> get, Action<int> set) =>
        new(name, () => Text(get()), (value, add) => set(add ? Math.Max(get(), Number(value)) : Number(value)));

    private static MirroredKey ByKind<T>(string name, Func<List<T>> get) where T : class, IKindStats<T> =>
        new(name, () => BackEndJson.Write(get()), (value, add) =>
        {
            var taken = BackEndJson.Read<T>(value);
            if (!add)
                get().Clear();
            Add(get(), taken);
        });

    private void TakeAchievements(string value, bool add)
    {
        var taken = BackEndJson.Read<string>(value);
        AchievementUnlocked = add ? [.. AchievementUnlocked.Union(taken)] : taken;
        if (!add)
            AchievementsManager.Instance.InitAchievementUnlocked(taken);
    }
}
