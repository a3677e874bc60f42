/*
 * Runs the attack in which the beams turn like the spokes of a wheel. AttackBeamSpin starts the
 * walk to BeamSpinLocation as a routine of its own, so the boss travels while the lasers charge
 * for 3 seconds. The beams then burn for 6 seconds while CoresContainer is rotated, which carries
 * the cores round with it. The walk is kept in _walkToSpin so that PutWeaponsAway can stop it when
 * the attack is cut short.
 */
namespace Vorlax.Enemies;

// From the middle of the arena, every core sweeps its beam round.
public sealed partial class TheFortress
{
    public const int CoreCount = 3;

    private const float ArrivalDistance = 0.1f;

    private readonly float _beamPreparationTime = 3;
    private readonly float _beamTime = 6;
    private readonly float _beamCoreRotationSpeed = 20;
    /// <summary>
    /// Added once for each fallen core: 20 degrees a second with all three standing, 20 + 8 * 2 =
    /// 36 with one left.
    /// </summary>
    private readonly float _beamCoreRotationSpeedInc = 8;
    private readonly AudioClip _rotBeamPrepSound = AudioClip.Named("boss/beam-charge-long");
    private readonly AudioClip _rotBeamLoopSound = AudioClip.Named("boss/beam-loop");
    private readonly AudioClip _rotBeamStopSound = AudioClip.Named("boss/beam-stop");
    private Routine? _walkToSpin;

    public required Transform BeamSpinLocation { get; init; }

    /// <summary>Degrees a second, clockwise. The fewer the cores, the faster they turn.</summary>
    public float BeamCoreRotationSpeed => _beamCoreRotationSpeed + _beamCoreRotationSpeedInc * (CoreCount - CoresAlive);

    private IEnumerable<Wait> AttackBeamSpin()
    {
        _walkToSpin = StartRoutine(MoveForBeamSpin());
        Say(_rotBeamPrepSound);
        WithEachCore(core => core.PrepareShootBeam(_beamPreparationTime));
        yield return Wait.Seconds(_beamPreparationTime);

        SayInstead(_rotBeamLoopSound, loop: true);
        WithEachCore(core => core.ShootBeam());
        yield return Wait.For(EachFrame(
            nameof(AttackBeamSpin), _beamTime, () => CoresContainer.Rotate(BeamCoreRotationSpeed * Time.Delta)));

        WithEachCore(core => core.StopBeam());
        SayInstead(_rotBeamStopSound);
    }

    private IEnumerable<Wait> MoveForBeamSpin()
    {
        Agent.Destination = BeamSpinLocation.Position;
        yield return Wait.Until(() => Agent.RemainingDistance <= ArrivalDistance);
        KovraLogger.Logger.Log(nameof(MoveForBeamSpin), "Boss reach the beam spin position");
        Agent.Halt();
    }

    private void WithEachCore(Action<TheFortressCore> step)
    {
        // Filtered anew on each call, so a core that broke since the previous step is skipped.
        foreach (var core in Cores.Where(Stands))
            Guard(nameof(AttackBeamSpin), () => step(core));
    }
}
