namespace Vorlax.Game;

/// <summary>Where a host enters the game.</summary>
public static class VorlaxGame
{
    public const string FirstScene = "Intro";

    /// <summary>Starts the game as a player does, with its intro. The engine must be booted.</summary>
    /// <exception cref="ContentException">A setting, or a catalogue that the saves refer to, is faulty.</exception>
    public static void Start()
    {
        // Met later, such a fault would leave the managers half made, and they would save what little they hold.
        _ = (Settings.Section<DebugValues>("Debug"), Settings.Section<PlayFabSettings>("PlayFab"));
        _ = (Catalogue.Store, Catalogue.Achievements);
        StartWith(() => new SceneObject("Opening")
        {
            Children = { IntroTemplate.Build() },
            Components = { new ContentPreloader() },
        });
    }

    /// <summary>Starts the game and goes straight on to one of the <see cref="LevelLauncher.Names"/>.</summary>
    public static void StartOnLevel(string level) =>
        StartWith(() => new SceneObject(level) { Components = { new LevelShortcut(level) } });

    /// <summary>
    /// Registers the scenes and asks for the first one, which holds the early managers and this opening.
    /// </summary>
    public static void StartWith(Template opening)
    {
        SaveCipher.CheckSettings();
        Layers.SetUpMatrix();
        foreach (var (name, template) in AllScenes())
            Scenes.Register(name, template);
        Scenes.Register(FirstScene, () => new SceneObject(FirstScene)
        {
            Components = { new ComponentsInitializer(EarlyManagers()) },
            Children = { opening() },
        });
        Scenes.Load(FirstScene);
    }

    private static (string Name, Template Template)[] AllScenes() =>
    [
        (nameof(SceneName.HomeUI), HomeLayout.Build),
        (nameof(SceneName.AdventureUI), AdventureLayout.Build),
        (nameof(SceneName.GameLevelGenerator), LevelSceneTemplate.Build),
        (nameof(SceneName.Tutorial), TutorialTemplate.Build),
        (nameof(SceneName.Settings), SettingsLayout.Build),
        (nameof(SceneName.LeaderboardUI), LeaderboardLayout.Build),
        (Generic_UI.Scene, CreditsLayout.Build),
        (nameof(SceneName.ArcadeUI), ArcadeLayout.Build),
        (nameof(SceneName.ProfileUI), ProfileLayout.Build),
        (nameof(SceneName.ShopUI), ShopLayout.Build),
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
        Manager<CarouselManager>,
        Manager<PlayerDataManager>,
    ];

    private static SceneObject Manager<T>() where T : Component, new() =>
        new(typeof(T).Name) { Components = { new T() } };
}
