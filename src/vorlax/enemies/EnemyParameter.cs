/*
 * Carries one spawn value together with its type. The Of overloads set ValueType and the matching
 * field together, and GetValue reads that field back. EnemyBase compares ValueType with what
 * EnemyParameterKeys.TypeOf wants and drops a parameter that differs.
 */
namespace Vorlax.Enemies;

public enum EnemyParameterType
{
    STRING,
    INT,
    FLOAT,
    VECTOR3,
    BOOL,
}

/// <summary>
/// A value that a level hands to a new enemy. Only the field that <see cref="ValueType"/> names is set.
/// </summary>
public sealed record EnemyParameter(string Key, EnemyParameterType ValueType)
{
    public string Value_S { get; init; } = "";

    public float Value_F { get; init; }

    public bool Value_B { get; init; }

    public int Value_I { get; init; }

    public Vector3 Value_V { get; init; }

    public static EnemyParameter Of(string key, string value) =>
        new(key, EnemyParameterType.STRING) { Value_S = value };

    /// <summary>
    /// The argument's type picks the overload, and no conversion follows. Of("Speed", 2) is an INT,
    /// which a Chaser refuses because it wants a FLOAT; 2f is accepted.
    /// </summary>
    public static EnemyParameter Of(string key, int value) => new(key, EnemyParameterType.INT) { Value_I = value };

    public static EnemyParameter Of(string key, float value) => new(key, EnemyParameterType.FLOAT) { Value_F = value };

    public static EnemyParameter Of(string key, Vector3 value) =>
        new(key, EnemyParameterType.VECTOR3) { Value_V = value };

    public static EnemyParameter Of(string key, bool value) => new(key, EnemyParameterType.BOOL) { Value_B = value };

    /// <summary>
    /// Gives null only for a ValueType outside the five named ones; an unset field is never
    /// consulted.
    /// </summary>
    public object? GetValue() => ValueType switch
    {
        EnemyParameterType.STRING => Value_S,
        EnemyParameterType.INT => Value_I,
        EnemyParameterType.FLOAT => Value_F,
        EnemyParameterType.VECTOR3 => Value_V,
        EnemyParameterType.BOOL => Value_B,
        _ => null,
    };
}
