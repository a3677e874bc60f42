namespace Vorlax.Enemies;

/// <summary>One of the fortress's three hearts, and the gun of its beam attacks.</summary>
/// <param name="muzzle">Burns where the beam leaves the core, so that no puck can hide on top of the lens.</param>
public sealed class TheFortressCore(LaserBeam laser, HazardZone muzzle)
    : BossCore(EnemyType.TheFortressCore, TheFortress.CoresHitMaxNumber, TheFortress.CORE_SUPP_HEALTH)
{
    public LaserBeam Laser => laser;

    /// <summary>Its beam is out, or about to be, and will turn clockwise.</summary>
    public bool IsSweeping =>
        Fortress?.CurrentAtk == TheFortress.FortressPhase2Atk.BeamSpin && (laser.IsCharging || laser.IsFiring);

    private TheFortress? Fortress => Boss as TheFortress;

    public void PrepareShootBeam(float duration) => laser.PrepareLaser(duration);

    public void ShootBeam()
    {
        laser.EnableLaser(dealDamage: true);
        muzzle.Ignite();
    }

    public void StopBeam()
    {
        laser.DisableLaser();
        muzzle.Extinguish();
    }

    public override bool HitFromPlayer(Vector3 hitPosition)
    {
        if (!base.HitFromPlayer(hitPosition))
            return false;

        BossEffects.Show(BossEffects.PhaseChange(Type.Color), Transform.Position);
        BossWreck.Scatter(Owner, (Boss?.RootSkin ?? Transform).Position, Type.Color);
        return true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Tag == Tags.Player)
            Fortress?.PlayerEnterCollisionCore();
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.Collider.Tag == Tags.Player)
            Fortress?.PlayerExiCollisionCore();
    }

    protected override void OnDestroy()
    {
        if (IsLevelRunning && Boss?.BeingDestroyed != true)
        {
            StopBeam();

            // The puck that broke it was touching it: that contact ends here, though a broken core never hears the
            // puck leave, and the fortress would otherwise stand still for the rest of its chase.
            Fortress?.PlayerExiCollisionCore();
        }
        base.OnDestroy();
    }
}
