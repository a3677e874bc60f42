using static Vorlax.Screens.WorldsController;

namespace Vorlax.Screens;

/// <summary>One world of the map: its points, and which of them the player chose.</summary>
/// <param name="levelPoints">The main path, by point index.</param>
public sealed class WorldUIController(World_SO world, IReadOnlyList<LevelWorldUIController?> levelPoints) : Component
{
    public GameEvent<int> OnWorldLevelSelected { get; } = new();

    public World_SO World => world;

    public required Color Color { get; init; }

    public required SceneObject BackgroundWithBonus { get; init; }

    public required BonusLevelWorldUIController BonusLevelPoint { get; init; }

    /// <summary>The main path, then the bonus point.</summary>
    public IEnumerable<LevelWorldUIController> Points =>
        levelPoints.Append(BonusLevelPoint).OfType<LevelWorldUIController>();

    public WorldResult Result => PlayerDataManager.Instance.GetPlayerWorldResult(world);

    public LevelWorldUIController? GetLevelPoint(int index) =>
        index == BONUS_LEVEL_INDEX ? BonusLevelPoint
        : index >= 0 && index < levelPoints.Count ? levelPoints[index]
        : null;

    /// <summary>The player's record at a point; none where the world has no level.</summary>
    public WorldLevelResult? ResultAt(int index) =>
        GetLevelPoint(index)?.Level is { } level ? Result.GetLevelResult(level) : null;

    public void OnLevelSelected(int levelIndex) => OnWorldLevelSelected.Invoke(levelIndex);

    protected override void OnCreate()
    {
        for (var index = 0; index <= BONUS_LEVEL_INDEX; index++)
        {
            var level = world.AllLevels.FirstOrDefault(candidate => world.FindLevelIndex(candidate) == index);
            if (level is null || GetLevelPoint(index) is not { } point)
            {
                KovraLogger.Logger.LogError(
                    nameof(OnCreate), $"Level {(index == BONUS_LEVEL_INDEX ? "bonus" : index)} is null");
                continue;
            }
            point.Init(world.ID, index, level, Result.GetLevelResult(level).GetAdventureStarUnlocked(level));
            point.OnLevelSelected.AddListener(OnLevelSelected);
        }
    }
}
