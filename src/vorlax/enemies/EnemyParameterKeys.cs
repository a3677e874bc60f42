using static Vorlax.Enemies.EnemyParameterType;

namespace Vorlax.Enemies;

/// <summary>The spawn parameters that each enemy takes.</summary>
public static class EnemyParameterKeys
{
    /// <summary>The spread of the enemy's tuned values: 0.2 redraws each within 20 % of itself.</summary>
    public const string PARAM_KEY_RANDOM = "Random";

    public const string PARAM_KEY_ACCELERATION = "Acceleration";
    public const string PARAM_KEY_SPEED = "Speed";
    public const string PARAM_KEY_ANGULAR_SPEED = "AngularSpeed";

    /// <summary>Given once for each point of the path.</summary>
    public const string PARAM_KEY_PATROL_POINT = "PatrolPoint";
    public const string PARAM_KEY_PATROL_LOOP = "PatrolLoop";
    public const string PARAM_KEY_MOVE_SPEED = "MoveSpeed";

    public const string PARAM_KEY_START_DELAY = "StartDelay";

    /// <summary>The seconds between two shots.</summary>
    public const string PARAM_KEY_SHOOT_SPEED = "ShootSpeed";
    public const string PARAM_KEY_SHOOT_FORCE = "ShootForce";

    public const string PARAM_KEY_EXPLOSION_SIZE = "ExplosionSize";
    public const string PARAM_KEY_IDLE_DURATION = "IdleDuration";

    /// <summary>The type of value that the enemy wants for the key, or null when it ignores that key.</summary>
    public static EnemyParameterType? TypeOf(EnemyType enemy, string key) => (enemy, key) switch
    {
        (_, PARAM_KEY_RANDOM) => FLOAT,
        (EnemyType.Chaser or EnemyType.Tank,
            PARAM_KEY_ACCELERATION or PARAM_KEY_SPEED or PARAM_KEY_ANGULAR_SPEED) => FLOAT,
        (EnemyType.Patroller, PARAM_KEY_PATROL_POINT) => VECTOR3,
        (EnemyType.Patroller, PARAM_KEY_PATROL_LOOP) => BOOL,
        (EnemyType.Patroller, PARAM_KEY_MOVE_SPEED) => FLOAT,
        (EnemyType.Shooter or EnemyType.Trident,
            PARAM_KEY_START_DELAY or PARAM_KEY_SHOOT_SPEED or PARAM_KEY_SHOOT_FORCE) => FLOAT,
        (EnemyType.Exploder, PARAM_KEY_EXPLOSION_SIZE) => VECTOR3,
        (EnemyType.Exploder or EnemyType.Laser, PARAM_KEY_IDLE_DURATION) => FLOAT,
        _ => null,
    };
}
