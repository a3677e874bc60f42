/*
 * Keeps the life gauge in step with the player and runs the continue offer. LostPlayerLife picks
 * what follows a death: the offer after a short delay, or a lost level if ContinuButtonUsed is
 * already set. Accepting sets that flag, restores life and goes back through the countdown, while
 * skipping and running out of time both end in SkipContinue.
 */
namespace Vorlax.Screens;

// The life gauge, and the one continue that a death offers.
public sealed partial class Game_UI
{
    private readonly float _continueCountdownTime = 10;
    private readonly float _loseUIdelay = 1;
    private readonly AudioClip _levelLoseSound = AudioClip.Named("level/lost");

    private Routine? _continueRoutine;

    /// <summary>
    /// Falls back to 1 until Init has supplied the player controller.
    /// </summary>
    private int MaxLife => _playerController?.MaxPlayerLife ?? 1;

    public void SetPlayerLife(int currentLife) => Hud.PlayerLife.SetLife(currentLife, MaxLife);

    public void RegainPlayerLife(int lifeRegained, int currentLife) =>
        Hud.PlayerLife.RegainLife(lifeRegained, currentLife, MaxLife);

    public void LostPlayerLife(int lifeLost, int currentLife)
    {
        Hud.PlayerLife.LoseLife(lifeLost, currentLife, MaxLife);
        if (currentLife > 0)
            UiSound.Play(_playerController?.SoundLoseLife);
        else if (Game.ContinuButtonUsed)
            _levelManager?.ComputeEndLevel(LevelManager.EndLevelState.Lose);
        else
            StartRoutine(OpenAfter(_loseUIdelay, OpenContinueUnlessEnded));
    }

    public void ContinueGame()
    {
        KovraLogger.Logger.Log(nameof(ContinueGame), "Player click on continue");
        Continue();
    }

    public void Continue()
    {
        GameManager.CurrentGameState = GameState.LevelRunning;
        CloseContinue();
        Game.ContinuButtonUsed = true;
        _playerController?.PlayerLife = GameManager.Instance.GameValues.LifeRetrieveAtContinue;
        _playerController?.RespawnPlayer();
        SwitchTo(UIMode.Countdown);
    }

    public void SkipContinue()
    {
        CloseContinue();
        _levelManager?.ComputeEndLevel(LevelManager.EndLevelState.Lose);
    }

    /// <summary>
    /// Runs after a delay, during which the level may have ended; offering a continue then would
    /// cover the result.
    /// </summary>
    private void OpenContinueUnlessEnded()
    {
        if (_UILevelFinish || GameManager.CurrentGameState != GameState.LevelRunning)
            return;
        UiSound.Play(_levelLoseSound);
        SwitchTo(UIMode.Continue);
    }

    private void OfferContinue()
    {
        layout.Continue.Show();
        _continueRoutine = StartRoutine(CountdownContinue());
    }

    /// <summary>
    /// Stopping the routine matters as much as hiding the dialog: left running after an accepted
    /// continue, it would reach zero and end the level as lost.
    /// </summary>
    private void CloseContinue()
    {
        _continueRoutine?.Stop();
        layout.Continue.Hide();
    }

    private IEnumerable<Wait> CountdownContinue()
    {
        // Counts in real time, since the Continue mode holds game time. While a popup is open it
        // subtracts 0, so the player loses no time to the message.
        for (var left = _continueCountdownTime; left > 0; left -= Popup.PopupOpen ? 0 : Time.RealDelta)
        {
            layout.Continue.ShowTimeLeft(left);
            yield return Wait.NextFrame;
        }
        KovraLogger.Logger.Log(nameof(CountdownContinue), "Timeout continue reached");
        SkipContinue();
    }
}
