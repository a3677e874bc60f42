namespace Vorlax.Dev;

public sealed partial class HeadlessHost
{
    public PlayerController Puck => InScene<PlayerController>();

    public LevelManager LevelManager => InScene<LevelManager>();

    public Game_UI GameUI => InScene<Game_UI>();

    /// <summary>The enemies that are in play. It walks the whole scene.</summary>
    public List<EnemyBase> Enemies => Scenes.FindAll<EnemyBase>().FindAll(enemy => !enemy.BeingDestroyed);

    /// <summary>The game with a level just built: "1-3", "2-boss", "4-bonus", "arcade" or an arena's name.</summary>
    public static HeadlessHost Level(string name, HostOptions? options = null)
    {
        var host = Game(options);
        host.OpenLevel(name);
        return host;
    }

    public void OpenLevel(string name)
    {
        LevelLauncher.Open(name);
        Step();
    }

    /// <summary>Opens a level that is in no catalogue, as part of a world of its own.</summary>
    public void OpenLevel(AdventureLevel_SO level)
    {
        var world = level switch
        {
            BossLevel_SO boss => new World_SO { ID = 0, BossLevel = boss },
            BonusLevel_SO bonus => new World_SO { ID = 0, BonusLevel = bonus },
            _ => new World_SO { ID = 0, LevelList = [level] },
        };
        GameManager.Instance.WorldAdventureList = [world];
        LevelLauncher.StartAdventure(world, level);
        Step();
    }

    /// <summary>Sits through the landing, a boss's entrance and the countdown.</summary>
    public void RunUntilPlay()
    {
        var screen = GameUI;
        RunUntil(() => screen.CurrentMode == UIMode.Play);
    }

    /// <summary>Runs until the current wave has appeared.</summary>
    public void RunUntilWave()
    {
        var level = LevelManager;
        RunUntil(() => level.CurrentWave?.WaveContainer.Active ?? true);
    }

    private static T InScene<T>() where T : Component =>
        Scenes.Find<T>() ?? throw new InvalidOperationException(
            $"The scene {Scenes.ActiveName} has no {typeof(T).Name}.");
}
