namespace Vorlax.Game;

/// <summary>Starts a new game and hands its level to the level scene.</summary>
public static class LevelLauncher
{
    public const string Arcade = "arcade";
    public const string Tutorial = "tutorial";

    /// <summary>What <see cref="Open"/> takes.</summary>
    public static IEnumerable<string> Names => [.. LevelCatalogue.All.Select(level => level.Name), Arcade, Tutorial];

    public static void StartAdventure(World_SO world, AdventureLevel_SO level) =>
        Start(new LevelDataAdventure(world, level, nameof(SceneName.AdventureUI)));

    public static void StartArcade() => Start(new LevelDataArcade(0, nameof(SceneName.ArcadeUI)));

    public static void StartTutorial()
    {
        GameManager.Instance.LevelData = new LevelDataTutorial(nameof(SceneName.AdventureUI));
        Scenes.Load(nameof(SceneName.Tutorial));
    }

    /// <summary>
    /// Starts a level by its name, unlocked or not. An arena's name starts an arcade run that stays in that arena.
    /// </summary>
    public static void Open(string name)
    {
        switch (LevelCatalogue.Find(name))
        {
            case AdventureLevel_SO level when LevelCatalogue.WorldOf(level) is { } world:
                StartAdventure(world, level);
                break;
            case ArcadeLevel_SO arena:
                GameManager.Instance.LevelArcadeList = [arena];
                StartArcade();
                break;
            case null when name == Arcade:
                StartArcade();
                break;
            case null when name == Tutorial:
                StartTutorial();
                break;
            default:
                throw new ArgumentException($"There is no level named '{name}'.", nameof(name));
        }
    }

    private static void Start(LevelData levelData)
    {
        GameResultManager.Instance.StartNewGame(levelData.Mode);
        GameManager.Instance.LevelData = levelData;
        Scenes.Load(nameof(SceneName.GameLevelGenerator));
    }
}
