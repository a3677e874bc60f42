/*
 * Keeps the registered bodies and colliders and runs each step over them. The solver and the
 * trigger pass share one layer matrix and one contact book, which gathers their contacts until the
 * step announces them.
 */
namespace Vorlax.Engine;

/// <summary>The running bodies and colliders, and the order of a step.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Rigidbody> _bodies = [];
    private readonly ContactBook _contacts = new();
    private readonly SolidSolver _solids;
    private readonly TriggerPass _triggers;
    private int _lastSerial;

    public PhysicsWorld()
    {
        _solids = new SolidSolver(Matrix, _contacts);
        _triggers = new TriggerPass(Matrix, _contacts);
    }

    public LayerMatrix Matrix { get; } = new();

    public List<Collider> Colliders { get; } = [];

    public void Add(Rigidbody body) => _bodies.Add(body);

    public void Remove(Rigidbody body) => _bodies.Remove(body);

    /// <summary>Returns the collider's serial number.</summary>
    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        if (!collider.IsTrigger)
            _solids.Add(collider);
        // Contact keys are built from these numbers, so a collider added again gets a new one and
        // its old contacts stop being current.
        return ++_lastSerial;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        if (!collider.IsTrigger)
            _solids.Remove(collider);
    }

    public void Step(float step)
    {
        foreach (var body in _bodies)
            body.BeginStep(step);

        _solids.Step(step);
        foreach (var body in _bodies)
        {
            // Moves the bodies that the solver leaves alone, before the trigger pass reads their
            // paths.
            if (body.Velocity != Vector3.Zero && !_solids.Moves(body))
                body.EndStepAt((body.Transform.Position + body.Velocity * step).XZ);
        }

        _triggers.Run(Colliders);
        // Comes last because handlers may switch bodies or colliders on and off, which would
        // change the lists while the loops above read them.
        _contacts.Announce();
    }

    public void Interpolate(float lag)
    {
        foreach (var body in _bodies)
            body.Interpolate(lag);
    }
}
