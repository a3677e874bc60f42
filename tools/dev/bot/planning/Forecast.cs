/*
 * Lays out a thing's path once, when built, as one position per tick, then tells where it is,
 * whether it is there, and how far a point lies from its outline. The path holds positions only;
 * DistanceTo works out the spin itself, so a thing that stays in place may still turn. A shape
 * without corners is a circle, and one with corners is an outline widened by Radius.
 */
namespace Vorlax.Dev;

/// <summary>Where a thing will be at each tick of the imagination, if it goes on as it does now.</summary>
public sealed class Forecast
{
    private readonly Vector2[] _positions = new Vector2[Imagination.Ticks + 1];
    private readonly int _lastTick = Imagination.Ticks;

    public Forecast(Thing thing, WallMap walls)
    {
        Thing = thing;
        Speed = thing.Velocity.Length();
        // Holds at any spin, since the corners turn about Position.
        Reach = thing.Radius + (thing.Corners.Length > 0 ? thing.Corners.Max(corner => corner.Length()) : 0);
        Array.Fill(_positions, thing.Position);
        if (Speed == 0)
            return;

        var (velocity, turn) = (thing.Velocity, Turn(thing.Spin * Imagination.Tick));
        var isShot = thing.Source?.Owner.Get<Projectile>() is not null;
        for (var tick = 1; tick < _positions.Length; tick++)
        {
            var next = _positions[tick - 1] + velocity * Imagination.Tick;
            // Only circles stop at walls. They keep their last place while the velocity goes on
            // turning, so a curving one may get away again.
            var blocked = thing.Corners.Length == 0 && walls.DistanceAt(next) < Math.Min(thing.Radius, 0.3f);
            if (blocked && isShot)
                _lastTick = Math.Min(_lastTick, tick);
            _positions[tick] = blocked ? _positions[tick - 1] : next;
            velocity = Vector2.TransformNormal(velocity, turn);
        }
    }

    public Thing Thing { get; }

    public float Speed { get; }

    /// <summary>The radius of a circle that holds all of it.</summary>
    public float Reach { get; }

    public Vector2 At(int tick) => _positions[Math.Min(tick, Imagination.Ticks)];

    /// <summary>
    /// A From of 1 second already counts from tick 26, as (26 + 8) * 0.03 is 1.02.
    /// </summary>
    public bool IsThereAt(int tick) =>
        tick <= _lastTick && (tick + Imagination.CautionTicks) * Imagination.Tick >= Thing.From
        && tick * Imagination.Tick <= Thing.Until;

    /// <summary>From its outline to the point, below 0 inside it.</summary>
    /// <param name="normal">The way out.</param>
    public float DistanceTo(Vector2 point, int tick, out Vector2 normal)
    {
        var offset = point - At(tick);
        if (Thing.Corners.Length == 0)
        {
            normal = offset.Normalized;
            return offset.Length() - Thing.Radius;
        }

        // The point is turned back to meet the corners as they were seen, and the normal is turned
        // forward again afterwards.
        var angle = Thing.Spin * tick * Imagination.Tick;
        if (angle != 0)
            offset = Vector2.TransformNormal(offset, Turn(-angle));
        var away = AwayFromOutline(offset, out var inside);
        normal = (inside ? -away : away).Normalized;
        if (angle != 0)
            normal = Vector2.TransformNormal(normal, Turn(angle));
        return (inside ? -away.Length() : away.Length()) - Thing.Radius;
    }

    /// <summary>
    /// Positive degrees turn +Y toward +X: 90 takes (0, 1) to (1, 0).
    /// </summary>
    private static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));

    private Vector2 AwayFromOutline(Vector2 point, out bool inside)
    {
        inside = false;
        var (shortest, a) = (new Vector2(1000), Thing.Corners[^1]);
        foreach (var b in Thing.Corners)
        {
            var edge = b - a;
            // The tiny addend keeps two equal corners from dividing 0 by 0.
            var away = point - a - edge * Maths.Clamp01(Vector2.Dot(point - a, edge) / (edge.LengthSquared() + 1e-9f));
            if (away.LengthSquared() < shortest.LengthSquared())
                shortest = away;
            // Each edge crossed on the way to +X flips the answer. A level edge fails the first
            // test, so edge.Y is not 0 in the division.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / edge.Y * edge.X)
                inside = !inside;
            a = b;
        }
        return shortest;
    }
}
