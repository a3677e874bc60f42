/*
 * Keeps the texts shown during play up to date. StartHud subscribes to the kill and score events,
 * whose handlers write the score, combo and medals, while Update polls the level timer and the
 * frame rate. Wave banners come in through StartNextWaveNumber. Medals and banners each keep one
 * routine that hides them, and a newer one stops the routine of the one before it.
 */
namespace Vorlax.Screens;

// The texts shown during play: score, combo, medals, wave banner, timer and frame rate.
public sealed partial class Game_UI
{
    private const float SPECIFIC_MESSAGE_TIME = 2;
    private const float WaveCounterTime = 0.5f;
    private const float ONE_SECONDS = 1;

    private readonly float _multiKillDisplayDuration = 1;
    private readonly float _rowKillDisplayDuration = 2;

    private string _specificMessageToDisplay = "";
    private bool _playModeOccured;
    /// <summary>
    /// Starts at -1, which no level time matches, so that second 0 is written too.
    /// </summary>
    private int _secondsShown = -1;
    private Routine? _medalRoutine;
    private Routine? _bannerRoutine;
    private int _frameTimeElapsed;
    private int _frameNumber;
    private float _timer;

    public void StartNextWaveNumber(int newWaveNumber, int levelWaveNumber)
    {
        // The wave count is only worth showing when the level has more than one wave; with neither
        // a count nor a message there is no banner.
        var (message, counted) = (_specificMessageToDisplay, levelWaveNumber > 1);
        if (message.Length == 0 && !counted)
            return;

        // The message is used up by the first banner that carries it; later waves show the count
        // alone.
        _specificMessageToDisplay = "";
        // A message with a count stays for 2 + 0.5 = 2.5 seconds, a count alone for 0.5.
        var seconds = (message.Length > 0 ? SPECIFIC_MESSAGE_TIME : 0) + (counted ? WaveCounterTime : 0);
        // Without a message the text would begin with the line break; TrimStart turns it into,
        // say, "2 / 3".
        var text = counted ? $"{message}\n{newWaveNumber} / {levelWaveNumber}".TrimStart() : message;
        // An older banner still running would otherwise hide the new one too early.
        _bannerRoutine?.Stop();
        _bannerRoutine = StartRoutine(ShowBanner(text, seconds));
    }

    protected override void Update()
    {
        if (Hud.DebugUI.Active)
            UpdateFrameRate();
        // The mode flag keeps the timer unwritten until play has begun for the first time, after
        // the opening countdown.
        var running = _playModeOccured && GameManager.CurrentGameState == GameState.LevelRunning;
        if (running && LevelData is LevelDataAdventure level)
            ShowLevelTime((int)MathF.Ceiling(Time.Now - level.StartLevelTime));
    }

    private void StartHud()
    {
        Hud.DebugUI.Active = GameManager.Instance.DebugValues.ExtraDebugLog;
        Hud.TimerDisplay.Active = LevelData is LevelDataAdventure;
        Events.OnMultipleKill.AddListener(OnMultipleKill);
        Events.OnRowKill.AddListener(OnRowKill);
        Events.OnScoreUpdated.AddListener(OnScoreUpdated);
        // Fills the score and combo at once, without waiting for the first score event.
        OnScoreUpdated(GameResultManager.Instance.CurrentPlayerScore);
    }

    private void OnScoreUpdated(int newScore)
    {
        if (LevelData is LevelDataTutorial)
        {
            Hud.ComboScoreGroup.Active = layout.Pause.ScoreGroup.Active = false;
            return;
        }

        Hud.ScoreText.Text = $"{newScore}";
        var multiplier = GameResultManager.Instance.CurrentEnemyComboMultiplier;
        var combo = Game.EnemyCombo > 0 ? $"x{multiplier} ({Game.EnemyCombo})" : "";
        // A score change that leaves the combo text alone must not restart its animation. When the
        // combo drops to 0 the text becomes empty and the view below is hidden and not shown
        // again.
        if (combo == Hud.ComboValue.Text)
            return;
        Hud.ComboView.Hide(instantly: true);
        Hud.ComboValue.Text = combo;
        if (combo.Length > 0)
            Hud.ComboView.Show();
    }

    private void OnMultipleKill(MultiKillDefinition multiKill) =>
        ShowMedal(multiKill, multiKill.Multiple.ToString(), "", _multiKillDisplayDuration);

    private void OnRowKill(RowKillDefinition rowKill) => ShowMedal(
        rowKill, rowKill.Row.ToString(),
        string.Format(Label("TXT_MedalRowKill"), rowKill.Treshold, rowKill.Multiplier), _rowKillDisplayDuration);

    private void ShowMedal(MedalDefinition medal, string name, string description, float seconds)
    {
        Hud.MedalName.Text = LanguageManager.GetLabel("MEDAL", name);
        Hud.MedalIcon.Sprite = Sprite.NamedOrNone(medal.Medal);
        (Hud.MedalDesc.Text, Hud.MedalDesc.Active) = (description, description.Length > 0);
        UiSound.Play(medal.Sound);

        Hud.MedalView.Hide(instantly: true);
        Hud.MedalView.Show();
        // Stops the hide timer of the previous medal, which would cut this one short.
        _medalRoutine?.Stop();
        _medalRoutine = AfterReal(View.Duration + seconds, Hud.MedalView.Hide);
    }

    private IEnumerable<Wait> ShowBanner(string text, float seconds)
    {
        // The first wave is announced before the puck has landed; its banner belongs after the countdown.
        yield return Wait.Until(() => _currentMode == UIMode.Play && Time.Scale == 1);
        Hud.ProgressionText.Text = text;
        Hud.ProgressionView.Show();
        yield return Wait.Seconds(View.Duration + seconds);
        Hud.ProgressionView.Hide();
    }

    private void ShowLevelTime(int seconds)
    {
        // The assignment inside the call remembers the second, so the text is rebuilt only when it
        // changes and not on each frame.
        if (seconds != _secondsShown)
            Hud.TimerDisplay.Text = TimeText.Taken(_secondsShown = seconds);
    }

    private void UpdateFrameRate()
    {
        // Adds up the rate of each frame, cut to a whole number: a frame of 0.016 seconds adds 62.
        // A delta of 0 adds nothing, which avoids a division by zero.
        _frameTimeElapsed += Time.RealDelta > 0 ? (int)(1 / Time.RealDelta) : 0;
        _frameNumber++;
        if (Time.Now < _timer)
            return;
        // The average over the frames since the last display; the count was raised above, so it is
        // at least 1 here.
        Hud.DebugUI.Text = $"{_frameTimeElapsed / _frameNumber}";
        (_frameTimeElapsed, _frameNumber, _timer) = (0, 0, Time.Now + ONE_SECONDS);
    }
}
