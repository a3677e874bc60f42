namespace Vorlax.Screens;

/// <summary>The in-level screen. Its mode decides what is shown and whether time runs.</summary>
public sealed partial class Game_UI(GameUILayout layout, LevelTime levelTime) : Component
{
    private readonly int _countdownTime = 3;
    private readonly AudioClip _soundCountdown1 = AudioClip.Named("level/count-last");
    private readonly AudioClip _soundCountdown2 = AudioClip.Named("level/count");

    private UIMode _currentMode;
    private UIMode _previousMode;
    private PlayerController? _playerController;
    private LevelManager? _levelManager;
    private Routine? _countdownRoutine;
    private bool _UILevelFinish;

    /// <summary>
    /// The level flow sets it. A countdown that it asks for may wait or be dropped: see <see cref="AskForCountdown"/>.
    /// </summary>
    public UIMode CurrentMode
    {
        get => _currentMode;
        set
        {
            if (value == UIMode.Countdown)
                AskForCountdown();
            else
                SwitchTo(value);
        }
    }

    /// <summary>Whether the mode lets game time run.</summary>
    public bool RunsTime => _currentMode is UIMode.Play or UIMode.Idle;

    /// <summary>Whether the mode covers the arena with a menu, in place of the on-screen controls.</summary>
    public bool IsInMenu => !RunsTime && _currentMode != UIMode.Countdown;

    public bool PauseExitSecurity => !layout.Pause.IsHidden;

    public Popup Popup => layout.Popup;

    public HudLayout Hud => layout.Hud;

    private static GameData Game => GameResultManager.Instance.CurrentGameData;

    private static LevelData? LevelData => GameManager.Instance.LevelData;

    public void Init(PlayerController playerController, LevelManager levelManager, string specificMessageToDisplay)
    {
        (_playerController, _levelManager) = (playerController, levelManager);
        _specificMessageToDisplay = specificMessageToDisplay;
        SetPlayerLife(playerController.PlayerLife);
        Hud.LeftPower.Buttons.Init(playerController.LeftPowerEffect, isLeft: true);
        Hud.RightPower.Buttons.Init(playerController.RightPowerEffect, isLeft: false);
    }

    /// <summary>Pauses or resumes.</summary>
    public void OnStart()
    {
        if (_UILevelFinish || _playerController is { PlayerLife: <= 0 } || Popup.PopupOpen)
            return;

        // A won arena or tutorial ends in the puck's exit, which a pause would freeze and a quit would cut short.
        if (layout.Pause.IsHidden && GameManager.CurrentGameState == GameState.LevelRunning)
            SwitchTo(UIMode.Pause);
        else if (layout.Pause.IsVisible)
            SwitchTo(_previousMode is UIMode.Countdown or UIMode.Idle ? _previousMode : UIMode.Play);
    }

    protected override void OnCreate()
    {
        Hud.PauseMenuButton.Clicked.AddListener(OnStart);
        layout.Pause.Resume.Clicked.AddListener(OnStart);
        layout.Pause.Retry.Clicked.AddListener(Retry);
        layout.Pause.Quit.Clicked.AddListener(QuitDuringGame);
        layout.Continue.Accept.Clicked.AddListener(ContinueGame);
        layout.Continue.Skip.Clicked.AddListener(SkipContinue);
        Result.Shown.AddListener(OnScoreDisplay);
        Result.ButtonSkip.Clicked.AddListener(SkipResultAnimation);
        Result.ButtonQuit.Clicked.AddListener(Quit);
        Result.ButtonRetry.Clicked.AddListener(Retry);
        Result.ButtonNextLevel.Clicked.AddListener(NextLevel);
    }

    protected override void Start()
    {
        StartHud();
        OnInputDeviceChanged();
        InputManager.Instance.OnInputDeviceChanged.AddListener(OnInputDeviceChanged);
        PrepareResultView();
        SwitchTo(UIMode.Idle);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && _currentMode != UIMode.Pause)
            OnStart();
    }

    private static string Label(string key) => LanguageManager.GetLabel("GAME_UI", key);

    /// <summary>
    /// The puck asks for the countdown when it has landed, or on a boss level when the boss's entrance is over. That
    /// entrance runs in real time, so the call can come during a pause, which then resumes into the countdown, or after
    /// the level has ended, when the result stays.
    /// </summary>
    private void AskForCountdown()
    {
        if (_currentMode == UIMode.Pause)
            _previousMode = UIMode.Countdown;
        else if (!_UILevelFinish)
            SwitchTo(UIMode.Countdown);
    }

    private void SwitchTo(UIMode mode)
    {
        Leave(_currentMode);
        (_previousMode, _currentMode) = (_currentMode, mode);

        levelTime.SetHold(this, !RunsTime);
        EventSystem.NavigationEnabled = IsInMenu;
        switch (mode)
        {
            case UIMode.Countdown: _countdownRoutine = StartRoutine(Countdown()); break;
            case UIMode.Play: _playModeOccured = true; break;
            case UIMode.Pause: ShowPause(); break;
            case UIMode.Continue: OfferContinue(); break;
            case UIMode.Reward: ShowRewards(); break;
            case UIMode.Result: ShowResult(); break;
        }
    }

    private void Leave(UIMode mode)
    {
        if (mode == UIMode.Countdown)
            StopCountdown();
        else if (mode == UIMode.Pause)
            layout.Pause.Hide();
    }

    private IEnumerable<Wait> Countdown()
    {
        for (var number = _countdownTime; number > 0; number--)
        {
            Hud.Countdown.Text = $"{number}";
            Hud.CountdownView.Show();
            UiSound.Play(number == 1 ? _soundCountdown1 : _soundCountdown2);
            yield return Wait.RealSeconds(0.9f);
            Hud.CountdownView.Hide();
            yield return Wait.RealSeconds(0.1f);
        }
        UiSound.Play("level/go");
        SwitchTo(UIMode.Play);
    }

    private void StopCountdown()
    {
        _countdownRoutine?.Stop();
        Hud.CountdownView.Hide(instantly: true);
    }

    private void ShowPause()
    {
        UiSound.Play("level/pause");
        layout.Pause.Score.Text = $"{GameResultManager.Instance.CurrentPlayerScore}";
        layout.Pause.Show();
    }

    private void OnInputDeviceChanged() =>
        Hud.PauseMenuButton.Active = InputManager.Instance.CurrentInput == InputManager.InputDeviceType.TouchControl;
}
