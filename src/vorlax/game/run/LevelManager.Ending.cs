namespace Vorlax.Game;

public sealed partial class LevelManager
{
    public enum EndLevelState
    {
        Win,
        Lose,
        Quit,
        Retry,
    }

    private static GameData GameData => GameResultManager.Instance.CurrentGameData;

    /// <summary>Ends the level, once: it does nothing unless the level is running.</summary>
    public void ComputeEndLevel(EndLevelState state)
    {
        if (GameManager.CurrentGameState != GameState.LevelRunning)
            return;
        GameManager.CurrentGameState = GameState.LevelFinishing;

        var duration = Time.Now - LevelData.StartLevelTime;
        if (LevelData.Mode == GameMode.Tutorial)
            EndTutorial(state, duration);
        else if (state == EndLevelState.Win)
            Win(duration);
        else
            GiveUp(state, duration);
    }

    /// <summary>Called when the puck has left a won arcade arena or the tutorial.</summary>
    public void LaunchNextLevel()
    {
        if (LevelData.Mode == GameMode.Tutorial)
            Scenes.Load(LevelData.EndGameSceneName);
        if (LevelData.Mode != GameMode.Arcade)
            return;

        // A missile still in flight can win the arena for a puck that has just died.
        LevelData.CurrentPlayerLife = Math.Max(1, Scene.Puck.PlayerLife);
        LevelData.CurrentLeftPowerCooldown = Scene.Puck.LeftPowerEffect?.RemainingCooldownTime ?? 0;
        LevelData.CurrentRightPowerCooldown = Scene.Puck.RightPowerEffect?.RemainingCooldownTime ?? 0;
        Events.OnLevelCompleted.Invoke();
        Scenes.Load(Scenes.ActiveName);
    }

    private static WorldResult ResultsOf(LevelDataAdventure adventure) =>
        PlayerDataManager.Instance.GetPlayerWorldResult(adventure.World);

    private static void RecordWin(LevelDataAdventure adventure, float duration) => ResultsOf(adventure).SetLevelResult(
        adventure.Level.ID, true, false, duration, GameResultManager.Instance.CurrentPlayerScore);

    /// <summary>A first win pays everything; a later one only what is neither used up nor owned.</summary>
    private static List<TransactionReward> PayRewards(LevelDataAdventure adventure)
    {
        var paysAll =
            !ResultsOf(adventure).GetLevelResult(adventure.Level).LevelCompleted || Game.DebugValues.AlwaysReward;
        List<TransactionReward> paid = [];
        foreach (var reward in adventure.Level.Rewards)
        {
            if (!paysAll && (reward.Item.IsConsumable || InventoryManager.GetItemCount(reward.Item) > 0))
                continue;
            KovraLogger.Logger.Log(nameof(ComputeEndLevel), $"Reward {reward.Item} won on level {adventure.Level.ID}");
            InventoryManager.AddItem(reward.Item, reward.Quantity);
            paid.Add(reward);
        }
        return paid;
    }

    /// <summary>The chain that wins a level is awarded a second later, and still counts for the star.</summary>
    private void OnMultipleKill(MultiKillDefinition multiKill)
    {
        if (LevelData is LevelDataAdventure adventure && GameData.CurrentLevelStats is { Completed: true } won)
            RecordWin(adventure, won.Duration);
    }

    private void Win(float duration)
    {
        if (LevelData is not LevelDataAdventure adventure)
        {
            Scene.Puck.StartEndLevelAnimation();
            return;
        }
        var rewards = PayRewards(adventure);
        RecordWin(adventure, duration);
        GameData.SetLevelAsCompleted(duration);
        Scene.Screen.LevelFinish(rewards);
    }

    private void GiveUp(EndLevelState state, float duration)
    {
        if (state != EndLevelState.Retry && LevelData is LevelDataAdventure adventure)
            ResultsOf(adventure).SetLevelResult(adventure.Level.ID, false, true, 0, 0);

        switch (state)
        {
            case EndLevelState.Lose:
                GameData.SetLevelAsFailed(duration);
                Scene.Screen.LevelFinish([]);
                break;
            case EndLevelState.Quit:
                GameData.SetLevelAsQuitted(duration);
                break;
            case EndLevelState.Retry:
                if (LevelData.Mode == GameMode.Arcade)
                    Game.LevelData = new LevelDataArcade(0, LevelData.EndGameSceneName);
                GameData.SetLevelAsRetry(duration);
                break;
        }
    }

    private void EndTutorial(EndLevelState state, float duration)
    {
        if (state == EndLevelState.Win)
        {
            GameData.SetLevelAsCompleted(duration);
            Scene.Puck.StartEndLevelAnimation();
        }
        else if (state == EndLevelState.Lose)
        {
            // Without a result to go to, a dead puck would leave the learner no way out but to close the game.
            GameData.SetLevelAsFailed(duration);
            Scene.Screen.LevelFinish([]);
        }
        else if (state == EndLevelState.Quit)
        {
            Scenes.Load(LevelData.EndGameSceneName);
        }
    }
}
