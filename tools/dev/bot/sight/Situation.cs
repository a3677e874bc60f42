namespace Vorlax.Dev;

/// <summary>What one look at the screen tells. A tactic may add things to it and change what they mean.</summary>
public sealed class Situation(PlayerController puck, WallMap walls, List<Thing> things)
{
    public PlayerController Puck => puck;

    public Vector2 PuckPosition { get; } = puck.Transform.Position.XZ;

    public WallMap Walls => walls;

    public List<Thing> Things => things;

    /// <summary>From left to right: the magnet numbered 1 comes first.</summary>
    public Vector2[] Magnets { get; } =
        [.. puck.LevelMagnets.OrderBy(entry => entry.Key).Select(entry => entry.Value.Transform.Position.XZ)];

    public IEnumerable<Thing> Targets => things.Where(thing => thing.Worth > 0);

    /// <summary>The things that belong to a component of that type, on their own object or above it.</summary>
    public IEnumerable<Thing> Of<T>() where T : class => things.Where(thing => thing.Is<T>());

    public Vector2 PlaceOf(Grip magnet) => Magnets[(int)magnet - 1];

    /// <summary>The enemies that can be hurt now, within that distance of the puck.</summary>
    public int EnemiesWithin(float distance) =>
        Targets.Count(thing => thing.Enemy is not null && Vector2.Distance(thing.Position, PuckPosition) < distance);
}
