/*
 * Flies the missile in one of two ways. Either launch arms it and starts a routine that steers the
 * agent after the target frame by frame. Phase 1 then halts, takes aim and hands over to the
 * rigidbody for a dash; phase 2 keeps speeding up until something clears Armed. Both turn the
 * agent off before they end in Deactivate, which leaves a spent ball for the body alone to move.
 */
namespace Vorlax.Enemies;

public sealed partial class KnightHomingMissile
{
    public const string FreezeTrigger = "Freeze";
    public const string DashTrigger = "Dash";
    public const string DeactivateTrigger = "Deactivate";

    /// <summary>A dash is over below this speed.</summary>
    private const float SpentSpeed = 2;

    /// <summary>Lets a dash get clear of whatever the missile was resting against.</summary>
    private const float DashGrace = 0.2f;

    private readonly AudioClip _createSound = AudioClip.Named("knight/missile-create");
    private readonly AudioClip _dashSound = AudioClip.Named("knight/missile-dash");
    /// <summary>
    /// Any touch sets it, even during the chase; only the wait after a dash reads it.
    /// </summary>
    private bool _collisionDone;

    /// <summary>Chases for a while, stops to take aim, and dashes straight on.</summary>
    public void LaunchMissilePhase1(
        Transform target, float speed, float acceleration, float angularSpeed,
        float chaseDuration, float freezeDuration, float dashForce)
    {
        Arm(speed, acceleration, angularSpeed);
        StartRoutine(LaunchAtkPhase1(target, chaseDuration, freezeDuration, dashForce));
    }

    /// <summary>Chases faster and faster, until the puck goes through a portal.</summary>
    public void LaunchMissilePhase2(
        Transform target, float startSpeed, float increaseDuration, float endSpeed,
        float acceleration, float angularSpeed)
    {
        Arm(startSpeed, acceleration, angularSpeed);
        StartRoutine(LaunchAtkPhase2(target, startSpeed, increaseDuration, endSpeed));
    }

    protected override void OnCollisionEnter(Collision collision) => _collisionDone = true;

    private void Arm(float speed, float acceleration, float angularSpeed)
    {
        Agent.SetPace(speed, acceleration, angularSpeed);
        AudioManager.Instance.PlayOneShotIfPossible(_createSound);
        // The agent is built disabled, so it cannot steer before a launch.
        Armed = Agent.Enabled = true;
    }

    private IEnumerable<Wait> LaunchAtkPhase1(Transform target, float chaseDuration, float freezeDuration, float force)
    {
        // The test includes the end, so even a duration of 0 gives one frame of chase.
        for (var elapsed = 0f; elapsed <= chaseDuration; elapsed += Time.Delta)
        {
            // Renewed in each frame, because the target keeps moving.
            Agent.Destination = target.Position;
            yield return Wait.NextFrame;
        }

        StopSteering();
        Animator.SetTrigger(FreezeTrigger);
        yield return Wait.Seconds(freezeDuration);

        Animator.SetTrigger(DashTrigger);
        AudioManager.Instance.PlayOneShotIfPossible(_dashSound);
        // The heading is read only now, after the freeze, so this is the way the missile faces at
        // that moment. LateUpdate caps the speed, so a greater force does not make a faster dash
        // once the cap is reached.
        Body.AddImpulse(Transform.Forward * force);
        yield return Wait.Seconds(DashGrace);

        // Forgets touches from the chase, the freeze and the grace time; otherwise an old one
        // would end the dash at once.
        _collisionDone = false;
        yield return Wait.Until(() => Body.Speed < SpentSpeed || _collisionDone);
        Deactivate();
    }

    private IEnumerable<Wait> LaunchAtkPhase2(Transform target, float startSpeed, float increaseTime, float endSpeed)
    {
        // OnTeleport clears Armed when the player goes through a portal, and that alone ends this
        // loop.
        for (var elapsed = 0f; Armed; elapsed += Time.Delta)
        {
            // From 3 to 5 over 10 seconds, the speed is 4 after 5 seconds. The time is a divisor
            // and must not be 0.
            Agent.Speed = Maths.Lerp(startSpeed, endSpeed, elapsed / increaseTime);
            Agent.Destination = target.Position;
            yield return Wait.NextFrame;
        }

        StopSteering();
        Deactivate();
    }

    private void StopSteering()
    {
        Agent.Halt();
        Agent.Enabled = false;
    }
}
