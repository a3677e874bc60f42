/*
 * Holds one outline and answers containment, nearest point and overlap for it. The corner array
 * decides the kind: empty means a circle described by Center and Radius, otherwise the queries
 * walk the edges, starting with the one from the last corner to the first. Overlaps builds on the
 * circle and point tests, and on Cast for edges that cross.
 */
namespace Vorlax.Engine;

/// <summary>A collider's outline in world (x, z): a circle, or a polygon that may be concave.</summary>
internal sealed partial class Footprint
{
    private Vector2[] _corners = [];

    public Vector2 Center { get; private set; }

    /// <summary>Zero for a polygon.</summary>
    public float Radius { get; private set; }

    public Rect Bounds { get; private set; }

    public ReadOnlySpan<Vector2> Corners => _corners;

    public bool IsCircle => _corners.Length == 0;

    public void SetCircle(Vector2 center, float radius) =>
        (Center, Radius, Bounds) = (center, radius, Rect.Around(center, new Vector2(2 * radius)));

    public void SetPolygon(ReadOnlySpan<Vector2> corners)
    {
        if (_corners.Length != corners.Length)
            _corners = new Vector2[corners.Length];
        corners.CopyTo(_corners);
        Bounds = Rect.Enclosing(corners);
        // This is the middle of the bounding box, not the centroid, and can lie outside a concave
        // outline.
        Center = Bounds.Center;
    }

    public bool Contains(Vector2 point)
    {
        if (IsCircle)
            return Vector2.DistanceSquared(point, Center) < Radius * Radius;

        var inside = false;
        var a = _corners[^1];
        foreach (var b in _corners)
        {
            // Counts edges crossed by a ray towards positive x; an odd count means inside. A
            // corner level with the point counts as not above it, so level edges drop out before
            // the division could meet a zero height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
            a = b;
        }
        return inside;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (IsCircle)
            return Center + (point - Center).Normalized * Radius;

        var (closest, least) = (point, float.MaxValue);
        var a = _corners[^1];
        foreach (var b in _corners)
        {
            var edge = b - a;
            // The floor under the divisor keeps an edge of no length from dividing by zero; it
            // then yields its corner.
            var onEdge =
                a + edge * Maths.Clamp01(Vector2.Dot(point - a, edge) / Math.Max(edge.LengthSquared(), 1e-12f));
            var distance = Vector2.DistanceSquared(point, onEdge);
            if (distance < least)
                (closest, least) = (onEdge, distance);
            a = b;
        }
        return closest;
    }

    /// <summary>
    /// Touching is no overlap: radii 1 and 2 at distance 3 compare 9 &lt; 9. Contains catches a
    /// centre deeper inside a polygon than the radius.
    /// </summary>
    public bool OverlapsCircle(Vector2 center, float radius) => IsCircle
        ? Vector2.DistanceSquared(center, Center) < (radius + Radius) * (radius + Radius)
        : Vector2.DistanceSquared(center, ClosestPoint(center)) < radius * radius || Contains(center);

    public bool Overlaps(Footprint other)
    {
        if (other.IsCircle)
            return OverlapsCircle(other.Center, other.Radius);
        if (IsCircle)
            return other.OverlapsCircle(Center, Radius);
        // One polygon may hold the other whole without any edges crossing, and then any single
        // corner shows it.
        if (Contains(other._corners[0]) || other.Contains(_corners[0]))
            return true;

        var a = _corners[^1];
        foreach (var b in _corners)
        {
            // Cast ignores an edge that starts inside the other polygon, but as the first corner
            // is outside, some earlier edge must have entered from outside.
            if (other.Cast(a, 0, (b - a).Normalized, Vector2.Distance(a, b), out _, out _))
                return true;
            a = b;
        }
        return false;
    }
}
