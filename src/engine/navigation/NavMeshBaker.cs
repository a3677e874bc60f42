using NetTopologySuite;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;

namespace Vorlax.Engine;

/// <summary>A polygon, or a single point, grown by a margin.</summary>
internal readonly record struct NavShape(IReadOnlyList<Vector2> Points, float Margin = 0);

/// <summary>Works out where the centre of an agent may be. It keeps no state, so any thread may call it.</summary>
internal static class NavMeshBaker
{
    private const int SegmentsPerQuarterTurn = 2;
    private const double SmallestArea = 0.01;

    /// <summary>
    /// The floor is made this much too small and then grown back, which closes the gaps that agents jam in.
    /// </summary>
    private const float Slack = 0.03f;

    // The library's default overlay throws on some nearly parallel walls.
    private static readonly GeometryFactory Factory =
        new NtsGeometryServices(GeometryOverlay.NG).CreateGeometryFactory();

    /// <summary>One area for each part of the floor that is cut off from the others.</summary>
    public static NavArea[] Bake(IReadOnlyList<Vector2> outline, IEnumerable<NavShape> blocks, float agentRadius)
    {
        var floor = Grow(outline, -agentRadius - Slack);
        foreach (var block in blocks)
            floor = floor.Difference(Grow(block.Points, block.Margin + agentRadius + Slack));
        floor = floor.Buffer(Slack, new BufferParameters { JoinStyle = JoinStyle.Bevel });

        var parts = PolygonExtracter.GetPolygons(floor).Cast<Polygon>();
        return [.. parts.Where(part => part.Area > SmallestArea).Select(ToArea)];
    }

    private static Geometry Grow(IReadOnlyList<Vector2> points, float distance)
    {
        Coordinate[] corners = [.. points.Select(point => new Coordinate(point.X, point.Y))];
        Geometry shape = corners.Length switch
        {
            1 => Factory.CreatePoint(corners[0]),
            2 => Factory.CreateLineString(corners),
            _ => Factory.CreatePolygon([.. corners, corners[0]]),
        };
        return shape.Buffer(distance, SegmentsPerQuarterTurn);
    }

    private static NavArea ToArea(Polygon polygon) => new(new NavBorder(
        [Ring(polygon.Shell, anticlockwise: true), .. polygon.Holes.Select(hole => Ring(hole, anticlockwise: false))]));

    private static Vector2[] Ring(LinearRing ring, bool anticlockwise)
    {
        var points = ring.Coordinates.Skip(1).Select(point => new Vector2((float)point.X, (float)point.Y)).Distinct();
        return [.. Orientation.IsCCW(ring.Coordinates) == anticlockwise ? points : points.Reverse()];
    }
}
