namespace Vorlax.Screens;

/// <summary>Where an arcade game starts. Opened from the adventure, it is only the choice of powers.</summary>
public sealed class Arcade_UI(ArcadeLayout layout) : Component
{
    private static bool CameFromAdventure => GameManager.Instance.PreviousSceneName == nameof(SceneName.AdventureUI);

    public static void StartArcadeGame() => LevelLauncher.StartArcade();

    public static void ButtonLeaderboard() => Scenes.Load(nameof(SceneName.LeaderboardUI));

    public static void ButtonBack() =>
        Scenes.Load(CameFromAdventure ? nameof(SceneName.AdventureUI) : nameof(SceneName.HomeUI));

    protected override void Start()
    {
        layout.Play.Clicked.AddListener(StartArcadeGame);
        layout.Leaderboard.Clicked.AddListener(ButtonLeaderboard);
        layout.Back.Clicked.AddListener(ButtonBack);

        layout.Play.Active = layout.Leaderboard.Active = !CameFromAdventure;
        layout.Title.Translated("ARCADE_UI", CameFromAdventure ? "TXT_Powers" : "TXT_Title");
    }
}
