namespace Vorlax.Game;

public enum LevelCompletion
{
    NotFinished,
    Won,
    Lost,
}

/// <summary>The rule of a bonus level. It sits on the level's object, above the wave containers.</summary>
public abstract partial class BonusLevelManagerBase : Component
{
    private PlayerController? _playerController;

    /// <summary>Raised by a timed rule when its time is up, so that the verdict need not wait for a kill.</summary>
    public GameEvent OnTimeUp { get; } = new();

    public void SetBonusLevelParameters(IReadOnlyList<LevelParameter> parameters) =>
        SetBonusLevelParametersInternal(parameters);

    public List<LevelParameter> GetBonusLevelParameters() => GetBonusLevelParametersInternal();

    public void InitBonusLevelSystems(BonusLevel_SO level, PlayerController playerController)
    {
        _playerController = playerController;
        TrackEnemies(level.EnemyWaves is [var first, ..] ? first.EnemySpawns : []);
        InitBonusLevelSystemsInternal();
    }

    public LevelCompletion CheckLevelComplete(Wave? currentWave)
    {
        var verdict = CheckLevelCompleteInternal(currentWave);
        if (verdict != LevelCompletion.NotFinished)
            StopRespawnEnemyCycle();
        return verdict;
    }

    protected static LevelCompletion VerdictOnScore(int scoreToWin) =>
        GameResultManager.Instance.CurrentPlayerScore < scoreToWin ? LevelCompletion.Lost : LevelCompletion.Won;

    protected abstract void InitBonusLevelSystemsInternal();

    protected abstract LevelCompletion CheckLevelCompleteInternal(Wave? currentWave);

    protected virtual void SetBonusLevelParametersInternal(IReadOnlyList<LevelParameter> parameters) { }

    /// <summary>For a level editor that tunes a rule in another way than play does.</summary>
    protected virtual void SetBonusLevelParametersEditorInternal(IReadOnlyList<LevelParameter> parameters) { }

    protected virtual List<LevelParameter> GetBonusLevelParametersInternal() => [];
}
