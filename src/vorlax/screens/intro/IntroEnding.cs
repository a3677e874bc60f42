namespace Vorlax.Screens;

/// <summary>Starts the intro and leaves it, at its end or at the first press of anything.</summary>
public sealed class IntroEnding(Animator introAnimation) : Component
{
    public const string StartTrigger = "StartAnimation";

    private readonly string _sceneToOpenByDefault = nameof(SceneName.HomeUI);

    public bool LeadsHome => PlayerDataManager.Instance.PlayerData.TutorialDone;

    public void EndIntro()
    {
        if (LeadsHome)
            Scenes.Load(_sceneToOpenByDefault);
        else
            LevelLauncher.StartTutorial();
    }

    protected override void Start() => introAnimation.SetTrigger(StartTrigger);

    protected override void Update()
    {
        if (Devices.AnyPressed)
            EndIntro();
    }
}
