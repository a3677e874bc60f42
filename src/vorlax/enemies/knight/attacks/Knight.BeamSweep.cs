/*
 * Sweeps the beam of one randomly picked sword through half a turn by rotating the whole body. The
 * charge and the floor marks give a second's warning, then the beam fires and the routine waits
 * for the turn to end.
 */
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
            // Taken before the body turns, so the marks begin where the beam will.
            Omens.SweepFrom = beam.Transform.Yaw;
        });
        yield return Wait.Seconds(_sweepPrepareDuration);

        Tween? turn = null;
        Guard(nameof(BeamSweepAtk), () =>
        {
            SayInstead(_laserBeamSweepLoopSound);
            beam.EnableLaser(dealDamage: true);
            turn = RootSkin.TweenRotateBy(SweepAngle, _sweepDuration);
        });

        // Without a turn the attack would wait for good: it hands over at once instead.
        if (turn is not null)
            yield return Wait.For(turn);
        // The beam is still on here; PutAway turns it off when the next attack is set.
        SayInstead(_laserBeamSweepStopSound);
    }
}
