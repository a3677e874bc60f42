/*
 * Reduces the sweep of a circle to ray tests: a round outline grows by the mover's radius, while a
 * polygon becomes its edges shifted outwards by that radius plus a circle round each corner. The
 * helpers overwrite the shared distance and normal only with a nearer hit, and Cast judges reach
 * and starting overlap at the end.
 */
namespace Vorlax.Engine;

internal sealed partial class Footprint
{
    /// <summary>
    /// Moves a circle, or a point, along a unit direction. A cast that starts in the shape doesn't hit it.
    /// </summary>
    public bool Cast(
        Vector2 origin, float radius, Vector2 direction, float reach, out float distance, out Vector2 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector2.Zero);
        if (IsCircle)
        {
            CastAtCircle(origin - Center, direction, radius + Radius, ref distance, ref normal);
        }
        else
        {
            var a = _corners[^1];
            foreach (var b in _corners)
            {
                CastAtEdge(origin - a, direction, b - a, radius, ref distance, ref normal);
                if (radius > 0)
                    CastAtCircle(origin - a, direction, radius, ref distance, ref normal);
                a = b;
            }
        }
        // A start inside would otherwise hit the outline on its way out. Distance and normal may
        // be set even when this is false, so they count only after true.
        return float.IsFinite(distance) && distance <= reach && !OverlapsCircle(origin, radius);
    }

    private static void CastAtCircle(
        Vector2 offset, Vector2 direction, float radius, ref float nearest, ref Vector2 normal)
    {
        // With offset (-5, 0), direction (1, 0) and radius 2, along is 5 and the half chord 2, so
        // the hit comes at 3.
        var along = -Vector2.Dot(offset, direction);
        var halfChordSquared = radius * radius - (offset + direction * along).LengthSquared();
        if (along <= 0 || halfChordSquared < 0)
            return;
        var distance = Math.Max(0, along - MathF.Sqrt(halfChordSquared));
        if (distance < nearest)
            (nearest, normal) = (distance, (offset + direction * distance).Normalized);
    }

    private static void CastAtEdge(
        Vector2 offset, Vector2 direction, Vector2 edge, float radius, ref float nearest, ref Vector2 normal)
    {
        // A ray aimed exactly at a corner must not slip between its two edges.
        const float CornerMargin = 1e-5f;

        var facing = new Vector2(edge.Y, -edge.X).Normalized;
        if (Vector2.Dot(facing, direction) > 0)
            facing = -facing;
        // Distance closed on the edge's line per unit travelled; near zero the cast runs parallel
        // and the division below would blow up.
        var closing = -Vector2.Dot(facing, direction);
        if (closing < 1e-7f)
            return;

        var distance = (Vector2.Dot(offset, facing) - radius) / closing;
        var along = Vector2.Dot(offset + direction * distance, edge) / edge.LengthSquared();
        if (distance >= 0 && distance < nearest && along is >= -CornerMargin and <= 1 + CornerMargin)
            (nearest, normal) = (distance, facing);
    }
}
