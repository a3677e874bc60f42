namespace Vorlax.Game;

public enum BonusLevelParameterType
{
    STRING,
    INT,
    FLOAT,
    VECTOR3,
    BOOL,
}

/// <summary>A typed value that tunes the rule of a bonus level. The rules only take numbers.</summary>
public sealed record LevelParameter
{
    public const string PARAM_KEY_SURVIVE_TIME_TO_WIN = "_surviveTimeToWin";
    public const string PARAM_KEY_SCORE_TO_WIN = "_scoreToWin";
    public const string PARAM_KEY_DURATION = "_duration";
    public const string PARAM_KEY_ENEMY_RESPAWN_TIME = "_enemyRespawnTime";
    public const string PARAM_KEY_ENEMY_DISTANCE_FOR_RESPAWN = "_enemyDistanceForRespawn";

    public LevelParameter(string key, float value) =>
        (Key, ValueType, Value_F) = (key, BonusLevelParameterType.FLOAT, value);

    public LevelParameter(string key, int value) =>
        (Key, ValueType, Value_I) = (key, BonusLevelParameterType.INT, value);

    public string Key { get; }

    public BonusLevelParameterType ValueType { get; }

    public float Value_F { get; }

    public int Value_I { get; }

    /// <summary>The last value of that key in the list, if it has one of the wanted type.</summary>
    public static T? Find<T>(IEnumerable<LevelParameter> parameters, string key) where T : struct =>
        parameters.LastOrDefault(parameter => parameter.Key == key)?.GetValue() as T?;

    public object GetValue() => ValueType == BonusLevelParameterType.INT ? Value_I : (object)Value_F;
}
