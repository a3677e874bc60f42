namespace Vorlax.Engine;

/// <summary>
/// A shape on the plane of play. It belongs to the nearest <see cref="Rigidbody"/> at or above its object. Its
/// contacts are heard by the components of its own object and by those of that body's object.
/// </summary>
public abstract class Collider : Component
{
    private int _shapeVersion = -1;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>
    /// The share of its speed that a body keeps when it rebounds. The livelier of two colliders decides.
    /// </summary>
    public float Bounciness { get; set; }

    /// <summary>The body that this collider found when it was switched on.</summary>
    public Rigidbody? Body { get; private set; }

    public string Tag => Owner.Tag;

    /// <summary>The upright rectangle around the shape, in world (x, z).</summary>
    public Rect Bounds => Footprint.Bounds;

    /// <summary>
    /// New each time the collider is switched on, which ends its earlier contacts. Zero while it is off.
    /// </summary>
    internal int Serial { get; private set; }

    /// <summary>Counts the changes of the shape's own measures.</summary>
    internal int Revision { get; private set; }

    internal Footprint Footprint
    {
        get
        {
            if (_shapeVersion != Transform.Version)
            {
                _shapeVersion = Transform.Version;
                Place(field);
            }
            return field;
        }
    } = new();

    public bool Contains(Vector3 point) => Footprint.Contains(point.XZ);

    /// <summary>The point of the shape's outline that is nearest to the given one.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Footprint.ClosestPoint(point.XZ).OnPlane();

    /// <summary>Whether the two shapes overlap now, whatever their layers and switches.</summary>
    public bool Overlaps(Collider other) => Footprint.Overlaps(other.Footprint);

    protected override void OnEnable()
    {
        Body = Owner.GetInParents<Rigidbody>();
        Serial = Physics.World.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.World.Remove(this);
        Serial = 0;
    }

    private protected abstract void Place(Footprint shape);

    private protected Vector2 ToWorld(Vector2 point) => Transform.TransformPoint(point.OnPlane()).XZ;

    private protected void Reshape()
    {
        _shapeVersion = -1;
        Revision++;
    }
}
