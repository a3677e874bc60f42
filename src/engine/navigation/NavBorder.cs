namespace Vorlax.Engine;

/// <summary>The edges around one connected piece of floor. The floor lies on the left of each.</summary>
internal sealed class NavBorder
{
    /// <summary>Points are kept this far inside, so that rounding never puts them across an edge.</summary>
    private const float Inset = 0.004f;

    /// <summary>How wide of a corner a path passes.</summary>
    private const float CornerMargin = 0.04f;

    private readonly Edge[] _edges;

    public NavBorder(IEnumerable<Vector2[]> rings)
    {
        List<Edge> edges = [];
        List<(Vector2 Point, Vector2 Inward)> corners = [];
        foreach (var ring in rings)
        {
            for (var i = 0; i < ring.Length; i++)
            {
                var (before, along, after) = (Side(ring, i + ring.Length - 1), Side(ring, i), Side(ring, i + 1));
                edges.Add(new Edge(ring[i], ring[(i + 1) % ring.Length], Inward(before, along), Inward(along, after)));
                if (Cross(before, along) < 0)
                    corners.Add((ring[i], Inward(before, along)));
            }
        }
        _edges = [.. edges];
        Corners = [.. corners.Select(corner => Clamp(corner.Point + corner.Inward * CornerMargin))];
    }

    /// <summary>The corners that jut into the floor: the only places where a shortest path bends.</summary>
    public Vector2[] Corners { get; }

    public bool Contains(Vector2 point)
    {
        var inside = false;
        foreach (ref readonly var edge in _edges.AsSpan())
        {
            var rises = edge.To.Y > point.Y;
            if (edge.From.Y > point.Y != rises && Cross(edge.To - edge.From, point - edge.From) > 0 == rises)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The point itself when it is on the floor, or else the nearest that is.</summary>
    public Vector2 Clamp(Vector2 point) => Clamp(point, out _);

    /// <param name="clearance">How far the result is from the nearest edge.</param>
    public Vector2 Clamp(Vector2 point, out float clearance)
    {
        var (least, nearest) = (float.MaxValue, 0);
        for (var i = 0; i < _edges.Length; i++)
        {
            var distance = Vector2.DistanceSquared(point, Project(point, _edges[i].From, _edges[i].To));
            if (distance < least)
                (least, nearest) = (distance, i);
        }

        clearance = MathF.Sqrt(least) - Inset / 2;
        if (clearance > 0 && Contains(point))
            return point;
        clearance = 0;
        var edge = _edges[nearest];
        return Project(point, edge.From + edge.InwardAtFrom * Inset, edge.To + edge.InwardAtTo * Inset);
    }

    /// <summary>Whether the straight way between two points of the floor stays on it.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var way = to - from;
        foreach (ref readonly var edge in _edges.AsSpan())
        {
            if (Cross(way, edge.From - from) > 0 == Cross(way, edge.To - from) > 0)
                continue;
            var along = edge.To - edge.From;
            if (Cross(along, from - edge.From) > 0 != Cross(along, to - edge.From) > 0)
                return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Project(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        return from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-12f));
    }

    private static Vector2 Side(Vector2[] ring, int index) =>
        Vector2.Normalize(ring[(index + 1) % ring.Length] - ring[index % ring.Length]);

    /// <summary>From the corner between two sides to the point that is one unit inside both.</summary>
    private static Vector2 Inward(Vector2 first, Vector2 second) =>
        new Vector2(-first.Y - second.Y, first.X + second.X) / Math.Max(1 + Vector2.Dot(first, second), 0.05f);

    private readonly record struct Edge(Vector2 From, Vector2 To, Vector2 InwardAtFrom, Vector2 InwardAtTo);
}
