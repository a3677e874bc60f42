namespace Vorlax.Enemies;

/// <summary>Keeps its one gun on the puck.</summary>
public sealed class Shooter(Muzzle muzzle) : Gunner(EnemyType.Shooter, [muzzle])
{
    /// <summary>Off for a boss's turret, which fires when it is told to.</summary>
    public bool AutoShoot { get; init; } = true;

    public void ReloadShooter() => Reload();

    public void LaunchProjectile() => Fire(ShootForce);

    public void ManualLaunchProjectil(float force) => Fire(force);

    protected override void Start()
    {
        if (AutoShoot)
            ReloadShooter();
    }

    protected override void Update() => Transform.LookAt(PuckPosition);
}
