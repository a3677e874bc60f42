/*
 * Runs Blinker's two beam attacks as routines: a warning with its sound, a timed shot, then the
 * beams go out. Both share SoundWarning and Fire, and differ in that BurstBeam also turns the body
 * during its warning. That turning is a second routine beside the attack, so it has to be stopped
 * separately when the attack ends early.
 */
namespace Vorlax.Enemies;

// A cross of four beams, and a fan of five that first turns to the puck.
public sealed partial class Blinker
{
    private readonly float _cardinalBeamPreparationTime = 1;
    private readonly float _cardinalBeamShotTime = 3;
    private readonly float _burstBeamPreparationTime = 3;
    /// <summary>
    /// Must stay below the preparation time: aiming takes the first 1.5 of 3 seconds, and the
    /// heading then holds still until the shot.
    /// </summary>
    private readonly float _burstBeamAimingTime = 1.5f;
    private readonly float _burstBeamShotTime = 3;
    private readonly AudioClip _cardinalBeamPrepSound = AudioClip.Named("boss/beam-charge");
    private readonly AudioClip _burstBeamPrepSound = AudioClip.Named("boss/beam-charge-long");
    private readonly AudioClip _beamShotSound = AudioClip.Named("boss/beam-loop");
    private readonly AudioClip _beamStopSound = AudioClip.Named("boss/beam-stop");
    private Routine? _aiming;

    public required IReadOnlyList<LaserBeam> CardinalLaser { get; init; }

    public required IReadOnlyList<LaserBeam> BurstLaser { get; init; }

    private IEnumerable<Wait> CardinalBeam()
    {
        Guard(nameof(CardinalBeam), () => CardinalLaser.PrepareLaser(_cardinalBeamPreparationTime));
        yield return Wait.For(SoundWarning(_cardinalBeamPrepSound, _cardinalBeamPreparationTime));
        yield return Wait.For(Fire(nameof(CardinalBeam), CardinalLaser, _cardinalBeamShotTime));
    }

    private IEnumerable<Wait> BurstBeam()
    {
        // Both steps share one guard, so if the preparation throws, no aiming starts, yet the
        // warning and the shot still follow.
        Guard(nameof(BurstBeam), () =>
        {
            BurstLaser.PrepareLaser(_burstBeamPreparationTime);
            _aiming = BurstBeamAiming();
        });
        yield return Wait.For(SoundWarning(_burstBeamPrepSound, _burstBeamPreparationTime));
        yield return Wait.For(Fire(nameof(BurstBeam), BurstLaser, _burstBeamShotTime));
    }

    private Routine BurstBeamAiming() => StartAiming(nameof(BurstBeamAiming), _burstBeamAimingTime);

    /// <summary>
    /// Setting CurrentAtk first ends the old attack, so this also leads to EndBurstBeam.
    /// </summary>
    private void OnBurstBeamComplete() =>
        CurrentAtk = CurrentPhase == BossPhase.P1 ? BlinkerCoreAtk.Teleport : BlinkerCoreAtk.P2Delay;

    /// <summary>
    /// Cancelling the attack does not reach the aiming routine, which is null until a first burst
    /// has started it.
    /// </summary>
    private void EndBurstBeam()
    {
        BurstLaser.DisableLaser();
        _aiming?.Stop();
    }

    /// <summary>Waits out the warning, with the sound timed to end as it does.</summary>
    private IEnumerable<Wait> SoundWarning(AudioClip sound, float duration)
    {
        // A 2 second clip in a 3 second warning starts after 1 second. A clip longer than the
        // warning starts at once, and the wait still ends with the warning.
        if (sound.Length < duration)
            yield return Wait.Seconds(duration - sound.Length);
        Say(sound);
        yield return Wait.Seconds(Math.Min(sound.Length, duration));
    }

    private IEnumerable<Wait> Fire(string attack, IReadOnlyList<LaserBeam> beams, float duration)
    {
        Guard(attack, () => beams.EnableLaser(dealDamage: true));
        // The loop has no end of its own: it plays until the stop sound replaces it or Voice is
        // stopped.
        SayInstead(_beamShotSound, loop: true);
        yield return Wait.Seconds(duration);

        Guard(attack, beams.DisableLaser);
        SayInstead(_beamStopSound);
    }
}
