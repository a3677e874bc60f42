namespace Vorlax.Engine;

public sealed partial class NavMeshAgent
{
    /// <summary>The speed at which an agent that was put in a wall comes out of it.</summary>
    private const float RecoverySpeed = 4;

    /// <summary>Braking leaves some of the acceleration over for steering.</summary>
    private const float BrakingShare = 0.7f;

    private NavArea? _area;
    private int _floorVersion;
    private Vector2 _velocity;
    private Vector2 _desired;
    private Vector2 _leftAt;

    /// <summary>A circle known to be free of walls, which saves most frames the search for them.</summary>
    private (Vector2 Center, float Radius) _open;

    public Vector3 Velocity => _velocity.OnPlane();

    /// <summary>The velocity that it is accelerating towards.</summary>
    public Vector3 DesiredVelocity => _desired.OnPlane();

    /// <summary>Where it stood at the start of this frame's moves.</summary>
    internal Vector2 Point { get; set; }

    /// <summary>Its place among the crowd's agents in this frame.</summary>
    internal int CrowdIndex { get; set; }

    internal void Advance()
    {
        FindArea();
        var onFloor = KeepOnFloor(Point);
        UpdatePath(onFloor);
        if (IsStopped)
        {
            _velocity = _desired = Vector2.Zero;
            return;
        }

        // Bent in a local, which the processor keeps at hand from one neighbour to the next.
        var desired = Steer(onFloor);
        var push = Crowd.Avoid(this, ref desired);
        _desired = desired;
        _velocity = Vector3.MoveTowards(Velocity, DesiredVelocity, Acceleration * Time.Delta).XZ;

        var free = onFloor + _velocity * Time.Delta + push;
        var reached = KeepOnFloor(free);
        var fromWall = (reached - free).Normalized;
        _velocity -= fromWall * Math.Min(Vector2.Dot(_velocity, fromWall), 0);

        var inWall = Vector3.MoveTowards((Point - onFloor).OnPlane(), Vector3.Zero, RecoverySpeed * Time.Delta).XZ;
        MoveTo(reached + inWall);
    }

    private void FindArea()
    {
        var wasMoved = Vector2.DistanceSquared(Point, _leftAt) > 1e-6f;
        _leftAt = Point;
        if (!wasMoved && _floorVersion == NavMeshSurface.Version)
            return;
        _floorVersion = NavMeshSurface.Version;
        _area = NavMeshSurface.Current?.AreaNear(Point, Radius);
        _open = default;
    }

    private Vector2 KeepOnFloor(Vector2 point)
    {
        if (_area is null || Vector2.DistanceSquared(point, _open.Center) < _open.Radius * _open.Radius)
            return point;
        _open.Center = _area.Border.Clamp(point, out _open.Radius);
        return _open.Center;
    }

    private Vector2 Steer(Vector2 from)
    {
        if (!HasPath)
            return Vector2.Zero;

        var remaining = PathLength(from);
        if (remaining <= Math.Max(StoppingDistance, _velocity.Length() * Time.Delta))
        {
            _path.Clear();
            return Vector2.Zero;
        }
        var speed = AutoBraking ? Math.Min(Speed, MathF.Sqrt(2 * BrakingShare * Acceleration * remaining)) : Speed;
        return (_path.Peek() - from).Normalized * speed;
    }

    private void MoveTo(Vector2 point)
    {
        if (point != Point)
            Transform.Position = (_leftAt = point).OnPlane(Transform.Position.Y);
        if (AngularSpeed > 0 && _velocity.LengthSquared() > 1e-4f)
            Transform.Yaw = Maths.MoveTowardsAngle(Transform.Yaw, _velocity.Yaw, AngularSpeed * Time.Delta);
    }
}
