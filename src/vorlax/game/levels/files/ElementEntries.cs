namespace Vorlax.Game;

public sealed class BumperEntry : ContentEntry
{
    public required Vector2 At { get; init; }

    public float Radius { get; init; } = 0.5f;

    public Mirror Mirror { get; init; }

    public IEnumerable<Vector2> Places => Mirror.Flips().Select(flip => At * flip);

    /// <summary>Polygons that just hold the circles.</summary>
    public IEnumerable<Vector2[]> Footprints =>
        Places.Select(place => Polygons.Regular(12, Radius * 1.04f).Select(corner => place + corner).ToArray());
}

/// <summary>A block that travels along a path, starting on its first point.</summary>
public sealed class MoverEntry : ShapeEntry
{
    public required List<Vector2> Path { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>Goes from the last point straight to the first, instead of back the way it came.</summary>
    public bool Loop { get; init; }

    public IEnumerable<Vector2[]> StartPolygons =>
        Mirror.Flips().Select(flip => Polygon.Select(corner => (Path.FirstOrDefault() + corner) * flip).ToArray());
}

public sealed class PortalPairEntry : ContentEntry
{
    public required PortalEntry From { get; init; }

    public required PortalEntry To { get; init; }

    public float Width { get; init; } = 2.4f;

    /// <summary>Without one, each pair of a level gets a colour of its own.</summary>
    public Color? Color { get; init; }
}

public sealed class PortalEntry : ContentEntry
{
    /// <summary>The middle of the portal, on a wall.</summary>
    public required Vector2 At { get; init; }

    /// <summary>The direction in which things come out.</summary>
    public required float Facing { get; init; }

    /// <summary>Where the jammer stands that keeps it closed. Only the Knight's missiles break one.</summary>
    public Vector2? Jammer { get; init; }
}

/// <summary>A laser wall of the Blinker's arena. Both ends stand on walls.</summary>
public sealed class LaserWallEntry : ContentEntry
{
    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }
}
