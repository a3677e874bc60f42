namespace Vorlax.Dev;

/// <summary>
/// Something that the bot reckons with: to hit, to keep out of, to bounce off, or all of these. Places are (x, z),
/// and times are seconds from now.
/// </summary>
public sealed class Thing
{
    /// <summary>The collider, beam or zone that was seen. None for what a tactic adds.</summary>
    public Component? Source { get; init; }

    public EnemyBase? Enemy { get; init; }

    public required Vector2 Position { get; set; }

    /// <summary>Relative to the position. None make a circle, two a line, more a filled polygon.</summary>
    public Vector2[] Corners { get; set; } = [];

    /// <summary>How far it reaches beyond its position or its corners.</summary>
    public float Radius { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second. It turns the corners, and bends the course as that of an orbiting part.</summary>
    public float Spin { get; set; }

    public float From { get; set; }

    public float Until { get; set; } = float.PositiveInfinity;

    /// <summary>What touching it is worth; a common enemy is worth 1. Below 0 it is better left alone.</summary>
    public float Worth { get; set; }

    /// <summary>Only a puck at the killing speed earns the worth.</summary>
    public bool NeedsSpeed { get; set; }

    /// <summary>A shield turns the puck away unless a magnet is held.</summary>
    public bool NeedsPull { get; set; }

    /// <summary>
    /// For what is to be knocked somewhere: the worth shrinks as the blow strays from this direction.
    /// </summary>
    public Vector2? Shove { get; set; }

    /// <summary>The life that a touch costs a slow puck.</summary>
    public float Harm { get; set; }

    public bool HarmsFastPuck { get; set; }

    /// <summary>Makes it solid.</summary>
    public float? Bounciness { get; set; }

    /// <summary>For a portal, the one out of which the puck comes.</summary>
    public Portal? Exit { get; init; }

    /// <summary>A place to pass through, such as a floor switch.</summary>
    public static Thing Goal(Vector2 at, float radius, float worth = 1) =>
        new() { Position = at, Radius = radius, Worth = worth };

    public static Thing Danger(Vector2 at, float radius, float from = 0) =>
        new() { Position = at, Radius = radius, From = from, Harm = 10, HarmsFastPuck = true };

    /// <summary>A line that is about to hurt: a beam, the lane of a charge.</summary>
    public static Thing Danger(Vector2 start, Vector2 end, float radius, float from = 0) => new()
    {
        Position = start,
        Corners = [Vector2.Zero, end - start],
        Radius = radius,
        From = from,
        Harm = 10,
        HarmsFastPuck = true,
    };

    public bool Is<T>() where T : class => Source?.Owner.GetInParents<T>() is not null;
}
