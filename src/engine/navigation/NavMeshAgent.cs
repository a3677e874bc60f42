namespace Vorlax.Engine;

/// <summary>
/// Walks its object to a destination, or as near to it as the floor allows. Others may move the object too: the agent
/// goes on from there. With no <see cref="NavMeshSurface"/> it walks in straight lines.
/// </summary>
public sealed partial class NavMeshAgent : Component
{
    private const float PlanningPeriod = 0.15f;

    /// <summary>The turns ahead, the next on top and the end at the bottom.</summary>
    private readonly Stack<Vector2> _path = new(16);
    private Vector3 _destination;
    private float _untilPlan;

    public float Radius { get; init; } = 0.35f;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second at which the object turns to face its way. It does not widen the path.</summary>
    public float AngularSpeed { get; set; } = 120;

    public float StoppingDistance { get; init; } = 0.05f;

    /// <summary>Off for what should hit its destination at full speed.</summary>
    public bool AutoBraking { get; init; } = true;

    /// <summary>A stopped agent keeps its path, and neither moves nor is pushed aside.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Cheap to set every frame: the path follows a few times a second.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set => (_destination, PathPending) = (value, true);
    }

    /// <summary>The destination was set and its path is still to be worked out.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => _path.Count > 0;

    /// <summary>It has reached the last destination it was given, or has none.</summary>
    public bool HasArrived => !PathPending && !HasPath;

    /// <summary>Along the path; in a straight line while that is pending, and 0 with none.</summary>
    public float RemainingDistance
    {
        get
        {
            var from = Transform.Position.XZ;
            return PathPending ? Vector2.Distance(from, _destination.XZ) : PathLength(from);
        }
    }

    public void SetPace(float speed, float acceleration, float angularSpeed) =>
        (Speed, Acceleration, AngularSpeed) = (speed, acceleration, angularSpeed);

    public void ResetPath()
    {
        _path.Clear();
        PathPending = false;
    }

    /// <summary>Forgets the path and stops.</summary>
    public void Halt()
    {
        ResetPath();
        IsStopped = true;
    }

    /// <summary>Puts the object on the floor, as near the position as it fits, at rest and with no path.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = NavMeshSurface.Current?.SamplePosition(position, Radius) ?? position;
        _velocity = _desired = Vector2.Zero;
        ResetPath();
    }

    protected override void OnEnable()
    {
        // Agents of one wave plan in different frames.
        _untilPlan = Owner.Id % 9 * PlanningPeriod / 9;
        _floorVersion = -1;
        Crowd.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        Crowd.Agents.Remove(this);
        _velocity = _desired = Vector2.Zero;
    }

    private void UpdatePath(Vector2 from)
    {
        _untilPlan -= Time.Delta;
        var due = _untilPlan <= 0;
        if (due)
            _untilPlan += PlanningPeriod;
        if (HasPath ? due : PathPending)
            Plan(from);

        while (_path.Count > 1 && Vector2.DistanceSquared(from, _path.Peek()) < 1)
        {
            var turn = _path.Pop();
            if (_area?.Border.IsClear(from, _path.Peek()) == false)
            {
                _path.Push(turn);
                break;
            }
        }
    }

    private void Plan(Vector2 from)
    {
        ResetPath();
        var end = _area?.Clamp(_destination.XZ) ?? _destination.XZ;
        _path.Push(end);
        _area?.PushTurns(from, end, _path);
    }

    private float PathLength(Vector2 from)
    {
        var length = 0f;
        foreach (var point in _path)
            (length, from) = (length + Vector2.Distance(from, point), point);
        return length;
    }
}
