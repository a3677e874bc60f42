/*
 * Moves an agent from one patrol point to the next while its mesh spins. SetEnemyParameter
 * collects the points in the order they arrive, Start sends the agent to the first, and Update
 * picks another whenever the agent has arrived. The points must therefore be in place before Start
 * runs.
 */
using static Vorlax.Enemies.EnemyParameterKeys;

namespace Vorlax.Enemies;

/// <summary>Spins along a path of points, back and forth or in a loop, and takes no notice of the puck.</summary>
public sealed class Patroller(NavMeshAgent agent, Transform patrollerMesh) : EnemyBase(EnemyType.Patroller)
{
    private readonly float _moveSpeedDefault = 1;
    private readonly float _rotationSpeed = 500;
    private readonly List<Vector3> _patrollPoints = [];
    private bool _patrolLoop;
    private int _currentPoints;
    /// <summary>
    /// Begins at -1 because the first step, taken at index 0, flips it to +1.
    /// </summary>
    private int _currentPointsEvolution = -1;

    public NavMeshAgent Agent => agent;

    public Transform PatrollerMeshTransform => patrollerMesh;

    public override Vector3 GetWorldLocation() => patrollerMesh.Position;

    protected override void SetEnemyParameter(EnemyParameter parameter)
    {
        switch (parameter.Key)
        {
            case PARAM_KEY_PATROL_POINT: _patrollPoints.Add(parameter.Value_V.Flat); break;
            case PARAM_KEY_PATROL_LOOP: _patrolLoop = parameter.Value_B; break;
            case PARAM_KEY_MOVE_SPEED: agent.Speed = parameter.Value_F; break;
        }
    }

    /// <summary>
    /// Works from the default speed, not the current one, so repeated calls don't compound and a
    /// speed set by parameter is overwritten.
    /// </summary>
    protected override void ApplyArcadeDifficulty(float multiplier, float divider) =>
        agent.Speed = _moveSpeedDefault * multiplier;

    protected override void ApplyRandom(float randomPart) => agent.Speed = Redraw(agent.Speed, randomPart);

    // Not on enabling: a patroller spawned under an active parent only gets its points after that.
    protected override void Start()
    {
        if (_patrollPoints.Count == 0)
            KovraLogger.Logger.LogError(nameof(Patroller), "Patroller has no patroll point");
        else
            agent.Destination = _patrollPoints[_currentPoints];
    }

    protected override void Update()
    {
        // A single point leaves nowhere else to go, so the agent stays there.
        if (agent.HasArrived && _patrollPoints.Count > 1)
            HeadForNextPoint();
        patrollerMesh.Rotate(-Time.Delta * _rotationSpeed);
    }

    private void HeadForNextPoint()
    {
        // With three points, a loop visits 0, 1, 2, 1, 2, while back and forth visits 0, 1, 2, 1,
        // 0. In the second case the direction flips at either end before the step is added, which
        // keeps the index inside the list.
        var atLast = _currentPoints >= _patrollPoints.Count - 1;
        if (_patrolLoop)
        {
            // The first point only leads into the loop.
            _currentPoints = atLast ? 1 : _currentPoints + 1;
        }
        else
        {
            if (atLast || _currentPoints == 0)
                _currentPointsEvolution = -_currentPointsEvolution;
            _currentPoints += _currentPointsEvolution;
        }
        agent.Destination = _patrollPoints[_currentPoints];
    }
}
