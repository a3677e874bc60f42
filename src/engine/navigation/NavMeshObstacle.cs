namespace Vorlax.Engine;

/// <summary>
/// Something that agents go round: cut out of the floor while it stands still, dodged while it moves.
/// </summary>
public sealed class NavMeshObstacle : Component
{
    private const float SettlingTime = 0.5f;

    private readonly Vector2 _halfSize;
    private readonly float _radius;
    private (Vector2 Position, float Yaw) _pose;
    private float _stillFor;

    public NavMeshObstacle(float radius) => _radius = radius;

    /// <summary>A box, in world units along the object's own x and z.</summary>
    public NavMeshObstacle(Vector2 size) => _halfSize = size / 2;

    /// <summary>Off for what only pauses between moves: each cut costs a bake.</summary>
    public bool Carves { get; init; } = true;

    internal bool IsCarved
    {
        get;
        private set
        {
            if (field != value)
                NavMeshSurface.Invalidate();
            field = value;
        }
    }

    internal NavShape Shape => new(
        _halfSize == Vector2.Zero ? [_pose.Position] : [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)],
        _radius);

    /// <summary>How far the point is outside the obstacle (negative inside), and the way out.</summary>
    internal float DistanceTo(Vector2 point, out Vector2 outward)
    {
        var local = Turn(point - _pose.Position, -_pose.Yaw);
        var beyond = Vector2.Abs(local) - _halfSize;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var way = outside != Vector2.Zero ? outside.Normalized : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        outward = Turn(Vector2.CopySign(way, local), _pose.Yaw);
        return outside.Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - _radius;
    }

    internal void Watch()
    {
        var (position, yaw) = (Transform.Position.XZ, Transform.Yaw);
        var turned = _halfSize != Vector2.Zero && Math.Abs(Maths.DeltaAngle(yaw, _pose.Yaw)) > 0.5f;
        if (turned || Vector2.Distance(position, _pose.Position) > 0.01f)
            (_pose, _stillFor) = ((position, yaw), 0);
        else
            _stillFor += Time.Delta;
        IsCarved = Carves && _stillFor >= SettlingTime;
    }

    protected override void OnEnable()
    {
        (_pose, _stillFor) = ((Transform.Position.XZ, Transform.Yaw), SettlingTime);
        Crowd.Obstacles.Add(this);
        IsCarved = Carves;
    }

    protected override void OnDisable()
    {
        Crowd.Obstacles.Remove(this);
        IsCarved = false;
    }

    private static Vector2 Turn(Vector2 vector, float degrees) => vector.OnPlane().Turned(degrees).XZ;

    private Vector2 Corner(float x, float z) => _pose.Position + Turn(_halfSize * new Vector2(x, z), _pose.Yaw);
}
