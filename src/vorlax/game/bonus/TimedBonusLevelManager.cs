using static Vorlax.Game.LevelParameter;

namespace Vorlax.Game;

/// <summary>A rule that is decided when its time is up, and whose enemies come back until then.</summary>
public abstract class TimedBonusLevelManager : BonusLevelManagerBase
{
    private float _enemyRespawnTime = 5;
    private float _enemyDistanceForRespawn;
    private bool _timeIsUp;

    /// <summary>Seconds of game time from the level's start, the puck's landing included.</summary>
    protected abstract float TimeLimit { get; }

    protected abstract LevelCompletion FinalVerdict { get; }

    protected override void InitBonusLevelSystemsInternal()
    {
        After(TimeLimit, () =>
        {
            _timeIsUp = true;
            OnTimeUp.Invoke();
        });
        StartRespawnEnemyCycle(_enemyRespawnTime, _enemyDistanceForRespawn);
    }

    protected override LevelCompletion CheckLevelCompleteInternal(Wave? currentWave) =>
        _timeIsUp ? FinalVerdict : LevelCompletion.NotFinished;

    protected override void SetBonusLevelParametersInternal(IReadOnlyList<LevelParameter> parameters)
    {
        _enemyRespawnTime = Find<float>(parameters, PARAM_KEY_ENEMY_RESPAWN_TIME) ?? _enemyRespawnTime;
        _enemyDistanceForRespawn =
            Find<float>(parameters, PARAM_KEY_ENEMY_DISTANCE_FOR_RESPAWN) ?? _enemyDistanceForRespawn;
    }

    protected override List<LevelParameter> GetBonusLevelParametersInternal() =>
    [
        new(PARAM_KEY_ENEMY_RESPAWN_TIME, _enemyRespawnTime),
        new(PARAM_KEY_ENEMY_DISTANCE_FOR_RESPAWN, _enemyDistanceForRespawn),
    ];
}
