/*
 * Drives its beams together through one endless routine, started by OnEnable: rest, three seconds
 * of charge, 1.5 seconds of fire, then off. With the initial rest of 4 seconds a round takes 8.5.
 * IdleDuration is read anew in each round, so a parameter or difficulty that arrives later counts
 * from the next rest. The beams find and hurt what they hit by themselves.
 */
namespace Vorlax.Enemies;

/// <summary>Rests, charges, and fires a beam to either side, over and over.</summary>
public sealed class Laser(IReadOnlyList<LaserBeam> beams, AudioSource audioSource) : EnemyBase(EnemyType.Laser)
{
    private readonly float _idleDurationDefault = 7;
    private readonly float _chargingDuration = 3;
    private readonly float _beamDuration = 1.5f;
    private readonly float _minLasetDistance = 1;
    private readonly AudioClip _soundPred = AudioClip.Named("enemy/laser-charge");
    private readonly AudioClip _soundBeam = AudioClip.Named("enemy/laser-beam");

    public float IdleDuration { get; private set; } = 4;

    /// <summary>The right one, then the left.</summary>
    public IReadOnlyList<LaserBeam> Beams => beams;

    protected override void SetEnemyParameter(EnemyParameter parameter) => IdleDuration = parameter.Value_F;

    /// <summary>
    /// Starts from the default of 7 and drops the current value: a divider of 0.5 gives 3.5.
    /// </summary>
    protected override void ApplyArcadeDifficulty(float multiplier, float divider) =>
        IdleDuration = _idleDurationDefault * divider;

    protected override void ApplyRandom(float randomPart) => IdleDuration = Redraw(IdleDuration, randomPart);

    protected override void OnEnable() => StartRoutine(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        // An enabled laser starts over, so whatever the beams were showing is cleared first.
        beams.DisableLaser();

        // The spawn's parameters, and even the walls, may still be on their way.
        yield return Wait.EndOfFrame;
        // Setting this casts a ray at once and deactivates a beam with less than 1 unit of room,
        // so it has to come after the wait. PrepareLaser and EnableLaser skip such a beam, which
        // therefore sits out the rounds below.
        foreach (var beam in beams)
            beam.MinDistanceForLaser = _minLasetDistance;

        while (true)
        {
            yield return Wait.Seconds(IdleDuration);

            AudioManager.Instance.PlayOneShotIfPossible(audioSource, _soundPred);
            beams.PrepareLaser(_chargingDuration);
            yield return Wait.Seconds(_chargingDuration);

            AudioManager.Instance.PlayOneShotIfPossible(audioSource, _soundBeam);
            beams.EnableLaser(dealDamage: true);
            yield return Wait.Seconds(_beamDuration);
            beams.DisableLaser();
        }
    }
}
