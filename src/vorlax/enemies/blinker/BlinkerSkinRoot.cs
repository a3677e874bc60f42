/*
 * Moves the body of the boss and passes laser hits on to its core. Setting TargetCenterMap
 * releases or anchors the body: released, the agent walks it to the centre, until a hard enough
 * hit by the puck halts the agent and lets physics carry the body. Once the slide has slowed down,
 * the walk starts again.
 */
namespace Vorlax.Enemies;

/// <summary>The Blinker's body. Released, it walks to the centre, and slides when the puck hits it.</summary>
public sealed class BlinkerSkinRoot(Rigidbody rb, NavMeshAgent agent, BlinkerCore blinkerCore) : Component, ILaserTarget
{
    private readonly float _collisionDelay = 0.2f;
    private readonly float _collisionVelocityMin = 0.4f;
    private readonly float _agentSpeed = 2;
    private readonly float _agentAcceleration = 4;
    private readonly float _agentAngularSpeed = 120;
    private readonly AudioClip _playerCollisionSound = AudioClip.Named("blinker/push");
    private Routine? _slide;
    /// <summary>
    /// Set for a moment after a push, so that one blow with several contacts counts once.
    /// </summary>
    private bool _pushed;

    public Rigidbody Rb => rb;

    /// <summary>True while the body is released.</summary>
    public bool TargetCenterMap
    {
        // The rigidbody holds this state: kinematic means anchored.
        get => !rb.IsKinematic;
        set
        {
            rb.IsKinematic = !value;
            // A slide left waiting would set the agent walking again after the body was anchored.
            _slide?.Stop();
            if (value)
                WalkToCenter();
            else
                agent.Halt();
        }
    }

    public void OnLaserRayHit() => blinkerCore.HitFromLaser();

    protected override void OnCreate()
    {
        agent.SetPace(_agentSpeed, _agentAcceleration, _agentAngularSpeed);
        agent.Halt();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The speed is the puck's incoming one, and a touch below 0.4 does not count as a push.
        if (!TargetCenterMap || _pushed || collision.Collider is not { Tag: Tags.Player, Body: { } puck }
            || puck.IncomingVelocity.Length() < _collisionVelocityMin)
        {
            return;
        }

        // The contact has already set the body moving.
        puck.Velocity = Vector3.Zero;
        AudioManager.Instance.PlayOneShotIfPossible(_playerCollisionSound);
        _pushed = true;
        After(_collisionDelay, () => _pushed = false);
        // A new push replaces the slide in progress, so only one routine waits to restart the
        // walk.
        _slide?.Stop();
        _slide = StartRoutine(Slide());
    }

    /// <summary>
    /// The agent halts first, or it would steer against the push. The walk resumes once the speed
    /// is down to 0.4, without waiting for a full stop.
    /// </summary>
    private IEnumerable<Wait> Slide()
    {
        agent.Halt();
        yield return Wait.Until(() => rb.Speed <= _collisionVelocityMin);
        WalkToCenter();
    }

    private void WalkToCenter() => (agent.IsStopped, agent.Destination) = (false, Vector3.Zero);
}
