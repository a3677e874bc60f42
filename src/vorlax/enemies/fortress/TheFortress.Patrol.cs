/*
 * Runs the first phase from Update: the agent walks from one patrol point to the next while a
 * single timer passes the shot from turret to turret. Each loss raises ShootForce and lowers
 * ShootTime, so the last turrets are the fiercest. A falling turret calls TurretDestroy, which
 * releases chasers where it stood and, when none is left, moves the boss to its second phase. From
 * then on Update does nothing and the chase steers the agent.
 */
namespace Vorlax.Enemies;

// The first phase: the fortress does its rounds while its turrets fire in turn.
public sealed partial class TheFortress
{
    public const int TurretCount = 6;

    private const int ChasersPerTurret = 2;

    private readonly float _agentP1Speed = 4;
    private readonly float _agentP1Acceleration = 4;
    private readonly float _chaserSpeed = 3.5f;
    private readonly float _chaserAcceleration = 6;
    private readonly float _chaserAngularSpeed = 120;
    private readonly float _shooterForce = 6;
    private readonly float _shooterIncForce = 1;
    private readonly float _shooterTiming = 2;
    /// <summary>
    /// Negative, so each loss shortens the gap: 2 seconds with all six turrets, 2 - 0.3 * 5 = 0.5
    /// with one left.
    /// </summary>
    private readonly float _shooterIncTiming = -0.3f;
    private List<Transform> _patrollPoints = [];
    private int _currentPoints;
    private float _shooterShootTimer;
    /// <summary>
    /// At -1 the first search begins at turret 0.
    /// </summary>
    private int _lastShootingTurretIndex = -1;

    /// <summary>Its children are the patrol points.</summary>
    public required SceneObject PathPointContainer { get; init; }

    public required Template ChaserPrefab { get; init; }

    public float ShootForce => _shooterForce + _shooterIncForce * TurretsLost;

    /// <summary>The seconds between two shots.</summary>
    public float ShootTime => Math.Max(0, _shooterTiming + _shooterIncTiming * TurretsLost);

    private int TurretsLost => TurretCount - TurretAlive;

    public void TurretDestroy(Vector3 turretPosition)
    {
        KovraLogger.Logger.Log(nameof(TurretDestroy), "A turret has been destroyed");
        OnBossLifeChanged.Invoke();
        // TurretAlive counts active owners, so the falling turret must already be inactive here,
        // or the last one would not open the second phase. Its chasers are released all the same.
        if (TurretAlive == 0)
            CurrentPhase = BossPhase.P2;
        for (var i = 0; i < ChasersPerTurret; i++)
            ReleasePursuer(ChaserPrefab, turretPosition, _chaserSpeed, _chaserAcceleration, _chaserAngularSpeed);
    }

    protected override void OnEnable()
    {
        _patrollPoints = [.. PathPointContainer.Children.Select(point => point.Transform)];
        if (_patrollPoints.Count == 0)
            KovraLogger.Logger.LogError(nameof(OnEnable), "Fortress has no patroll point");
    }

    protected override void Start()
    {
        (Agent.Speed, Agent.Acceleration) = (_agentP1Speed, _agentP1Acceleration);
        foreach (var turret in Turrets)
            turret.Shooter.Init(PlayerController, LevelManager, CameraManager);
        _shooterShootTimer = ShootTime;
    }

    protected override void Update()
    {
        if (CurrentPhase != BossPhase.P1 || Time.Scale == 0)
            return;
        Patrol();
        FireInTurn();
    }

    private void Patrol()
    {
        // The count is checked because the modulo below would divide by zero on an empty path.
        if (!Agent.HasArrived || _patrollPoints.Count == 0)
            return;
        // Advanced before use, so the first leg leads to point 1 and point 0 comes last in the
        // round.
        _currentPoints = (_currentPoints + 1) % _patrollPoints.Count;
        Agent.Destination = _patrollPoints[_currentPoints].Position;
    }

    private void FireInTurn()
    {
        // Looked up in every frame, so that the warning moves on when its turret falls.
        if (NextTurretIndex() is not { } next)
            return;
        // The timer belongs to the fortress, not to a turret: if the next shooter falls, its
        // successor takes over the time that remains.
        _shooterShootTimer -= Time.Delta;
        Turrets[next].Shooter.WarnOfShot(_shooterShootTimer);
        if (_shooterShootTimer > 0)
            return;

        Turrets[next].Shooter.ManualLaunchProjectil(ShootForce);
        (_lastShootingTurretIndex, _shooterShootTimer) = (next, ShootTime);
    }

    private int? NextTurretIndex()
    {
        // Runs up to the full count, so the last shooter is tried last and a lone turret can fire
        // again. With turret 4 last and 5 fallen, it tests 5, then (4 + 2) % 6 = 0.
        for (var ahead = 1; ahead <= Turrets.Count; ahead++)
        {
            var index = (_lastShootingTurretIndex + ahead) % Turrets.Count;
            if (Stands(Turrets[index]))
                return index;
        }
        KovraLogger.Logger.LogError("_shootingTurret", "No turret available found");
        return null;
    }
}
