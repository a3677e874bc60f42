/*
 * Keeps a world of the physics library in step with the engine's colliders. Each collider has a
 * Solid, and a rigidbody that runs and is not kinematic gets a FreeBody when Step meets it. Step
 * lets the solids follow, drops free bodies without fixtures, advances the world and then ends the
 * step of each free body. While the world advances, the library calls OnTouch, which sets the
 * rebound and reports the contact to the ContactBook.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Vorlax.Engine;

/// <summary>
/// Mirrors the solid colliders into the physics library, which moves free bodies and makes them rebound.
/// </summary>
internal sealed class SolidSolver
{
    private readonly World _world = new(Vector2.Zero.ToSolver());
    private readonly List<Solid> _solids = [];
    private readonly List<FreeBody> _freeBodies = [];
    private readonly ContactBook _contacts;

    public SolidSolver(LayerMatrix matrix, ContactBook contacts)
    {
        _contacts = contacts;
        _world.ContactManager.PreSolve = OnTouch;
        _world.ContactManager.ContactFilter =
            (a, b) => matrix.Meet(ColliderOf(a).Owner.Layer, ColliderOf(b).Owner.Layer);
    }

    public void Add(Collider collider) => _solids.Add(new Solid(collider, _world));

    public void Remove(Collider collider)
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = _solids.Count - 1; i >= 0; i--)
        {
            if (_solids[i].Collider != collider)
                continue;
            _solids[i].Detach();
            _solids.RemoveAt(i);
        }
    }

    /// <summary>
    /// A body that has just begun to run gives false until the next Step, as only Step makes free
    /// bodies.
    /// </summary>
    public bool Moves(Rigidbody body) => Find(body) is not null;

    public void Step(float step)
    {
        foreach (var solid in _solids)
            solid.Follow(solid.Collider.Body is { IsKinematic: false, IsRunning: true } body ? Free(body) : null, step);

        // A mirror without fixtures has no solid left on it and leaves the world. Should its
        // rigidbody be free again later, Free makes a new one.
        for (var i = _freeBodies.Count - 1; i >= 0; i--)
        {
            if (_freeBodies[i].Mirror.FixtureList.Count > 0)
            {
                _freeBodies[i].BeginStep();
                continue;
            }
            _world.Remove(_freeBodies[i].Mirror);
            _freeBodies.RemoveAt(i);
        }

        // Decided anew for each step from the current speed: at a step of 0.02, a body that does
        // not turn moves 0.04 at speed 2 and is not swept, but 0.08 at speed 4 and is.
        foreach (var mirror in _world.BodyList)
            mirror.SweepIfFast(step);
        _world.Step(step);
        foreach (var body in _freeBodies)
            body.EndStep(_solids);
    }

    /// <summary>
    /// The layer filter and OnTouch both rely on each fixture carrying its collider as its Tag.
    /// </summary>
    private static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;

    private FreeBody? Find(Rigidbody body)
    {
        foreach (var free in _freeBodies)
        {
            if (free.Body == body)
                return free;
        }
        return null;
    }

    private FreeBody Free(Rigidbody body)
    {
        if (Find(body) is { } known)
            return known;
        _freeBodies.Add(new FreeBody(body, _world));
        return _freeBodies[^1];
    }

    // The library calls this with both bodies standing where they touch, also in the middle of a step.
    private void OnTouch(SolverContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;

        var (a, b) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        var (bodyA, bodyB) = (contact.FixtureA.Body, contact.FixtureB.Body);
        contact.Friction = 0;
        // The bouncier side decides: 0.2 against 0.8 rebounds with 0.8.
        contact.Restitution = Math.Max(a.Bounciness, b.Bounciness);
        (bodyA.Tag as Rigidbody)?.PassThrough(bodyA.Position.ToEngine());
        (bodyB.Tag as Rigidbody)?.PassThrough(bodyB.Position.ToEngine());

        contact.GetWorldManifold(out var normal, out var points);
        // The normal points from A to B, so approach is positive: A at 3 and B at -1 along it
        // close at 4. Parting bodies give a negative value, reported as 0.
        var closing = Vector2.Dot((bodyA.LinearVelocity - bodyB.LinearVelocity).ToEngine(), normal.ToEngine());
        _contacts.Report(new Contact(a, b)
        {
            Moment = 1,
            Point = points[0].ToEngine().OnPlane(),
            Normal = normal.ToEngine().OnPlane(),
            ImpactSpeed = Math.Max(0, closing),
        });
    }
}
