namespace Vorlax.Game;

/// <summary>
/// Runs one level from its start to its end. It has no rule loop: events, routines and the screen drive it.
/// </summary>
/// <param name="wavesContainer">Holds one inactive child for each wave.</param>
public sealed partial class LevelManager(SceneObject wavesContainer, LevelTime levelTime) : Component
{
    private const int MostSongDraws = 10;

    private Cast? _cast;
    private BonusLevelManagerBase? _bonusLevelManager;

    /// <summary>Numbered from 1, left to right.</summary>
    public Dictionary<int, Magnet> LevelMagnets { get; private set; } = [];

    private static GameManager Game => GameManager.Instance;

    private static LevelData LevelData =>
        Game.LevelData ?? throw new InvalidOperationException("No level is being played.");

    private Cast Scene => _cast ?? throw new InvalidOperationException("The level is not initialised.");

    public void Init(PlayerController playerController, Game_UI gameUI, CameraManager cameraManager, Wall wall)
    {
        _cast = new Cast(playerController, gameUI, cameraManager, wall);
        if (Game.LevelData is null)
        {
            KovraLogger.Logger.LogError(nameof(Init), "No level data provided");
            return;
        }

        if (LevelData.CurrentLevel is BonusLevel_SO bonusLevel && _bonusLevelManager is null)
            InitBonusRule(bonusLevel);

        // The puck has taken what the last arena carried over; a retry must not find it again.
        if (LevelData is LevelDataArcade arcade)
            Game.LevelData = new LevelDataArcade(arcade.LevelIndexArcadeList, arcade.EndGameSceneName);

        ChooseSong();
        LevelMagnets =
            Scenes.FindAll<Magnet>().Order().Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);
        InitWaves();
        StartRoutine(StartTimerWithPlay());
        GameManager.CurrentGameState = GameState.LevelRunning;
    }

    protected override void Start()
    {
        Events.OnEnemyDestroyed.AddListener(OnEnemyDestroyed);
        Events.OnRowKill.AddListener(OnRowKill);
        Events.OnMultipleKill.AddListener(OnMultipleKill);
        Events.OnCollisionOccured.AddListener(PlayCollisionParticle);
    }

    private static void ChooseSong()
    {
        var audio = AudioManager.Instance;
        if (LevelData.CurrentLevel is BossLevel_SO boss)
        {
            if (!IsPlaying(boss.BossSong))
                audio.ChangeSong(boss.BossSong);
        }
        else if (LevelData.Mode != GameMode.Tutorial
            && (audio.IsMenuSong || audio.MusicLoopDone >= Game.GameValues.SongLoopForChange))
        {
            var song = Chance.Cosmetic.Pick(Game.ArcadeSongs);
            for (var draws = 1; draws < MostSongDraws && IsPlaying(song); draws++)
                song = Chance.Cosmetic.Pick(Game.ArcadeSongs);
            audio.ChangeSong(song);
        }

        bool IsPlaying(SongWithIntro song) => song.Song?.Name == audio.CurrentSongName;
    }

    /// <summary>Without its rule, a bonus level is played like any other.</summary>
    private void InitBonusRule(BonusLevel_SO level)
    {
        _bonusLevelManager = Owner.Get<BonusLevelManagerBase>();
        if (_bonusLevelManager is null)
        {
            KovraLogger.Logger.LogError(nameof(Init), "unable to find the bonus level manager");
            return;
        }
        _bonusLevelManager.OnTimeUp.AddListener(CheckLevel);
        _bonusLevelManager.InitBonusLevelSystems(level, Scene.Puck);
    }

    private IEnumerable<Wait> StartTimerWithPlay()
    {
        // Held at zero meanwhile: the HUD reads it in the first frame of play, before this routine resumes.
        while (Scene.Screen.CurrentMode != UIMode.Play)
        {
            LevelData.StartLevelTime = Time.Now;
            yield return Wait.NextFrame;
        }
        LevelData.StartLevelTime = Time.Now;
    }

    private Wait UntilPlay() => Wait.Until(() => Scene.Screen.CurrentMode == UIMode.Play);

    private sealed record Cast(PlayerController Puck, Game_UI Screen, CameraManager Camera, Wall Wall);
}
