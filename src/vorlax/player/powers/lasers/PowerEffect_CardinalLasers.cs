namespace Vorlax.Player;

/// <summary>Fires a missile up, down, left and right, however the puck is turned.</summary>
public sealed class PowerEffect_CardinalLasers(
    Template playerMissilePrefab, IReadOnlyList<MissileOrigin> playerMissileOrigins)
    : PowerEffect_BasePressRelease
{
    private const int ShootParticles = 5;

    private float _force;
    private float _sizeMultiplier;

    public bool IsAiming
    {
        get;
        private set
        {
            field = value;
            foreach (var origin in playerMissileOrigins)
                origin.TargetDisplayer.Active = value;
        }
    }

    protected override bool CheckPowerParametersInternal(IReadOnlyList<PowerParameters> parameters) =>
        parameters.ReadRequired(PowerParameter.Force, ref _force)
        && parameters.ReadRequired(PowerParameter.Multiplier, ref _sizeMultiplier);

    protected override void PowerPressedInternal() => IsAiming = true;

    protected override void UpdateInternal()
    {
        // A release is not heard while the game stands still, and the markers would stay for good.
        if (IsAiming && (Time.Scale == 0 || Puck.IsDead))
            IsAiming = false;
    }

    // After the magnet that holds the puck has turned it.
    protected override void LateUpdate() => Transform.Rotation = Quaternion.Identity;

    protected override void LaunchPowerInternal()
    {
        (IsAiming, Transform.Rotation) = (false, Quaternion.Identity);
        foreach (var (muzzle, _, shootVFX) in playerMissileOrigins)
        {
            var missile = Scenes.Spawn(playerMissilePrefab).Require<PlayerMissile>();
            (missile.Transform.Position, missile.Transform.Rotation) = (muzzle.Position, muzzle.Rotation);
            missile.LaunchMissile(Puck, (muzzle.Position - Puck.Transform.Position).Flat, _force, _sizeMultiplier);
            shootVFX.Clear();
            shootVFX.Emit(ShootParticles);
        }
    }
}

/// <summary>Where a missile starts, what shows its way while the player aims, and the sparks of its shot.</summary>
public sealed record MissileOrigin(Transform Muzzle, SceneObject TargetDisplayer, ParticleSystem ShootVFX);
