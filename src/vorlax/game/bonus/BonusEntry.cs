/*
 * Holds the rule of a bonus level and turns its optional numbers into the typed parameters that
 * the level managers search by key. Values that were left out yield no parameter, so a manager
 * finds nothing under that key and keeps its own number.
 */
namespace Vorlax.Game;

public enum BonusLevelType
{
    Survive,
    ReachScoreWithEnemies,
    ReachScoreWithTime,
    UnstableMagnet,
}

/// <summary>The rule of a bonus level in its file. A parameter that is left out keeps the rule's default.</summary>
public sealed class BonusEntry : ContentEntry
{
    public required BonusLevelType Kind { get; init; }

    public float? SurviveTimeToWin { get; init; }

    public int? ScoreToWin { get; init; }

    public float? Duration { get; init; }

    public float? EnemyRespawnTime { get; init; }

    public float? EnemyDistanceForRespawn { get; init; }

    public IEnumerable<LevelParameter> ListParameters()
    {
        // The score keeps its int type because the managers ask for it with Find<int>, which gives
        // null for a boxed float.
        LevelParameter?[] given =
        [
            Number(LevelParameter.PARAM_KEY_SURVIVE_TIME_TO_WIN, SurviveTimeToWin),
            ScoreToWin is { } score ? new LevelParameter(LevelParameter.PARAM_KEY_SCORE_TO_WIN, score) : null,
            Number(LevelParameter.PARAM_KEY_DURATION, Duration),
            Number(LevelParameter.PARAM_KEY_ENEMY_RESPAWN_TIME, EnemyRespawnTime),
            Number(LevelParameter.PARAM_KEY_ENEMY_DISTANCE_FOR_RESPAWN, EnemyDistanceForRespawn),
        ];
        // OfType skips the null entries.
        return given.OfType<LevelParameter>();

        static LevelParameter? Number(string key, float? value) => value is { } number ? new(key, number) : null;
    }
}
