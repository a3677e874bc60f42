using nkast.Aether.Physics2D.Dynamics;

namespace Vorlax.Engine;

/// <summary>
/// A solid collider in the library. On a free body it is part of that body's mirror; otherwise it has a mirror of its
/// own, which follows the transform.
/// </summary>
internal sealed class Solid(Collider collider, World world)
{
    /// <summary>A transform that moves faster has jumped, and pushes nothing on its way.</summary>
    private const float FastestPush = 40;

    private const float FastestTurn = 4 * MathF.Tau;

    private readonly List<Fixture> _fixtures = [];
    private FreeBody? _carrier;
    private Body? _mirror;
    private Fit _fit;
    private int _version;

    public Collider Collider => collider;

    /// <summary>True until it first moves.</summary>
    public bool IsScenery => _mirror?.BodyType == BodyType.Static;

    public void Follow(FreeBody? carrier, float step)
    {
        var transform = collider.Transform;
        if (carrier != _carrier || collider.Owner.Layer != _fit.Layer)
            Detach();

        if (_mirror is not null && _version == transform.Version && _fit.Revision == collider.Revision)
        {
            if (carrier is null && !IsScenery)
                Chase(_mirror, step);
            return;
        }

        var anchor = carrier?.Body.Transform ?? transform;
        var fit = Fit.Of(collider, anchor);
        var isNew = _mirror is null;
        _mirror ??= carrier?.Mirror ?? world.CreateBody(transform.Position.XZ.ToSolver(), transform.SolverAngle());
        if (isNew || !fit.IsCloseTo(_fit))
        {
            Refit(_mirror, anchor);
            _fit = fit;
        }
        (_carrier, _version) = (carrier, transform.Version);
        if (carrier is null)
            Chase(_mirror, step);
    }

    public void Detach()
    {
        if (_mirror is null)
            return;
        RemoveFixtures(_mirror);
        if (_carrier is null)
            world.Remove(_mirror);
        (_mirror, _carrier) = (null, null);
    }

    /// <summary>Travels to the transform during the step, so that it pushes what stands in its way.</summary>
    private void Chase(Body mirror, float step)
    {
        var (position, angle) = (collider.Transform.Position.XZ, collider.Transform.SolverAngle());
        var velocity = (position - mirror.Position.ToEngine()) / step;
        var spin = MathF.IEEERemainder(angle - mirror.Rotation, MathF.Tau) / step;
        if (velocity.Length() > FastestPush || MathF.Abs(spin) > FastestTurn)
        {
            mirror.SetTransform(position.ToSolver(), angle);
            (velocity, spin) = (Vector2.Zero, 0);
        }

        // A circle that only turns, like a magnet, stays scenery.
        if (collider is CircleCollider)
            spin = 0;
        if (IsScenery && velocity == Vector2.Zero && spin == 0)
            return;
        mirror.BodyType = BodyType.Kinematic;
        mirror.SleepingAllowed = false;
        (mirror.LinearVelocity, mirror.AngularVelocity) = (velocity.ToSolver(), spin);
    }

    private void Refit(Body mirror, Transform anchor)
    {
        RemoveFixtures(mirror);
        foreach (var piece in ConvexPieces.Of(collider.Footprint, anchor))
        {
            var fixture = new Fixture(piece) { Tag = collider };
            mirror.Add(fixture);
            _fixtures.Add(fixture);
        }
    }

    private void RemoveFixtures(Body mirror)
    {
        foreach (var fixture in _fixtures)
            mirror.Remove(fixture);
        _fixtures.Clear();
    }

    /// <summary>How the collider sits on its mirror. While this holds, its fixtures do.</summary>
    private readonly record struct Fit(Vector3 Offset, Vector3 Forward, Vector3 Scale, int Revision, int Layer)
    {
        public static Fit Of(Collider collider, Transform anchor)
        {
            var (transform, undo) = (collider.Transform, Quaternion.Inverse(anchor.Rotation));
            return new Fit(
                Vector3.Transform(transform.Position - anchor.Position, undo),
                Vector3.Transform(transform.Forward, undo),
                transform.Scale,
                collider.Revision,
                collider.Owner.Layer);
        }

        public bool IsCloseTo(Fit other) =>
            Revision == other.Revision
            && (Offset - other.Offset).Length() + (Forward - other.Forward).Length() < 0.01f
            && (Scale - other.Scale).Length() < 0.01f;
    }
}
