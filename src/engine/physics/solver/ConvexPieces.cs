using nkast.Aether.Physics2D.Collision.Shapes;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Vorlax.Engine;

/// <summary>Cuts a shape into the circles and convex polygons that the library can solve.</summary>
internal static class ConvexPieces
{
    /// <summary>Anything smaller is scaled to nothing, and the library can't make a shape of it.</summary>
    private const float LeastArea = 1e-4f;

    /// <summary>The pieces are placed relative to the anchor's position and rotation.</summary>
    public static List<SolverShape> Of(Footprint shape, Transform anchor)
    {
        var undo = Quaternion.Inverse(anchor.Rotation);
        Vector2 Local(Vector2 point) => Vector3.Transform(point.OnPlane() - anchor.Position, undo).XZ;

        if (shape.IsCircle)
        {
            return shape.Radius * shape.Radius < LeastArea
                ? []
                : [new CircleShape(shape.Radius, 0) { Position = Local(shape.Center).ToSolver() }];
        }

        var outline = new Vertices(shape.Corners.ToArray().Select(corner => Local(corner).ToSolver()));
        outline.ForceCounterClockWise();
        var pieces = outline.Count <= 8 && outline.IsConvex() ? [outline] : Triangles(outline);
        return [.. pieces.Where(piece => piece.GetArea() >= LeastArea).Select(piece => new PolygonShape(piece, 0))];
    }

    private static IEnumerable<Vertices> Triangles(Vertices outline)
    {
        var ring = new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]);
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(GeometryFixer.Fix(new Polygon(ring)));
        for (var i = 0; i < triangles.NumGeometries; i++)
        {
            var corners = triangles.GetGeometryN(i).Coordinates.Take(3);
            yield return new Vertices(
                corners.Select(corner => new Vector2((float)corner.X, (float)corner.Y).ToSolver()));
        }
    }
}
