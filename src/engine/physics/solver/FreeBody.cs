/*
 * Carries a body into the physics library and back around each solver step. BeginStep copies
 * place, mass and velocity to the mirror and needs the path that the body's own BeginStep started;
 * EndStep brings the result back and cancels the move if it would enter scenery.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Vorlax.Engine;

/// <summary>A body that forces move and solids stop, and its mirror in the library.</summary>
internal sealed class FreeBody
{
    public FreeBody(Rigidbody body, World world)
    {
        Body = body;
        Mirror =
            world.CreateBody(body.Transform.Position.XZ.ToSolver(), body.Transform.SolverAngle(), BodyType.Dynamic);
        (Mirror.Tag, Mirror.FixedRotation, Mirror.SleepingAllowed, Mirror.IsBullet) = (body, true, false, true);
    }

    public Rigidbody Body { get; }

    public Body Mirror { get; }

    public void BeginStep()
    {
        var (position, angle) = (Body.Path[0].ToSolver(), Body.Transform.SolverAngle());
        // Also brings the mirror back after a cancelled move, since EndStep resets only the body.
        if (position != Mirror.Position || angle != Mirror.Rotation)
            Mirror.SetTransform(position, angle);
        if (Mirror.Mass != Body.Mass)
            Mirror.Mass = Body.Mass;
        Mirror.LinearVelocity = Body.Velocity.XZ.ToSolver();
    }

    public void EndStep(List<Solid> solids)
    {
        Body.Velocity = Mirror.LinearVelocity.ToEngine().OnPlane();
        Body.PassThrough(Mirror.Position.ToEngine());

        // A kinematic body is infinitely heavy, and would squeeze this one through a wall.
        if (EntersAnyWall(solids))
        {
            // Only the start stays in the path, so EndStepAt below finds no movement and leaves
            // the transform alone.
            Body.Path.RemoveRange(1, Body.Path.Count - 1);
            Body.Velocity = Vector3.Zero;
        }
        Body.EndStepAt(Body.Path[^1]);
    }

    /// <summary>
    /// Tests each leg of the path as a ray of the body's position, without its width. A leg that
    /// starts inside a wall doesn't hit that wall, so a body already in one can still get out.
    /// </summary>
    private bool EntersAnyWall(List<Solid> solids)
    {
        for (var i = 1; i < Body.Path.Count; i++)
        {
            var (from, move) = (Body.Path[i - 1], Body.Path[i] - Body.Path[i - 1]);
            // The margin matches the one added to the cast, so a leg that stops up to 0.01 short
            // of a wall counts too.
            var reach = Rect.Enclosing([from, from + move]).Inflated(0.01f);
            foreach (var solid in solids)
            {
                if (solid.IsScenery
                    && solid.Collider.Bounds.Overlaps(reach)
                    && Physics.Matrix.Meet(Body.Owner.Layer, solid.Collider.Owner.Layer)
                    && solid.Collider.Footprint.Cast(from, 0, move.Normalized, move.Length() + 0.01f, out _, out _))
                {
                    return true;
                }
            }
        }
        return false;
    }
}
