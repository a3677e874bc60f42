namespace Vorlax.Game;

/// <summary>The state that the whole game shares, and the way to its catalogues.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string SOUND_ID_BUTTON_CLICK = "ButtonClick";
    public const string SOUND_ID_EXIT_CLICK = "ExitClick";

    private readonly int _screenshotSize = 1;

    static GameManager() =>
        StaticState.OnReset(() => (CurrentGameState, ApplicationQuitting) = (GameState.NoLevelRunning, false));

    public static GameState CurrentGameState { get; set; } = GameState.NoLevelRunning;

    /// <summary>While it is set, a scene's components skip the clean-up that leaving a level calls for.</summary>
    public static bool ApplicationQuitting { get; set; }

    public DebugValues DebugValues { get; } = Settings.Section<DebugValues>("Debug");

    public GameValues GameValues { get; } = new();

    public InputActionMapName CurrentActionMapName => InputActionMapName.Default;

    /// <summary>What the level scene is to play. A screen writes it before it loads that scene.</summary>
    public LevelData? LevelData { get; set; }

    public Quality CurrentQualityLevel => (Quality)QualitySettings.Level;

    public string PreviousSceneName { get; set; } = "";

    public string CurrentSceneName { get; set; } = "";

    public SceneName PreviousScene
    {
        get
        {
            if (Enum.TryParse(PreviousSceneName, out SceneName scene))
                return scene;
            KovraLogger.Logger.LogError(
                nameof(PreviousScene), $"Unable to convert the scene name '{PreviousSceneName}' into scene");
            return SceneName.Unknown;
        }
    }

    public void Screenshot() => KovraTools.CaptureScreenshot("Vorlax", _screenshotSize);

    protected override void OnApplicationQuit() => ApplicationQuitting = true;

    private void OnActiveSceneChanged(string name) => (PreviousSceneName, CurrentSceneName) = (CurrentSceneName, name);
}
