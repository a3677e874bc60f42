namespace Vorlax.Game;

/// <summary>Where a host enters the game.</summary>
public static class VorlaxGame
{
    public const string FirstScene = "Intro";

    /// <summary>Registers the scenes and asks for the first one. The engine must be booted.</summary>
    public static void Start()
    {
        Layers.SetUpMatrix();
        Scenes.Register(FirstScene, BuildFirstScene);
        Scenes.Load(FirstScene);
    }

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

    private static SceneObject Manager<T>() where T : Component, new() => new(typeof(T).Name) { Components = { new T() } };
}
