namespace Vorlax.Screens;

/// <summary>Starts the intro and leaves it, at its end or at the first press of anything.</summary>
public sealed class IntroEnding(Animator introAnimation) : Component
{
    public const string StartTrigger = "StartAnimation";

    private readonly string _sceneToOpenForFirstInteraction = nameof(SceneName.Tutorial);
    private readonly string _sceneToOpenByDefault = nameof(SceneName.HomeUI);
    private readonly string _sceneToOpenAfterTutorial = nameof(SceneName.AdventureUI);

    // PENDING(bot): drop the second condition, and Scenes.Exists, once the tutorial's scene is registered.
    public bool LeadsHome =>
        PlayerDataManager.Instance.PlayerData.TutorialDone || !Scenes.Exists(_sceneToOpenForFirstInteraction);

    public void EndIntro()
    {
        if (!LeadsHome)
            GameManager.Instance.LevelData = new LevelDataTutorial(_sceneToOpenAfterTutorial);
        Scenes.Load(LeadsHome ? _sceneToOpenByDefault : _sceneToOpenForFirstInteraction);
    }

    protected override void Start() => introAnimation.SetTrigger(StartTrigger);

    protected override void Update()
    {
        if (Devices.AnyPressed)
            EndIntro();
    }
}
