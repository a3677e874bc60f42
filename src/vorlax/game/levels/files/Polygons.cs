/*
 * Builds, cleans and measures polygons for the level files. A polygon is a bare corner array whose
 * closing edge is implied: `Edges` and `Neighbours` wrap the index. `ShapeEntry` passes its
 * corners through `WithoutRepeats` before rounding or bevelling, since `CutCorners` needs a
 * direction for both edges at a corner, and orients the result with `Anticlockwise` last. Nothing
 * is shared between calls, and input arrays are not written to.
 */
namespace Vorlax.Game;

/// <summary>Closed polygons on the floor, as lists of (x, z) corners.</summary>
public static class Polygons
{
    /// <summary>
    /// Serves as a length in `WithoutRepeats`, there also as the sine of a bend, and in `Separates`
    /// as a product of two cross products.
    /// </summary>
    private const float Tolerance = 1e-3f;

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] polygon) =>
        polygon.Select((corner, index) => (corner, polygon[(index + 1) % polygon.Length]));

    /// <summary>Enough sides to pass for a circle.</summary>
    public static int SidesOfCircle(float radius) => Math.Clamp(4 * (int)(6 + radius * 2), 24, 64);

    /// <summary>With a flat side at the bottom.</summary>
    public static Vector2[] Regular(int sides, float radius) =>
        [.. Enumerable.Range(0, Math.Max(0, sides))
            .Select(index => Vector2.FromYaw(180 + 360f * (index + 0.5f) / sides) * radius)];

    /// <summary>Stretched to that width and height.</summary>
    public static Vector2[] Regular(int sides, Vector2 size)
    {
        var corners = Regular(sides, 1);
        // One or two corners have flat bounds, which cannot be divided by.
        if (sides < 3)
            return corners;
        var bounds = Rect.Enclosing(corners);
        // Centring matters for odd counts: a triangle of radius 1 spans -0.5 to 1 upwards, so its
        // middle is at 0.25.
        return [.. corners.Select(corner => (corner - bounds.Center) / bounds.Size * size)];
    }

    public static Vector2[] Bevelled(Vector2[] polygon, float cut) => CutCorners(polygon, cut, steps: 1);

    public static Vector2[] Rounded(Vector2[] polygon, float cut) =>
        CutCorners(polygon, cut, steps: Math.Clamp((int)(4 * cut), 6, 16));

    /// <summary>Drops corners that are written twice or that lie on a straight line.</summary>
    public static Vector2[] WithoutRepeats(Vector2[] polygon)
    {
        // Repeats go first, because the straightness test below needs edges with a length. Of a
        // run of equal corners the last one stays.
        Vector2[] distinct = [.. Edges(polygon).Where(edge => Vector2.Distance(edge.From, edge.To) > Tolerance)
            .Select(edge => edge.From)];
        return [.. distinct.Where((_, index) => Neighbours(distinct, index) is var (back, ahead)
            && MathF.Abs(Cross(back.Normalized, ahead.Normalized)) > Tolerance)];
    }

    /// <summary>
    /// The sum is twice the signed area, positive for anticlockwise corners: a unit square gives 2.
    /// A polygon already in order is returned as the same array, not a copy.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] polygon) =>
        Edges(polygon).Sum(edge => Cross(edge.From, edge.To)) >= 0 ? polygon : [.. Enumerable.Reverse(polygon)];

    /// <summary>
    /// Counts the edges crossed by a ray to the right; an odd count is inside. Level edges fail the
    /// first test, so the division never meets a zero height.
    /// </summary>
    public static bool Contains(Vector2[] polygon, Vector2 point) => Edges(polygon).Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y
        && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;

    /// <summary>The distance to the nearest edge: negative inside the polygon.</summary>
    public static float SignedDistance(Vector2[] polygon, Vector2 point) =>
        Edges(polygon).Min(edge => DistanceToEdge(edge.From, edge.To, point)) * (Contains(polygon, point) ? -1 : 1);

    /// <summary>
    /// Edges that merely share a corner give a product of 0 and do not count as crossing.
    /// </summary>
    public static bool CrossesItself(Vector2[] polygon) =>
        Edges(polygon).Any(first => Edges(polygon).Any(second => Separates(first, second) && Separates(second, first)));

    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    private static bool Separates((Vector2 From, Vector2 To) line, (Vector2 From, Vector2 To) edge) =>
        Cross(line.To - line.From, edge.From - line.From) * Cross(line.To - line.From, edge.To - line.From)
        < -Tolerance;

    private static float DistanceToEdge(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Maths.Clamp01(along)));
    }

    private static (Vector2 Back, Vector2 Ahead) Neighbours(Vector2[] polygon, int index) => (
        polygon[(index + polygon.Length - 1) % polygon.Length] - polygon[index],
        polygon[(index + 1) % polygon.Length] - polygon[index]);

    private static Vector2[] CutCorners(Vector2[] polygon, float cut, int steps)
    {
        List<Vector2> corners = [];
        for (var index = 0; index < polygon.Length; index++)
        {
            var (back, ahead) = Neighbours(polygon, index);
            // Half the shorter edge at most, so that cuts from both ends of an edge cannot
            // overlap.
            var reach = Math.Min(cut, Math.Min(back.Length(), ahead.Length()) / 2);
            var (start, end) = (back.Normalized * reach, ahead.Normalized * reach);

            // A quadratic curve whose middle point has this weight is an arc of a circle.
            var weight = MathF.Sqrt((1 - Vector2.Dot(back.Normalized, ahead.Normalized)) / 2);
            for (var step = 0; step <= steps; step++)
            {
                var (gone, left) = ((float)step / steps, 1 - (float)step / steps);
                var offset =
                    (left * left * start + gone * gone * end) / (left * left + 2 * weight * left * gone + gone * gone);
                corners.Add(polygon[index] + offset);
            }
        }
        // Cuts that meet in the middle of an edge leave the same corner twice.
        return WithoutRepeats([.. corners]);
    }
}
