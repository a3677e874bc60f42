namespace Vorlax.Enemies;

/// <summary>Points the chaser's arrow where it wants to go, sooner than its agent turns.</summary>
public sealed class ChaserOrientation : Component
{
    private readonly float _smoothTime = 0.2f;
    private NavMeshAgent? _agent;
    private float _velocity;

    public void Init(NavMeshAgent agent) => _agent = agent;

    protected override void Update()
    {
        if (_agent is null)
            return;
        var yaw = Transform.Yaw;
        var wanted = _agent.DesiredVelocity == Vector3.Zero ? yaw : _agent.DesiredVelocity.Yaw;
        Transform.Yaw = Maths.SmoothDampAngle(yaw, wanted, ref _velocity, _smoothTime, Time.Delta);
    }
}
