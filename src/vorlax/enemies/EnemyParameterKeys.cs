using static Vorlax.Enemies.EnemyParameterType;

namespace Vorlax.Enemies;

/// <summary>The spawn parameters that each enemy takes.</summary>
public static class EnemyParameterKeys
{
    /// <summary>The spread of the enemy's tuned values: 0.2 redraws each within 20 % of itself.</summary>
    public const string Random = "Random";

    public const string Acceleration = "Acceleration";
    public const string Speed = "Speed";
    public const string AngularSpeed = "AngularSpeed";

    /// <summary>Given once for each point of the path.</summary>
    public const string PatrolPoint = "PatrolPoint";
    public const string PatrolLoop = "PatrolLoop";
    public const string MoveSpeed = "MoveSpeed";

    public const string StartDelay = "StartDelay";

    /// <summary>The seconds between two shots.</summary>
    public const string ShootSpeed = "ShootSpeed";
    public const string ShootForce = "ShootForce";

    public const string ExplosionSize = "ExplosionSize";
    public const string IdleDuration = "IdleDuration";

    /// <summary>The type of value that the enemy wants for the key, or null when it ignores that key.</summary>
    public static EnemyParameterType? TypeOf(EnemyType enemy, string key) => (enemy, key) switch
    {
        (_, Random) => FLOAT,
        (EnemyType.Chaser or EnemyType.Tank, Acceleration or Speed or AngularSpeed) => FLOAT,
        (EnemyType.Patroller, PatrolPoint) => VECTOR3,
        (EnemyType.Patroller, PatrolLoop) => BOOL,
        (EnemyType.Patroller, MoveSpeed) => FLOAT,
        (EnemyType.Shooter or EnemyType.Trident, StartDelay or ShootSpeed or ShootForce) => FLOAT,
        (EnemyType.Exploder, ExplosionSize) => VECTOR3,
        (EnemyType.Exploder or EnemyType.Laser, IdleDuration) => FLOAT,
        _ => null,
    };
}
