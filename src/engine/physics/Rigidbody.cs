namespace Vorlax.Engine;

/// <summary>
/// Lets physics move an object on the plane; it never turns it. Code may move the transform at any time, and the body
/// goes on from there.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 _force;
    private Vector3 _lastMove;
    private Vector3 _restingPlace;

    /// <summary>
    /// The transform is drawn off its place. A body that rests, as most of a crowd's do, then need not visit it.
    /// </summary>
    private bool _isDrawnBehind;

    public float Mass { get; set; } = 1;

    /// <summary>Roughly the share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>
    /// A kinematic body ignores forces and walls, and pushes other bodies. Switching this on stops it.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                (Velocity, _force) = (Vector3.Zero, Vector3.Zero);
            field = value;
        }
    }

    public Vector3 Velocity { get; set => field = value.Flat; }

    public float Speed => Velocity.Length();

    /// <summary>The velocity with which the last step began, before any rebound in it.</summary>
    public Vector3 IncomingVelocity { get; private set; }

    /// <summary>
    /// Where the last step took the body: its start, each place where it struck something, and its end.
    /// </summary>
    internal List<Vector2> Path { get; } = new(4);

    /// <summary>Pushes during the next physics step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            _force += force;
    }

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void OnEnable() => Physics.World.Add(this);

    protected override void OnDisable()
    {
        Physics.World.Remove(this);
        Path.Clear();
        Transform.DrawOffset = _lastMove = Vector3.Zero;
        _isDrawnBehind = false;
    }

    internal void BeginStep(float step)
    {
        if (!IsKinematic)
            Velocity = (Velocity + _force * (step / Mass)) / (1 + Drag * step);
        _force = _lastMove = Vector3.Zero;
        IncomingVelocity = Velocity;
        Path.Clear();
        Path.Add(Transform.Position.XZ);
    }

    internal void PassThrough(Vector2 point)
    {
        if (point != Path[^1])
            Path.Add(point);
    }

    internal void EndStepAt(Vector2 point)
    {
        PassThrough(point);
        if (point == Path[0])
            return;
        _lastMove = (point - Path[0]).OnPlane();
        Transform.Position = point.OnPlane(Transform.Position.Y);
        _restingPlace = Transform.Position;
    }

    /// <summary>Draws the body that share of its last step behind, unless code has put it elsewhere since.</summary>
    internal void Interpolate(float lag)
    {
        if (_lastMove == Vector3.Zero && !_isDrawnBehind)
            return;
        if (_lastMove != Vector3.Zero && Vector3.DistanceSquared(Transform.Position, _restingPlace) > 1e-8f)
            _lastMove = Vector3.Zero;
        Transform.DrawOffset = -_lastMove * lag;
        _isDrawnBehind = _lastMove != Vector3.Zero;
    }
}
