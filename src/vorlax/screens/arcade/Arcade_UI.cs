namespace Vorlax.Screens;

/// <summary>Where an arcade game starts. Opened from the adventure, it is only the choice of powers.</summary>
public sealed class Arcade_UI(ArcadeLayout layout) : MenuScreen
{
    protected override string SceneBehind => CameFromAdventure ? nameof(SceneName.AdventureUI) : base.SceneBehind;

    private static bool CameFromAdventure => GameManager.Instance.PreviousSceneName == nameof(SceneName.AdventureUI);

    public void StartArcadeGame() => LevelLauncher.StartArcade();

    public void ButtonLeaderboard() => Scenes.Load(nameof(SceneName.LeaderboardUI));

    protected override void OnCreate()
    {
        base.OnCreate();
        layout.Play.Clicked.AddListener(StartArcadeGame);
        layout.Leaderboard.Clicked.AddListener(ButtonLeaderboard);
    }

    protected override void Start()
    {
        layout.Play.Active = layout.Leaderboard.Active = !CameFromAdventure;

        // Enter starts a game, unless there is none to start here.
        layout.FirstSelected = CameFromAdventure ? layout.Loadout.Carousel : layout.Play;
        layout.Title.Translated("ARCADE_UI", CameFromAdventure ? "TXT_Powers" : "TXT_Title");
    }
}
