/*
 * Fires the helm's laser five times in a row. ChargedShots is given the steps and their times:
 * PrepareShot begins a charge of 1.5 seconds, FireShot turns the damage on for one second, and
 * EndShot clears beam and sound away before the next charge.
 */
namespace Vorlax.Enemies;

public sealed partial class Knight
{
    private readonly int _burstBeamSuccessiveShot = 5;
    private readonly float _burstBeamPreparationTime = 1.5f;
    private readonly float _burstBeamAimingTime = 0.75f;
    private readonly float _burstBeamShotTime = 1;
    private readonly AudioClip _laserShortPrepSound = AudioClip.Named("boss/beam-charge");
    private readonly AudioClip _laserShortShootSound = AudioClip.Named("boss/beam-shot");

    /// <summary>Straight ahead, from the helm.</summary>
    public required LaserBeam Laser { get; init; }

    private IEnumerable<Wait> BurstFireAtk() => ChargedShots(nameof(BurstFireAtk), _burstBeamSuccessiveShot, new(
        PrepareShot, () => [Wait.Seconds(_burstBeamPreparationTime)], FireShot, _burstBeamShotTime, EndShot));

    private void PrepareShot()
    {
        Laser.PrepareLaser(_burstBeamPreparationTime);
        Say(_laserShortPrepSound);

        // On foot, the walk turns the body.
        if (CurrentPhase != BossPhase.P3)
            BurstFireAiming();
    }

    /// <summary>
    /// Aiming is given 0.75 of the 1.5 seconds of charge, which leaves the puck the rest to get out
    /// of the line.
    /// </summary>
    private void BurstFireAiming() => StartAiming(nameof(BurstFireAiming), _burstBeamAimingTime);

    private void FireShot()
    {
        Laser.EnableLaser(dealDamage: true);
        SayInstead(_laserShortShootSound);
    }

    private void EndShot()
    {
        Laser.DisableLaser();
        Voice.Stop();
    }
}
