namespace Vorlax.Engine;

/// <summary>
/// Where an object is. Play happens on the x/z plane, with x to the right of the screen and z to its top;
/// y points at the viewer and only orders drawing.
/// </summary>
public sealed class Transform : IDestroyable
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _world;
    private bool _stale = true;

    /// <summary>
    /// A child has worked out its world pose since this transform last made its children stale. Without one, they
    /// all are stale still, and a move need not visit them.
    /// </summary>
    private bool _childWorked;

    /// <summary>The children's transforms, which a move visits without going through the objects.</summary>
    private List<Transform>? _children;
    private int _version;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    /// <summary>The parent object's transform, kept here so that working out a pose reads no objects.</summary>
    public Transform? Parent { get; internal set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>The local rotation in degrees, clockwise on the screen.</summary>
    public float LocalYaw
    {
        get => _localRotation.Yaw;
        set => LocalRotation = Quaternion.FromYaw(value);
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales up the tree.</summary>
    public Vector3 Scale => World.Scale;

    /// <summary>The world rotation in degrees, clockwise from the top of the screen.</summary>
    public float Yaw
    {
        get => Rotation.Yaw;
        set => Rotation = Quaternion.FromYaw(value);
    }

    /// <summary>The local z axis. Setting it turns the object on the plane; a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.X != 0 || value.Z != 0)
                Yaw = value.Yaw;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The position for drawing, which lags behind a moving body by a fraction of a physics step.</summary>
    public Vector3 DrawPosition
    {
        get
        {
            var position = Position;
            for (var transform = this; transform is not null; transform = transform.Parent)
                position += transform.DrawOffset;
            return position;
        }
    }

    internal Vector3 DrawOffset { get; set; }

    /// <summary>Changes whenever the world pose may have, so that others can tell when to follow.</summary>
    internal int Version
    {
        get
        {
            _ = World;
            return _version;
        }
    }

    private ref readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) World
    {
        get
        {
            if (_stale)
            {
                if (Parent is { } parent)
                {
                    _world = (parent.TransformPoint(_localPosition), parent.Rotation * _localRotation,
                        parent.Scale * _localScale);
                    parent._childWorked = true;
                }
                else
                {
                    _world = (_localPosition, _localRotation, _localScale);
                }
                _stale = false;
                _version++;
            }
            return ref _world;
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public void Rotate(float degrees) => LocalRotation = Quaternion.FromYaw(degrees) * _localRotation;

    public Vector3 TransformPoint(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(Vector3.Transform(world - Position, Quaternion.Inverse(Rotation)), Scale);

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.Scale ?? Vector3.One);
    }

    internal void Invalidate()
    {
        // The children of a stale transform are stale already.
        if (_stale)
            return;
        _stale = true;
        if (!_childWorked || _children is null)
            return;
        _childWorked = false;
        foreach (var child in _children)
            child.Invalidate();
    }

    /// <summary>Follows the object's children, which it adopts and lets go.</summary>
    internal void Adopt(Transform child) => (_children ??= []).Add(child);

    internal void LetGo(Transform child) => _children?.Remove(child);

    /// <summary>An axis scaled to nothing is taken as unscaled, so that no position becomes infinite.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);
}
