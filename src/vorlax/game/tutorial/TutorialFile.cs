namespace Vorlax.Game;

/// <summary>The tutorial's two rooms, as <c>content/tutorial.yaml</c> describes them.</summary>
public sealed class TutorialFile : ContentEntry
{
    /// <summary>Both rooms, with the puck and the magnets of the first.</summary>
    public required LevelFile Arena { get; init; }

    public required Vector2 View { get; init; }

    public required float CameraDistance { get; init; }

    public required ShapeEntry Exit { get; init; }

    public required ShapeEntry Door { get; init; }

    public required ShapeEntry Entry { get; init; }

    public required Vector2 SecondStart { get; init; }

    public required List<Vector2> SecondMagnets { get; init; }

    public required EnemySpawn Enemy { get; init; }

    public static TutorialFile Load() => Yaml.Load<TutorialFile>("tutorial.yaml");
}
