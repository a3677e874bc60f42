namespace Vorlax.Game;

/// <summary>The axes whose sign a mirror image flips.</summary>
[Flags]
public enum Mirror
{
    None = 0,

    /// <summary>Left and right.</summary>
    X = 1,

    /// <summary>Top and bottom.</summary>
    Z = 2,

    XZ = X | Z,
}

/// <summary>
/// A polygon, written as <c>points</c>, as a <c>size</c> (a rectangle), or as a <c>radius</c> (a circle). With
/// <c>sides</c>, a size or a radius gives a regular polygon.
/// </summary>
public class ShapeEntry : ContentEntry
{
    public List<Vector2>? Points { get; init; }

    /// <summary>
    /// Completes <see cref="Points"/> with their mirror image, so that only a half or a quarter is written.
    /// </summary>
    public Mirror Symmetry { get; init; }

    public Vector2? Size { get; init; }

    public float? Radius { get; init; }

    public int? Sides { get; init; }

    /// <summary>Cuts every corner this far back along its edges.</summary>
    public float Bevel { get; init; }

    /// <summary>Rounds every corner from this far back along its edges.</summary>
    public float Round { get; init; }

    public float Turn { get; init; }

    public Vector2 At { get; init; }

    /// <summary>Adds copies on the other sides of the arena.</summary>
    public Mirror Mirror { get; init; }

    /// <summary>The corners, anticlockwise.</summary>
    public Vector2[] Polygon => field ??= Polygons.Anticlockwise(
        [.. Soften(Polygons.WithoutRepeats(Corners())).Select(corner => At + corner.OnPlane().Turned(Turn).XZ)]);

    /// <summary>The polygon and its mirrored copies.</summary>
    public IEnumerable<Vector2[]> Copies =>
        Mirror.Flips().Select(flip => Polygons.Anticlockwise([.. Polygon.Select(corner => corner * flip)]));

    private Vector2[] Soften(Vector2[] corners) =>
        corners.Length < 3 ? throw Fault("A shape needs three corners or more.")
        : Round > 0 ? Polygons.Rounded(corners, Round)
        : Bevel > 0 ? Polygons.Bevelled(corners, Bevel)
        : corners;

    private Vector2[] Corners() => (Points, Size, Radius, Sides) switch
    {
        ({ } points, null, null, null) => Completed([.. points]),
        (null, { } size, null, null) => Completed([size / 2], Mirror.XZ),
        (null, { } size, null, { } sides) => Polygons.Regular(sides, size),
        (null, null, { } radius, _) => Polygons.Regular(Sides ?? Polygons.SidesOfCircle(radius), radius),
        _ => throw Fault("A shape has either points, a size or a radius."),
    };

    private Vector2[] Completed(Vector2[] part) => Completed(part, Symmetry);

    /// <summary>A quarter runs clockwise from the top to the right, so its first mirror image lies below it.</summary>
    private static Vector2[] Completed(Vector2[] part, Mirror symmetry)
    {
        if (symmetry.HasFlag(Mirror.Z))
            part = [.. part, .. Enumerable.Reverse(part).Select(point => point with { Y = -point.Y })];
        if (symmetry.HasFlag(Mirror.X))
            part = [.. part, .. Enumerable.Reverse(part).Select(point => point with { X = -point.X })];
        return part;
    }
}

public static class MirrorExtensions
{
    /// <summary>The factors that give the original and each of its mirror images.</summary>
    public static Vector2[] Flips(this Mirror mirror) => mirror switch
    {
        Mirror.X => [new(1, 1), new(-1, 1)],
        Mirror.Z => [new(1, 1), new(1, -1)],
        Mirror.XZ => [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)],
        _ => [Vector2.One],
    };
}
