namespace Vorlax.Enemies;

public sealed partial class Knight
{
    public const float SweepAngle = 180;

    private readonly float _sweepPrepareDuration = 1;
    private readonly float _sweepDuration = 2;
    private readonly AudioClip _laserBeamSweepPrepSound = AudioClip.Named("boss/beam-charge");
    private readonly AudioClip _laserBeamSweepLoopSound = AudioClip.Named("boss/beam-loop");
    private readonly AudioClip _laserBeamSweepStopSound = AudioClip.Named("boss/beam-stop");

    private IEnumerable<Wait> BeamSweepAtk()
    {
        var beam = Chance.Play.Pick(LaserBeams);
        Guard(nameof(BeamSweepAtk), () =>
        {
            Say(_laserBeamSweepPrepSound);
            beam.PrepareLaser(_sweepPrepareDuration);
            Omens.SweepFrom = beam.Transform.Yaw;
        });
        yield return Wait.Seconds(_sweepPrepareDuration);

        Guard(nameof(BeamSweepAtk), () =>
        {
            SayInstead(_laserBeamSweepLoopSound, loop: true);
            beam.EnableLaser(dealDamage: true);
            RootSkin.TweenRotateBy(SweepAngle, _sweepDuration);
        });
        yield return Wait.Seconds(_sweepDuration);
        SayInstead(_laserBeamSweepStopSound);
    }
}
