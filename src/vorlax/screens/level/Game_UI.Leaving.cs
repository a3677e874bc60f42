namespace Vorlax.Screens;

// The three ways out of a level. Each reports the game that ends before a new one is started.
public sealed partial class Game_UI
{
    private bool _onlyOneRate;

    /// <summary>A level that has never been won does not open the way to the one after it.</summary>
    private static bool CanGoToNextLevel =>
        LevelData?.CurrentLevel?.Type == LevelType.Adventure && StarsHeld().Contains(StarType.Completed);

    public void Quit()
    {
        if (AskForRatingFirst(Quit))
            return;
        Events.OnGameFinished.Invoke(Game);
        AudioManager.Instance.BackToMenuSong();
        Scenes.Load(LevelData?.EndGameSceneName ?? nameof(SceneName.HomeUI));
    }

    public void Retry()
    {
        _levelManager?.ComputeEndLevel(LevelManager.EndLevelState.Retry);
        FinishGameAndStartAnother();
    }

    public void NextLevel()
    {
        if (AskForRatingFirst(NextLevel))
            return;
        if (LevelData is not LevelDataAdventure current
            || current.World.GetNextLevelOfLevel(current.Level) is not { } next)
        {
            Quit();
            return;
        }

        FinishGameAndStartAnother();
        var players = PlayerDataManager.Instance;
        if (players.GetPlayerWorldLevelResult(current.World, next) is { LevelUnlocked: true })
            players.PlayerData.LastLevelSelected = current.World.GetLevelIndex(next);
        GameManager.Instance.LevelData = new LevelDataAdventure(current.World, next, current.EndGameSceneName);
    }

    private static void FinishGameAndStartAnother()
    {
        Events.OnGameFinished.Invoke(Game);
        GameResultManager.Instance.StartNewGame(Game.GameMode);
        Scenes.Load(Scenes.ActiveName);
    }

    /// <summary>Opens the rate prompt when it is due, and says so. Any answer runs <paramref name="then"/>.</summary>
    private bool AskForRatingFirst(Action then)
    {
        var due = (GameManager.Instance.DebugValues.AlwaysRate && !_onlyOneRate)
            || PlayerDataManager.Instance.PlayerData is { RateDone: false, GameNumberForRateRequest: <= 0 };
        if (!due || !LinkSettings.Load().HasStorePage)
            return false;

        _onlyOneRate = true;
        layout.Rate.Init(then);
        return true;
    }
}
