using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>An outline that is built once and drawn often.</summary>
public sealed class Shape
{
    private const int RecentLimit = 512;
    private static readonly Dictionary<int, (Vector2[] Points, bool Closed, Shape Shape)> Recent = [];

    private Shape(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static Shape Polygon(ReadOnlySpan<Vector2> points, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToSkia(), closed);
        return new Shape(builder.Detach());
    }

    /// <summary>From SVG path data, such as "M0 0H4V2Z".</summary>
    public static Shape FromPath(string data) => new(SKPath.ParseSvgPathData(data) ?? new SKPath());

    /// <summary>The corners of a regular polygon; at yaw 0 the first lies on the y axis.</summary>
    public static Vector2[] RegularCorners(int sides, float radius, float yaw = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => Vector2.FromYaw(yaw + i * 360f / sides) * radius)];

    /// <summary>Most polygons are the same from frame to frame, and then cost no new path.</summary>
    internal static Shape Remembered(ReadOnlySpan<Vector2> points, bool closed)
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(points));
        hash.Add(closed);
        var key = hash.ToHashCode();
        if (Recent.TryGetValue(key, out var known) && known.Closed == closed && points.SequenceEqual(known.Points))
            return known.Shape;

        if (Recent.Count >= RecentLimit)
        {
            // A stroke that waits to be laid may still read them.
            BlitQueue.Flush();
            foreach (var old in Recent.Values)
                old.Shape.Path.Dispose();
            Recent.Clear();
        }
        return (Recent[key] = (points.ToArray(), closed, Polygon(points, closed))).Shape;
    }
}
