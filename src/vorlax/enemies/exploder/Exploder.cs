/*
 * Drives the blast zone, the animator and the sounds through a rest, a charge and an explosion
 * that repeat for as long as the routine runs. Cycle starts in OnEnable and is the one place that
 * sets the animator's flags. Spawn parameters, difficulty and the random part reach it only
 * through IdleDuration and the blast's scale.
 */
namespace Vorlax.Enemies;

/// <summary>Rests, swells, and fills the floor around it with a blast, over and over.</summary>
public sealed class Exploder(HazardZone blast, Animator animator, AudioSource audioSource)
    : EnemyBase(EnemyType.Exploder)
{
    public const string CHARGING_STATE_PARAM = "Charging";
    public const string EXPLODING_STATE_PARAM = "Exploding";

    private readonly float _stateIdleDurationDefault = 7;
    private readonly float _stateChardingDuration = 2.1f;
    private readonly float _stateExplodingDuration = 2;
    private readonly AudioClip _stateChargingSound = AudioClip.Named("enemy/exploder-charge");
    private readonly AudioClip _stateExplodingSound = AudioClip.Named("enemy/exploder-blast");

    public float IdleDuration { get; private set; } = 5;

    public HazardZone Blast => blast;

    protected override void SetEnemyParameter(EnemyParameter parameter)
    {
        // Whatever key is not the explosion size sets the rest time, so a new kind of parameter
        // needs its own branch.
        if (parameter.Key == EnemyParameterKeys.PARAM_KEY_EXPLOSION_SIZE)
            blast.Transform.LocalScale = parameter.Value_V;
        else
            IdleDuration = parameter.Value_F;
    }

    /// <summary>
    /// Scales the 7 seconds and not the current value: a divider of 0.5 gives 3.5, whatever a
    /// parameter set before.
    /// </summary>
    protected override void ApplyArcadeDifficulty(float multiplier, float divider) =>
        IdleDuration = _stateIdleDurationDefault * divider;

    protected override void ApplyRandom(float randomPart) => IdleDuration = Redraw(IdleDuration, randomPart);

    protected override void OnEnable() => StartRoutine(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            // Charging can only be entered from Idle, so both flags must drop before the next lap.
            blast.Extinguish();
            animator.SetFlag(CHARGING_STATE_PARAM, false);
            animator.SetFlag(EXPLODING_STATE_PARAM, false);
            audioSource.Stop();

            // The spawn's parameters may still be on their way.
            yield return Wait.EndOfFrame;
            // Read anew on each lap; a change made during the rest counts from the next one.
            yield return Wait.Seconds(IdleDuration);

            blast.Warn(_stateChardingDuration);
            // At 1 / 2.1 speed, a one-second state spans the whole charge.
            animator.Speed = 1 / _stateChardingDuration;
            animator.SetFlag(CHARGING_STATE_PARAM, true);
            AudioManager.Instance.PlayOneShotIfPossible(audioSource, _stateChargingSound);
            yield return Wait.Seconds(_stateChardingDuration);

            blast.Ignite();
            animator.Speed = 1;
            animator.SetFlag(EXPLODING_STATE_PARAM, true);
            AudioManager.Instance.PlayOneShotIfPossible(audioSource, _stateExplodingSound);
            yield return Wait.Seconds(_stateExplodingDuration);
        }
    }
}
