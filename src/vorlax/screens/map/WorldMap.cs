namespace Vorlax.Screens;

/// <summary>How a world's map is laid out, as <c>content/maps.yaml</c> describes it.</summary>
public sealed class WorldMap : ContentEntry
{
    /// <summary>By the worlds' ids.</summary>
    public static IReadOnlyList<WorldMap> All => field ??= Yaml.Load<List<WorldMap>>("maps.yaml");

    public required Color Color { get; init; }

    public required string Emblem { get; init; }

    public required List<Vector2> Path { get; init; }

    public required Branch Bonus { get; init; }

    public Vector2 BranchStart => Bonus.Via ?? Path[Bonus.After];

    public sealed class Branch
    {
        public required Vector2 At { get; init; }

        public required int After { get; init; }

        public Vector2? Via { get; init; }
    }
}
