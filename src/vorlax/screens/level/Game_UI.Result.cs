/*
 * Takes a level from its end to the paid result list. LevelFinish waits, then opens the rewards if
 * there are any, and closing them leads to the result; QuitDuringGame goes there directly.
 * ShowResult shows the view, whose Shown event calls OnScoreDisplay. That starts Reveal, which
 * adds the score lines one by one, pays the credits and only then brings out the buttons.
 */
namespace Vorlax.Screens;

// The end of a level: its rewards, then the result list that pays the credits.
public sealed partial class Game_UI
{
    private readonly float _wonUIdelay = 2;
    private readonly float _addScoreLineTime = 0.5f;
    private readonly AudioClip _levelWonSound = AudioClip.Named("level/won");
    private readonly AudioClip _scoreAddSound = AudioClip.Named("result/add");

    private List<TransactionReward> _rewardsToDisplay = [];
    private bool _displayScoreRunning;
    private bool _skipDisplayAnimation;

    private ResultLayout Result => layout.Result;

    /// <param name="listReward">What the level has already granted; empty after a loss.</param>
    public void LevelFinish(List<TransactionReward> listReward)
    {
        // The first ending wins: a second call would open the views and run the result again.
        if (_UILevelFinish)
            return;
        (_UILevelFinish, _rewardsToDisplay) = (true, listReward);
        StartRoutine(OpenAfter(_wonUIdelay, () =>
        {
            UiSound.Play(_levelWonSound);
            SwitchTo(listReward.Count > 0 ? UIMode.Reward : UIMode.Result);
        }));
    }

    public void QuitDuringGame()
    {
        // Set first, so that a LevelFinish call made from here on returns at once and opens no
        // second view.
        _UILevelFinish = true;
        _levelManager?.ComputeEndLevel(LevelManager.EndLevelState.Quit);
        SwitchTo(UIMode.Result);
    }

    public void OnScoreDisplay()
    {
        (_displayScoreRunning, _skipDisplayAnimation) = (true, false);
        Result.TotalScoreText.Text = "";
        StartRoutine(Reveal([.. GameResultManager.Instance.ScoreList.Values.Order()]));

        if (LevelData is LevelDataArcade)
            GameResultManager.Instance.SubmitCurrentScoreToPlayFab();
        // PrepareResultView already marked the stars held when the level started, so those still
        // locked here are the newly won ones.
        foreach (var star in StarsHeld().Select(type => Result.Stars[type]).Where(star => !star.StarUnlocked))
            star.StarUnlocked = true;
    }

    /// <summary>
    /// Counts only while the lines are being revealed. The |= keeps an earlier skip in force.
    /// </summary>
    public void SkipResultAnimation() => _skipDisplayAnimation |= _displayScoreRunning;

    private static List<StarType> StarsHeld() => LevelData is LevelDataAdventure { World: var world, Level: var level }
        ? PlayerDataManager.Instance.GetPlayerWorldResult(world).GetLevelResult(level).GetAdventureStarUnlocked(level)
        : [];

    /// <summary>A view that opened under a message would take the presses that are meant for the message.</summary>
    private IEnumerable<Wait> OpenAfter(float realSeconds, Action open)
    {
        yield return Wait.RealSeconds(realSeconds);
        while (Popup.PopupOpen)
            yield return Wait.NextFrame;
        open();
    }

    private void PrepareResultView()
    {
        Result.ShowButtons(revealed: false, hasNextLevel: false);
        Result.ShowTargets((LevelData as LevelDataAdventure)?.Level);
        var held = StarsHeld();
        foreach (var (type, star) in Result.Stars)
            star.InitStarState(held.Contains(type));
    }

    private void ShowRewards()
    {
        if (_rewardsToDisplay.Count > 0)
            layout.Rewards.OpenRewardPopup(_rewardsToDisplay, () => SwitchTo(UIMode.Result));
    }

    private void ShowResult()
    {
        GameManager.CurrentGameState = GameState.NoLevelRunning;
        _UILevelFinish = true;
        var won = LevelData is LevelDataAdventure && Game.CurrentLevelStats is { Completed: true };
        // An adventure level without a completed result reads as failed, arcade reads as game over
        // whatever the score, and what remains falls to failed.
        var outcome = won ? "TXT_LevelWon" : LevelData is LevelDataArcade ? "TXT_GameOver" : "TXT_LevelFailed";
        Result.ShowOutcome(Label(outcome), won);
        // Shows the credits held before this game's earnings, which PayCredits adds after the last
        // line.
        Result.CreditsAnimation.ShowHeld(PlayerDataManager.Instance.CreditsQuantity);
        Result.MakeRoomFor(GameResultManager.Instance.ScoreList.Count);
        Result.Show();
        Hud.TweenFade(0, View.Duration);
    }

    private IEnumerable<Wait> Reveal(List<ScoreLineDisplay> lines)
    {
        var total = 0;
        foreach (var line in lines)
        {
            Result.AddLine().InitScoreLine(line, playParticle: !_skipDisplayAnimation);
            // Adds and prints in one step: lines of 100 and 50 show 100, then 150.
            Result.TotalScoreText.Text = $"{total += line.Score}";
            if (!_skipDisplayAnimation)
                UiSound.Play(_scoreAddSound);
            Game.CreditsEarnComputed += line.Credits;
            Result.CreditsAnimation.AddEarnCredits(line.Credits);

            // Measured in real time because the Result mode holds game time. A skip ends the wait
            // early, and the remaining lines then come without sound, particles or the delay.
            var next = Time.RealNow + _addScoreLineTime;
            yield return Wait.Until(() => _skipDisplayAnimation || Time.RealNow >= next);
        }

        // Needed when there are no lines: the loop then writes nothing, and this shows 0.
        Result.TotalScoreText.Text = $"{total}";
        PayCredits(Game.CreditsEarnComputed);
        _displayScoreRunning = false;
        Result.ShowButtons(revealed: true, hasNextLevel: CanGoToNextLevel);
        Result.FocusForGamepad();
    }

    private void PayCredits(int earned)
    {
        KovraLogger.Logger.Log(nameof(OnScoreDisplay), $"Credits added: {earned}");
        // Must come before the credits are added, as it passes on the old balance: with 100 held
        // and 20 earned it receives 100, and the balance becomes 120 on the next line.
        Result.CreditsAnimation.StartAnimation(earned, earned, PlayerDataManager.Instance.CreditsQuantity);
        PlayerDataManager.Instance.AddOrRemoveCredits(earned);
        if (!_skipDisplayAnimation)
            return;
        // The skipped lines made no sound, so one is played for them all before the credit
        // animation is skipped too.
        UiSound.Play(_scoreAddSound);
        Result.CreditsAnimation.SkipAnimation();
    }
}
