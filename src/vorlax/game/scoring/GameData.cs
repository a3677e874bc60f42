namespace Vorlax.Game;

/// <summary>The record of one game: an adventure level, an arcade run or the tutorial.</summary>
public sealed class GameData(GameMode gameMode)
{
    public GameMode GameMode => gameMode;

    /// <summary>In the order of the first kills.</summary>
    public Dictionary<EnemyType, EnemyKilledDetail> DicEnemyKilled { get; } = [];

    /// <summary>The length of the chain of quick kills that is under way.</summary>
    public MultipleKill MultipleKill { get; set; } = MultipleKill.Mono;

    public KillRow KillRow { get; set; }

    public float LastMultipleKillTime { get; set; }

    /// <summary>Kills since the puck was last hit.</summary>
    public int EnemyCombo
    {
        get;
        set
        {
            field = value;
            HighestEnemyCombo = Math.Max(HighestEnemyCombo, value);
        }
    }

    public int HighestEnemyCombo { get; set; }

    /// <summary>The credits of the result lines that have been revealed.</summary>
    public int CreditsEarnComputed { get; set; }

    public List<int> BonusScoreCollectible { get; } = [];

    public List<int> BonusCoinCollectible { get; } = [];

    public int LevelCompletedDuringGame { get; private set; }

    /// <summary>The arcade arenas played last, which are not drawn again yet.</summary>
    public Queue<int> LastLevelID { get; } = [];

    /// <summary>Grows with every arcade arena; scales the enemies' speeds and forces.</summary>
    public float DifficultyMultiplier { get; set; } = 1;

    /// <summary>Shrinks with every arcade arena; scales the enemies' idle times.</summary>
    public float DifficultyDivider { get; set; } = 1;

    public bool ContinuButtonUsed { get; set; }

    public int Death { get; private set; }

    public int BossKilled { get; set; }

    public Dictionary<Power, PowerStats> PowerStats { get; } = [];

    public Dictionary<KillRow, KillRowStats> KillRowStats { get; } = [];

    public Dictionary<MultipleKill, MultiKillStats> MultipleKillStats { get; } = [];

    public Dictionary<CollectibleType, CollectibleStats> CollectibleStats { get; } = [];

    /// <summary>One entry for each level started.</summary>
    public List<LevelStats> LevelStats { get; } = [];

    /// <summary>The entry of the level in play; none before the first level has started.</summary>
    public LevelStats? CurrentLevelStats => LevelStats.LastOrDefault();

    public void SetLevelAsCompleted(float duration)
    {
        LevelCompletedDuringGame++;
        EndLevel(duration)?.Completed = true;
    }

    public void SetLevelAsFailed(float duration)
    {
        Death++;
        EndLevel(duration)?.Failed = true;
    }

    public void SetLevelAsQuitted(float duration) => EndLevel(duration)?.Quit = true;

    public void SetLevelAsRetry(float duration) => EndLevel(duration)?.Retry = true;

    public void AddPlayerHitStats(PlayerHitDetails details) => CurrentLevelStats?.PlayerHitDetailList.Add(details);

    private LevelStats? EndLevel(float duration)
    {
        CurrentLevelStats?.Duration = duration;
        return CurrentLevelStats;
    }
}
