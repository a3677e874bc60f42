namespace Vorlax.Game;

/// <summary>Where a host enters the game.</summary>
public static class VorlaxGame
{
    public const string FirstScene = "Intro";

    /// <summary>Registers the scenes and asks for the first one. The engine must be booted.</summary>
    public static void Start()
    {
        SaveCipher.CheckSettings();
        Layers.SetUpMatrix();
        foreach (var (name, template) in AllScenes())
            Scenes.Register(name, template);
        Scenes.Load(FirstScene);
    }

    /// <summary>Starts the game and goes straight on to one of the <see cref="LevelLauncher.Names"/>.</summary>
    public static void StartOnLevel(string level)
    {
        Start();
        Scenes.Register(FirstScene, () => new SceneObject(FirstScene)
        {
            Components = { new ComponentsInitializer(EarlyManagers()), new LevelShortcut(level) },
        });
    }

    private static (string Name, Template Template)[] AllScenes() =>
    [
        (FirstScene, BuildFirstScene),
        (nameof(SceneName.GameLevelGenerator), LevelSceneTemplate.Build),

        // PENDING(menus): leaving a level starts play again, and the executable opens on the first level.
        (nameof(SceneName.AdventureUI), () => new("Adventure") { Components = { new LevelShortcut("1-1") } }),
        (nameof(SceneName.ArcadeUI), () => new("Arcade") { Components = { new LevelShortcut(LevelLauncher.Arcade) } }),
    ];

    /// <summary>
    /// The managers that live for the whole run, in the order of their creation. The player data comes last: it
    /// loads its files at once and needs the others for that.
    /// </summary>
    private static Template[] EarlyManagers() =>
    [
        Manager<GameManager>,
        Manager<InputManager>,
        AudioManagerTemplate.Build,
        Manager<KovraNetworkChecker>,
        ServiceTemplates.Ads,
        ServiceTemplates.StoreReview,
        Pools.BuildManager,
        Manager<GameResultManager>,
        Manager<EarlyStorePurchaseManager>,
        Manager<StoreManager>,
        Manager<SkinManager>,
        AchievementsTemplate.Build,
        Manager<PlayerDataManager>,
    ];

    private static SceneObject BuildFirstScene() => new(FirstScene)
    {
        Components =
        {
            new ComponentsInitializer(EarlyManagers()),
            new Camera(),
            new MenuBackdrop(),
            new TextRenderer(new TextStyle(Typeface.Stroke, 1.6f) { Glow = 0.4f }, "VORLAX") { Color = Palette.Cyan },
        },
    };

    private static SceneObject Manager<T>() where T : Component, new() =>
        new(typeof(T).Name) { Components = { new T() } };
}
