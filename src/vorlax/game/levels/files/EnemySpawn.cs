namespace Vorlax.Game;

/// <param name="Collectible">The wave brings a pickup. Only arcade arenas have any.</param>
public sealed record EnemyWave(IReadOnlyList<EnemySpawn> EnemySpawns, bool Collectible = false);

/// <summary>A place where an enemy appears.</summary>
public class ArcadeEnemySpawn : ContentEntry
{
    public required Vector2 At { get; init; }

    /// <summary>Without it the enemy faces the middle of the arena.</summary>
    public float? Facing { get; init; }

    public Vector2 SpawnLocation => At;

    public Quaternion SpawnRotation => Quaternion.FromYaw(Facing ?? (Vector2.Zero - At).Yaw);
}

/// <summary>One enemy of a wave. A parameter that is left out keeps the value of the enemy's template.</summary>
public sealed class EnemySpawn : ArcadeEnemySpawn
{
    public required EnemyType Type { get; init; }

    public float? Speed { get; init; }

    public float? Acceleration { get; init; }

    public float? AngularSpeed { get; init; }

    public List<Vector2> Patrol { get; init; } = [];

    public bool? PatrolLoop { get; init; }

    public float? MoveSpeed { get; init; }

    public float? StartDelay { get; init; }

    /// <summary>Seconds between two shots.</summary>
    public float? ShootSpeed { get; init; }

    public float? ShootForce { get; init; }

    public float? ExplosionSize { get; init; }

    public float? IdleDuration { get; init; }

    /// <summary>Spreads the tuned values by this fraction, so that a group does not move as one.</summary>
    public float? Random { get; init; }

    public EnemyType EnemyType => Type;

    public IReadOnlyList<EnemyParameter> EnemyParameters => field ??= [.. ListParameters()];

    private IEnumerable<EnemyParameter> ListParameters()
    {
        (string Key, float? Value)[] numbers =
        [
            (nameof(Speed), Speed), (nameof(Acceleration), Acceleration), (nameof(AngularSpeed), AngularSpeed),
            (nameof(MoveSpeed), MoveSpeed), (nameof(StartDelay), StartDelay), (nameof(ShootSpeed), ShootSpeed),
            (nameof(ShootForce), ShootForce), (nameof(IdleDuration), IdleDuration), (nameof(Random), Random),
        ];
        foreach (var (key, value) in numbers)
        {
            if (value is { } number)
                yield return EnemyParameter.Of(key, number);
        }
        foreach (var point in Patrol)
            yield return EnemyParameter.Of(EnemyParameterKeys.PARAM_KEY_PATROL_POINT, point.OnPlane());
        if (PatrolLoop is { } loop)
            yield return EnemyParameter.Of(nameof(PatrolLoop), loop);
        if (ExplosionSize is { } size)
            yield return EnemyParameter.Of(nameof(ExplosionSize), new Vector3(size));
    }
}
