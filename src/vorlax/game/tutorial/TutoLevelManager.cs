/*
 * Runs the tutorial as a chain of events that push CurrentStep forward, whose setter then prepares
 * the room, the highlights and the help. Start enters the first step, a touched magnet the second,
 * and leaving the first room the third. Arriving in the second room shuts the door and wakes the
 * enemy, and a kill marks the tutorial complete. OnDisable closes the record and reports a
 * completion or a skip.
 */
namespace Vorlax.Game;

/// <summary>
/// The order and the values matter: the step setter compares them, and the analytics and the help's
/// pips use them as step numbers from 1. Unset is the default 0, so that entering PullPuck counts
/// as a step forward.
/// </summary>
public enum BoardingTutoStepID
{
    Unset,
    PullPuck,
    AimPuck,
    DestroyEnemy,
}

/// <summary>
/// Leads a new player through pulling, aiming and a first kill. The level run ends it like any level.
/// </summary>
public sealed class TutoLevelManager(LevelStage stage, TutorialFile file) : Component
{
    public const string TUTO_ID = "Boarding";
    public const string MoveTrigger = "Move";

    private const float FirstHelpDelay = 2;

    private readonly AudioClip _stepValidatedSound = AudioClip.Named("level/step-done");
    private float _startTutoTime;
    /// <summary>
    /// Set by a kill. It keeps the help from coming back, and decides which report OnDisable sends.
    /// </summary>
    private bool _tutoComplete;

    public required PlayerController PlayerController { get; init; }

    public required IReadOnlyList<Magnet> ListMagnets { get; init; }

    public required Wall Wall { get; init; }

    public required TutorialHelp Help { get; init; }

    /// <summary>Takes the camera from the first room to the second.</summary>
    public required Animator Animator { get; init; }

    public required SceneObject Part1Container { get; init; }

    public required SceneObject Part1ArrowsContainer { get; init; }

    public required TutoPart1OutDetector Part1OutDetector { get; init; }

    public required SceneObject Part2Container { get; init; }

    public required SceneObject Part2WaveContainer { get; init; }

    public required SceneObject Part2Door { get; init; }

    public required TutoPart2InDetector Part2InDetector { get; init; }

    public required EnemyBase Part2Enemy { get; init; }

    public float Part2PlayerMoveDuration { get; init; } = 5;

    /// <summary>
    /// Each step is entered once, in order: a magnet touched in the second room must not bring the first back.
    /// </summary>
    public BoardingTutoStepID CurrentStep
    {
        get;
        private set
        {
            // A step can be passed over: a puck that leaves the first room before a magnet is
            // touched goes from PullPuck to DestroyEnemy, and a later touch is ignored because
            // AimPuck is lower.
            if (value <= field)
                return;

            // Stored before the step is entered, because the entry methods show the help for
            // CurrentStep.
            field = value;
            switch (value)
            {
                case BoardingTutoStepID.PullPuck:
                    EnterPullPuck();
                    break;
                case BoardingTutoStepID.AimPuck:
                    EnterAimPuck();
                    break;
                case BoardingTutoStepID.DestroyEnemy:
                    EnterDestroyEnemy();
                    break;
            }
        }
    }

    private static PlayerData Record => PlayerDataManager.Instance.PlayerData;

    private float Elapsed => Time.Now - _startTutoTime;

    protected override void Start()
    {
        stage.Camera.Profile = LevelVolumes.Current;
        // The new game must come before the level start, whose handler adds the level's statistics
        // to the current record; the other way round they would go to the previous game.
        GameResultManager.Instance.StartNewGame(GameMode.Tutorial);
        Events.OnLevelStart.Invoke(0);
        // Elapsed counts from here, so this is set before a step can be reported.
        _startTutoTime = Time.Now;
        AnalyticsTools.ReportTutorialStart(TUTO_ID);
        // The door stays out of the way until the puck is in the second room.
        Part2Door.Active = false;
        CurrentStep = BoardingTutoStepID.PullPuck;

        Part1OutDetector.OnTutoPart1Out.AddListener(OnTutoPart1Out);
        Part2InDetector.OnTutoPart2In.AddListener(OnTutoPart2In);
        Events.OnEnemyDestroyed.AddListener(OnEnemyDestroyed);
        Part2Enemy.SetEnemyParameters(file.Enemy.EnemyParameters);
        stage.InitPuck(PlayerController, ListMagnets);
        stage.InitLevel(PlayerController, Wall, LanguageManager.GetLabel("ADVENTURE_UI", "TXT_TutoWelcome"));
        Events.OnMagnetTouched.AddListener(OnMagnetTouched);
        // The device listener is added only with the first help, so a change of device during the
        // delay does not bring the help up early. The help shown is that of the step reached by
        // then, which need not be the first.
        AfterReal(FirstHelpDelay, () =>
        {
            DisplayTutorialHelp();
            InputManager.Instance.OnInputDeviceChanged.AddListener(DisplayTutorialHelp);
        });
    }

    protected override void Update()
    {
        // The flag is checked first, so the record is written once and not on every frame with an
        // active magnet.
        if (!Record.FirstInteractionDone && PlayerController.MagnetActifList.Count > 0)
            Record.FirstInteractionDone = true;
    }

    protected override void OnDisable()
    {
        // Quitting the game in the middle neither marks the tutorial as done nor reports a skip.
        if (GameManager.ApplicationQuitting)
            return;

        // A skipped tutorial counts as done too.
        Record.FirstInteractionDone = Record.TutorialDone = true;
        if (_tutoComplete)
            AnalyticsTools.ReportTutorialComplete(TUTO_ID, Elapsed);
        else
            AnalyticsTools.ReportTutorialSkip(TUTO_ID);
    }

    /// <summary>Its help is shown by the start, after a delay.</summary>
    private void EnterPullPuck()
    {
        ShowRoom(first: true, exitArrows: false);
        HighlightMagnets(true);
    }

    private void EnterAimPuck()
    {
        ShowRoom(first: true, exitArrows: true);
        HighlightMagnets(false);
        Validate(BoardingTutoStepID.PullPuck);
    }

    /// <summary>The arrows still lead up the corridor until the puck is in the second room.</summary>
    private void EnterDestroyEnemy()
    {
        ShowRoom(first: false, exitArrows: true);
        HighlightMagnets(false);
        Validate(BoardingTutoStepID.AimPuck);
    }

    /// <summary>
    /// Exactly one of the two rooms is active at a time; the arrows are switched apart from them,
    /// as they are needed with either.
    /// </summary>
    private void ShowRoom(bool first, bool exitArrows)
    {
        (Part1Container.Active, Part2Container.Active) = (first, !first);
        Part1ArrowsContainer.Active = exitArrows;
    }

    private void HighlightMagnets(bool on)
    {
        foreach (var magnet in ListMagnets)
            magnet.HighlightMagnet = on;
    }

    /// <summary>Tells the player and the analytics that a step is done, and shows the help of the next.</summary>
    private void Validate(BoardingTutoStepID done)
    {
        AudioManager.Instance.PlayOneShotIfPossible(_stepValidatedSound);
        AnalyticsTools.ReportTutorialStep(TUTO_ID, (int)done, done.ToString(), Elapsed);
        DisplayTutorialHelp();
    }

    private void DisplayTutorialHelp()
    {
        // The device listener outlives the kill, so without this check a change of device would
        // bring the hidden help back.
        if (_tutoComplete)
            return;

        Help.Display(CurrentStep);
        KeepMagnetsLabelled();
    }

    /// <summary>A learner needs to see which control drives which magnet for longer than other players do.</summary>
    private void KeepMagnetsLabelled()
    {
        foreach (var magnet in ListMagnets)
            magnet.CancelHideIdentity();
    }

    private void OnMagnetTouched(Magnet magnet) => CurrentStep = BoardingTutoStepID.AimPuck;

    /// <summary>
    /// Takes control from the player and carries the puck to its start in the second room. Input
    /// and physics return only when the move completes, after 5 seconds by default.
    /// </summary>
    private void OnTutoPart1Out()
    {
        stage.InputListener.InputAllowed = false;
        foreach (var magnet in stage.LevelManager.LevelMagnets.Values)
            stage.LevelManager.PlayDeathParticle(magnet.Transform.Position, Palette.Cyan);
        CurrentStep = BoardingTutoStepID.DestroyEnemy;
        // Switched off after one use, so the handover cannot start a second time.
        Part1OutDetector.Owner.Active = false;

        // Without its own momentum, the puck can neither leave the corridor nor drift off once it is there.
        PlayerController.PlayerRB.IsKinematic = true;
        PlayerController.Transform.TweenMove(file.SecondStart.OnPlane(), Part2PlayerMoveDuration).OnComplete(() =>
        {
            PlayerController.PlayerRB.IsKinematic = false;
            stage.InputListener.InputAllowed = true;
        });
        // Starts the camera's move alongside the puck's.
        Animator.SetTrigger(MoveTrigger);
        stage.InitLevel(PlayerController, Wall);
        KeepMagnetsLabelled();
    }

    /// <summary>
    /// The detector goes first, so this runs once. The door then closes behind the puck, and its
    /// polygon goes into the bake with the arena's outline. The bake comes before the enemy's Init,
    /// so that the mesh is there when the enemy starts.
    /// </summary>
    private void OnTutoPart2In()
    {
        Part2InDetector.Owner.Active = false;
        Part2Door.Active = true;
        Part1ArrowsContainer.Active = false;
        stage.NavMeshSurface.Bake(file.Arena.Outline.Polygon, [file.Door.Polygon]);
        Part2Enemy.Init(PlayerController, stage.LevelManager, stage.CameraManager);
        StartRoutine(stage.LevelManager.SpawnEnemyAndCollectible(Part2WaveContainer));
    }

    /// <summary>
    /// Whatever the enemy's type, a kill completes the tutorial. Only the flag is set here: the
    /// report waits for OnDisable, so its elapsed time runs on until the level is left.
    /// </summary>
    private void OnEnemyDestroyed(EnemyType type, Vector3 position, bool playParticle)
    {
        Help.Hide();
        _tutoComplete = true;
    }
}
