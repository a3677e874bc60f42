namespace Vorlax.Enemies;

// One core fires at the puck four times. It holds its aim before each shot, which is the moment to get away.
public sealed partial class TheFortress
{
    private readonly float _directBeamPreparationTime = 1;
    private readonly float _directBeamAimTime = 0.5f;
    private readonly float _directBeamTime = 0.5f;
    private readonly int _directBeamSuccessiveNumber = 4;
    private readonly AudioClip _directBeamPrepSound = AudioClip.Named("boss/beam-charge");
    private readonly AudioClip _directBeamShotSound = AudioClip.Named("boss/beam-shot");

    private TheFortressCore? ForwardCore => Cores.FirstOrDefault(Stands);

    private IEnumerable<Wait> AttackDirectBeam()
    {
        Agent.Halt();
        if (ForwardCore is not { } core)
            yield break;

        foreach (var wait in DirectShots(core))
        {
            yield return wait;
            if (!Stands(core))
                break;
        }
        Voice.Stop();
    }

    private IEnumerable<Wait> DirectShots(TheFortressCore core) => ChargedShots(
        nameof(AttackDirectBeam), _directBeamSuccessiveNumber, new(
            () =>
            {
                core.PrepareShootBeam(_directBeamPreparationTime);
                Say(_directBeamPrepSound);
            },
            () => AimThenHold(core),
            () =>
            {
                core.ShootBeam();
                SayInstead(_directBeamShotSound);
            },
            _directBeamTime,
            core.StopBeam));

    private IEnumerable<Wait> AimThenHold(TheFortressCore core)
    {
        foreach (var frame in EachFrame(nameof(AttackDirectBeam), _directBeamAimTime, () => TurnOnPuck(core)))
            yield return frame;
        yield return Wait.Seconds(Math.Max(0, _directBeamPreparationTime - _directBeamAimTime));
    }

    /// <summary>
    /// A core faces the hub and fires from its back. The angle is taken at the hub: taken at the core, which the turn
    /// moves, it would swing to and fro about a puck that is close.
    /// </summary>
    private void TurnOnPuck(TheFortressCore core) =>
        CoresContainer.Rotate((-core.Transform.Forward).SignedAngleTo(PuckPosition - CoresContainer.Position));
}
