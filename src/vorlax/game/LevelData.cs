namespace Vorlax.Game;

public enum GameMode
{
    Adventure,
    Arcade,
    Tutorial,
}

/// <summary>What a screen hands to the level scene, and what one arcade arena hands to the next.</summary>
public abstract class LevelData(GameMode mode, string endGameSceneName)
{
    public GameMode Mode => mode;

    /// <summary>The scene to load when the player leaves the level.</summary>
    public string EndGameSceneName => endGameSceneName;

    /// <summary>The game time at which the countdown ended.</summary>
    public float StartLevelTime { get; set; }

    /// <summary>The life carried into the level. Below 0 the puck starts with full life.</summary>
    public int CurrentPlayerLife { get; set; } = -1;

    public float CurrentLeftPowerCooldown { get; set; }

    public float CurrentRightPowerCooldown { get; set; }

    public abstract Level_SO? CurrentLevel { get; }

    /// <summary>The number under which statistics know the level.</summary>
    public abstract int LevelIndex { get; }
}

public sealed class LevelDataAdventure(World_SO world, AdventureLevel_SO level, string endGameSceneName)
    : LevelData(GameMode.Adventure, endGameSceneName)
{
    public World_SO World { get; } = world;

    public AdventureLevel_SO Level { get; } = level;

    public override Level_SO CurrentLevel => Level;

    public override int LevelIndex { get; } = GameManager.Instance.GetAdventureLevelIndex(world, level);
}

public sealed class LevelDataArcade(int levelIndex, string endGameSceneName)
    : LevelData(GameMode.Arcade, endGameSceneName)
{
    public const int LEVEL_ARCADE_INDEX_START = 1000;

    public int LevelIndexArcadeList { get; set; } = levelIndex;

    public override Level_SO CurrentLevel => GameManager.Instance.LevelArcadeList[LevelIndexArcadeList];

    public override int LevelIndex => LEVEL_ARCADE_INDEX_START + LevelIndexArcadeList;
}

public sealed class LevelDataTutorial(string endGameSceneName) : LevelData(GameMode.Tutorial, endGameSceneName)
{
    public override Level_SO? CurrentLevel => null;

    public override int LevelIndex => 0;
}
