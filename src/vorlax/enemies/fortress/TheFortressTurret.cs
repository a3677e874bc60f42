namespace Vorlax.Enemies;

/// <summary>A tower on a corner of the wall. Its gun dies with it, and counts as a kill of its own.</summary>
public sealed class TheFortressTurret(Shooter shooter) : EnemyBase(EnemyType.TheFortressTurret)
{
    public Shooter Shooter => shooter;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!IsLevelRunning || Owner.GetInParents<TheFortress>() is not { BeingDestroyed: false } fortress)
            return;
        shooter.Kill();
        fortress.TurretDestroy(Transform.Position);
    }
}
