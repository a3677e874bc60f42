/*
 * Listens to the event bus from Start on and folds each event into CurrentGameData, the one record
 * that its handlers share. Handlers look the record up when an event arrives, so StartNewGame can
 * replace it without subscribing again. The score itself is not stored: every read of
 * CurrentPlayerScore works it out anew from the counts in the record and the tables of
 * CurrentResultDefinition.
 */
namespace Vorlax.Game;

/// <summary>
/// Keeps the record of the running game, and turns what the event bus reports into score and statistics.
/// </summary>
public sealed partial class GameResultManager : Singleton<GameResultManager>
{
    public const string GENERAL_LEADERBOARD = Leaderboards.ArcadeBest;
    public const string WEEKLY_LEADERBOARD = Leaderboards.ArcadeWeek;
    public const string GENERAL_LEADERBOARD_MOBILE = Leaderboards.ArcadeBestMobile;
    public const string WEEKLY_LEADERBOARD_MOBILE = Leaderboards.ArcadeWeekMobile;

    private readonly int _levelCompleteScore = 20;
    private readonly float _difficultyRatio = 0.05f;

    public GameData CurrentGameData { get; set; } = new(GameMode.Adventure);

    public ResultDefinition_SO CurrentResultDefinition { get => field ?? ResultDefinition_SO.Standard; set; }

    public int CurrentPlayerScore => GetPlayerScoreFromGameData(CurrentGameData);

    /// <summary>
    /// The lookup by key throws if the table has no entry for the current row, so the table must
    /// list NoKillRow too.
    /// </summary>
    public int CurrentEnemyComboMultiplier =>
        CurrentResultDefinition.KillRowDefinition[CurrentGameData.KillRow].Multiplier;

    public float CurrentDifficultyMultiplier => CurrentGameData.DifficultyMultiplier;

    public float CurrentDifficultyDivider => CurrentGameData.DifficultyDivider;

    public void StartNewGame(GameMode gameMode)
    {
        _multiKillWatcher?.Stop();
        CurrentGameData = new GameData(gameMode);
    }

    /// <summary>
    /// Three kills of an enemy worth 10, made in a row with multiplier 2, give 3 * 10 * 2 = 60.
    /// Collectible bonuses and completed levels count in Arcade only, where three levels add 3 * 20
    /// = 60.
    /// </summary>
    public int GetPlayerScoreFromGameData(GameData gameData)
    {
        var definition = CurrentResultDefinition;
        var score = 0;
        foreach (var (type, detail) in gameData.DicEnemyKilled)
        {
            var worth = definition.EnemyScoreDefinition[type].Score;
            foreach (var (row, kills) in detail.NumberPerKillRow)
                score += kills * worth * definition.KillRowDefinition[row].Multiplier;
        }
        // The enum value is the points of one chain: two Triples add 3 * 2 = 6, with no row
        // multiplier.
        foreach (var (kind, stats) in gameData.MultipleKillStats)
            score += (int)kind * stats.Quantity;
        if (gameData.GameMode == GameMode.Arcade)
            score += gameData.BonusScoreCollectible.Sum() + gameData.LevelCompletedDuringGame * _levelCompleteScore;
        return score;
    }

    public void SubmitCurrentScoreToPlayFab()
    {
        if (!PlayFabAccount.AccountData.Logged)
        {
            KovraLogger.Logger.LogWarning("ArcadeScoreManager", "Unable to submit high score because not logged");
            return;
        }

        string[] leaderboards =
            [GENERAL_LEADERBOARD, WEEKLY_LEADERBOARD, GENERAL_LEADERBOARD_MOBILE, WEEKLY_LEADERBOARD_MOBILE];
        foreach (var leaderboard in leaderboards)
            PlayFabFeature.SubmitScoreToLeaderboard(leaderboard, CurrentPlayerScore);
    }

    protected override void Start()
    {
        Events.OnEnemyDestroyed.AddListener(OnEnemyDestroyed);
        Events.OnPlayerHit.AddListener(OnPlayerHit);
        Events.OnLevelStart.AddListener(OnLevelStart);
        Events.OnLevelCompleted.AddListener(OnLevelCompleted);
        Events.OnCollectibleCollected.AddListener(type => StatsOf(type).QuantityCollected++, this);
        Events.OnCollectibleMissed.AddListener(type => StatsOf(type).QuantityMissed++, this);
        Events.OnPowerUsed.AddListener(OnPowerUsed);
        Events.OnPowerHit.AddListener((power, quantityHit) => StatsOf(power).EnemyTouched += quantityHit, this);
    }

    /// <summary>
    /// The assignment is also the returned value, so a new entry is stored before the caller
    /// changes it, and the next call for that key finds the same one.
    /// </summary>
    private static TValue EntryOf<TKey, TValue>(Dictionary<TKey, TValue> entries, TKey key, Func<TKey, TValue> create)
        where TKey : notnull =>
        entries.TryGetValue(key, out var entry) ? entry : entries[key] = create(key);

    private void OnLevelStart(int levelIndex) => CurrentGameData.LevelStats.Add(new LevelStats(levelIndex));

    private void OnLevelCompleted()
    {
        KovraLogger.Logger.Log(nameof(OnLevelCompleted), "Level complete");
        // Without level data the start counts as 0, and the duration becomes the whole of
        // Time.Now.
        CurrentGameData.SetLevelAsCompleted(Time.Now - (GameManager.Instance.LevelData?.StartLevelTime ?? 0));
        // Both compound with each level: after two, the multiplier has grown by 1.05 * 1.05 =
        // 1.1025 and the divider has shrunk by 0.95 * 0.95 = 0.9025.
        CurrentGameData.DifficultyMultiplier *= 1 + _difficultyRatio;
        CurrentGameData.DifficultyDivider *= 1 - _difficultyRatio;
    }

    private void OnPowerUsed(Power power, float duration)
    {
        // Outside a level there are no level stats to add to, but the totals of the game below are
        // still kept.
        CurrentGameData.CurrentLevelStats?.PowerUsed.Add((int)power);
        var stats = StatsOf(power);
        stats.Used++;
        stats.Duration += duration;
    }

    private CollectibleStats StatsOf(CollectibleType type) =>
        EntryOf(CurrentGameData.CollectibleStats, type, key => new(key));

    private PowerStats StatsOf(Power power) => EntryOf(CurrentGameData.PowerStats, power, key => new(key));
}
