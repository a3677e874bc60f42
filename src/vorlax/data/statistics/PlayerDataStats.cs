/*
 * Accumulates finished games into lifetime totals, records and counts by kind. UpdatePlayerStats
 * folds a game into this record and also into an empty one, which goes to the journal for replay
 * on top of the account's copy. It does not write the statistics file itself; SavePlayerDataStats
 * does. Loading from the file replaces the values and hands the achievements to their manager, so
 * it belongs before any game is folded in.
 */
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>The player's lifetime statistics. They outlive a logout.</summary>
public sealed partial class PlayerDataStats() : MirroredRecord(PLAYER_DATA_STATS_FILE), IJsonOnDeserialized
{
    public const string PLAYER_DATA_STATS_FILE = "PlayerStats.dat";

    public List<EnemyStats> EnemyStats { get; set; } = [];

    public int Death { get; set; }

    public List<PowerStats> PowerStats { get; set; } = [];

    public int Score { get; set; }

    public int Credits { get; set; }

    public int BossKilled { get; set; }

    /// <summary>The most kills without being hit.</summary>
    public int HighestKillRow { get; set; }

    public int HighestArcadeScore { get; set; }

    /// <summary>The most arenas won in one run.</summary>
    public int HighestArcadeLevel { get; set; }

    public List<KillRowStats> KillRowStats { get; set; } = [];

    public List<MultiKillStats> MultiKillStats { get; set; } = [];

    public List<CollectibleStats> CollectibleStats { get; set; } = [];

    public List<string> AchievementUnlocked { get; set; } = [];

    public void LoadPlayerDataStatsFromFile()
    {
        // Without a usable record the current values stay as they are.
        if (LoadFile<PlayerDataStats>(nameof(LoadPlayerDataStatsFromFile), "No data stats found") is not { } saved)
            return;

        (Death, Score, Credits, BossKilled) = (saved.Death, saved.Score, saved.Credits, saved.BossKilled);
        HighestKillRow = saved.HighestKillRow;
        (HighestArcadeScore, HighestArcadeLevel) = (saved.HighestArcadeScore, saved.HighestArcadeLevel);
        (EnemyStats, PowerStats, CollectibleStats) = (saved.EnemyStats, saved.PowerStats, saved.CollectibleStats);
        (KillRowStats, MultiKillStats) = (saved.KillRowStats, saved.MultiKillStats);
        AchievementUnlocked = saved.AchievementUnlocked;
        AchievementsManager.Instance.InitAchievementUnlocked(AchievementUnlocked);
        // Changes only memory; the file loses the retired rows at the next save.
        CleanOldDataValue();
    }

    public void SavePlayerDataStats() => Save(nameof(SavePlayerDataStats));

    /// <summary>
    /// Folds a finished game in, and reports its levels to the analytics. The game stays in the journal until the account
    /// has it.
    /// </summary>
    public void UpdatePlayerStats(GameData gameResult)
    {
        Fold(gameResult);
        // Starting from zero, this record holds the share of one game: a score of 120 takes a
        // lifetime 500 to 620, while the journal gets 120.
        var game = new PlayerDataStats();
        game.Fold(gameResult);
        // The same record enters the journal of each group, because the groups are confirmed
        // separately. Replay reads only the keys of the group at hand.
        foreach (var group in KeyGroups)
            Journal.StatisticsOf(group.Name).Add(game);

        foreach (var level in gameResult.LevelStats)
            level.Report();
    }

    /// <summary>Drops the kill rows that the game no longer has.</summary>
    public void CleanOldDataValue()
    {
        // FindAll returns a new list, so removing rows inside the loop does not disturb it. The
        // test relies on Madness being the highest supported value of the enum.
        foreach (var old in KillRowStats.FindAll(stats => stats.KillRow > KillRow.Madness))
        {
            KovraLogger.Logger.LogWarning(
                nameof(CleanOldDataValue), $"Kill row value {old.KillRow} not supported, clean it");
            KillRowStats.Remove(old);
        }
    }

    // The saved keys stay, because the manager may still be waiting for a platform before it takes them.
    internal void NoteUnlockedAchievements() =>
        AchievementUnlocked =
            [.. AchievementUnlocked.Union(AchievementsManager.Instance.GetAchievementUnlockedKeyList())];

    /// <summary>
    /// An explicit null in the JSON would override the empty lists set above, so they are checked
    /// here, before other code walks them.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() =>
        SaveJson.RejectNulls(
            EnemyStats, PowerStats, KillRowStats, MultiKillStats, CollectibleStats, AchievementUnlocked);

    /// <summary>
    /// Works on the lifetime record and on an empty one alike: totals add up, records keep the
    /// maximum.
    /// </summary>
    private void Fold(GameData gameResult)
    {
        var score = GameResultManager.Instance.GetPlayerScoreFromGameData(gameResult);
        Death += gameResult.Death;
        Score += score;
        Credits += gameResult.CreditsEarnComputed;
        BossKilled += gameResult.BossKilled;
        HighestKillRow = Math.Max(HighestKillRow, gameResult.HighestEnemyCombo);
        // Other modes add to Score but leave the arcade records alone.
        if (gameResult.GameMode == GameMode.Arcade)
        {
            HighestArcadeScore = Math.Max(HighestArcadeScore, score);
            HighestArcadeLevel = Math.Max(HighestArcadeLevel, gameResult.LevelCompletedDuringGame);
        }

        var kills = gameResult.DicEnemyKilled;
        Add(EnemyStats, kills.Keys.Select(type => new EnemyStats(type) { QuantityKilled = kills[type].Number }));
        Add(PowerStats, gameResult.PowerStats.Values);
        Add(KillRowStats, gameResult.KillRowStats.Values);
        Add(MultiKillStats, gameResult.MultipleKillStats.Values);
        Add(CollectibleStats, gameResult.CollectibleStats.Values);
        // Takes the manager's whole list, even for the record of a single game. Replay unites the
        // keys, so repeated ones do no harm.
        NoteUnlockedAchievements();
    }

    /// <summary>
    /// Keeps one entry for each kind: 3 kills and 2 more of the same enemy become 5. Plus returns a
    /// new record, which replaces the entry. A kind not yet listed is added as the same object, not
    /// a copy, and two folds of one game then share it, so counts should be replaced and not edited
    /// in place.
    /// </summary>
    private static void Add<T>(List<T> lifetime, IEnumerable<T> more) where T : IKindStats<T>
    {
        foreach (var stats in more)
        {
            var index = lifetime.FindIndex(known => known.Kind == stats.Kind);
            if (index >= 0)
                lifetime[index] = lifetime[index].Plus(stats);
            else
                lifetime.Add(stats);
        }
    }
}
