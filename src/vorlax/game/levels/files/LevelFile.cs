namespace Vorlax.Game;

/// <summary>
/// A level's file, as <c>content/levels/README.md</c> describes it. Places are what the player sees: x to the right,
/// z up the screen, in world units. Angles are in degrees, clockwise from the top.
/// </summary>
public sealed class LevelFile : ContentEntry
{
    public required ShapeEntry Outline { get; init; }

    public List<ShapeEntry> Blocks { get; init; } = [];

    public List<BumperEntry> Bumpers { get; init; } = [];

    public List<MoverEntry> Movers { get; init; } = [];

    public List<PortalPairEntry> Portals { get; init; } = [];

    /// <summary>The floor switches of the Blinker's arena.</summary>
    public List<Vector2> Switches { get; init; } = [];

    public List<LaserWallEntry> LaserWalls { get; init; } = [];

    public required List<Vector2> Magnets { get; init; }

    public Vector2 Puck { get; init; }

    /// <summary>Half the height that the camera shows. Without it the arena is fitted under the HUD.</summary>
    public float? CameraDistance { get; init; }

    public List<List<EnemySpawn>> Waves { get; init; } = [];

    public StarsEntry Stars { get; init; } = new();

    public List<TransactionReward> Rewards { get; init; } = [];

    public BonusEntry? Bonus { get; init; }

    /// <summary>The song of a boss level.</summary>
    public string Song { get; init; } = "boss";

    /// <summary>Where the enemies of an arcade arena may appear.</summary>
    public List<ArcadeEnemySpawn> Spawns { get; init; } = [];

    /// <summary>Where the pickups of an arcade arena may appear.</summary>
    public List<Vector2> Pickups { get; init; } = [];

    public Rect Bounds => Rect.Enclosing(Outline.Polygon);

    public IEnumerable<Vector2[]> BlockPolygons => Blocks.SelectMany(block => block.Copies);

    /// <summary>Everything solid within the outline that stays where it is.</summary>
    public IEnumerable<Vector2[]> Obstacles => BlockPolygons.Concat(Bumpers.SelectMany(bumper => bumper.Footprints));
}

/// <summary>The goals of the time and score stars. A goal of 0 means that the level has no such star.</summary>
public sealed class StarsEntry
{
    public float Time { get; init; } = 30;

    public int Score { get; init; } = 500;
}
