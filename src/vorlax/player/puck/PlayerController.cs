using System.Collections.ObjectModel;

namespace Vorlax.Player;

/// <summary>
/// The puck. The magnets pull and throw it, and shock waves and the tutorial push it too; fast, it destroys what it
/// touches, and slow, it gets hurt.
/// </summary>
public sealed partial class PlayerController : Component
{
    private Game_UI? _gameUI;
    private LevelManager? _levelManager;
    private CameraManager? _cameraManager;
    private InputListener? _inputListener;

    public required Rigidbody PlayerRB { get; init; }

    public required CircleCollider PlayerCollider { get; init; }

    public required PlayerSkin PlayerSkin { get; init; }

    public required Animator PlayerAnimator { get; init; }

    public required PuckLook Look { get; init; }

    public required PuckEffects Effects { get; init; }

    /// <summary>The magnets that the player holds, in the order in which they were pressed.</summary>
    public IReadOnlyList<Magnet> MagnetActifList => _inputListener?.MagnetActifList ?? [];

    /// <summary>The level's magnets, numbered from 1, left to right.</summary>
    public IReadOnlyDictionary<int, Magnet> LevelMagnets =>
        _levelManager?.LevelMagnets ?? (IReadOnlyDictionary<int, Magnet>)ReadOnlyDictionary<int, Magnet>.Empty;

    public void Init(
        Game_UI gameUI, LevelManager levelManager, CameraManager cameraManager, InputListener inputListener)
    {
        (_gameUI, _levelManager, _cameraManager, _inputListener) = (gameUI, levelManager, cameraManager, inputListener);
        cameraManager.InitCameraFollowPlayer(Transform);

        if (GameManager.Instance.LevelData is { } levelData)
        {
            if (levelData.CurrentPlayerLife < 0)
                levelData.CurrentPlayerLife = MaxPlayerLife;
            _playerLife = levelData.CurrentPlayerLife;

            var player = PlayerDataManager.Instance.PlayerData;
            InitPowers(
                player.LastLeftPowerSelected, levelData.CurrentLeftPowerCooldown,
                player.LastRightPowerSelected, levelData.CurrentRightPowerCooldown);
        }

        _defaultParent = Owner.Parent;
        ChangePlayerMode(PlayerMode.Vulnerable);
    }

    /// <summary>Gives the puck an impulse.</summary>
    public void ApplyForce(Vector3 force) => PlayerRB.AddImpulse(force);

    public void Wear(Skin_SO skin)
    {
        Look.Wear(skin);
        Effects.Wear(skin);
    }

    protected override void Start()
    {
        Events.OnEnemyHitsWalls.AddListener(OnEnemyHitsWalls);
        if (PlayerDataManager.Instance.PlayerDataAvatar.Skin is { } skin)
            Wear(skin);
    }

    protected override void Update()
    {
        AvoidPlayerStuck();
        SetCurrentPlayerModeBasedOnSpeed(forced: false);

        if (IsAttached)
            PlayerSkin.StopSkinRotation();
        else
            PlayerSkin.IsPulled = MagnetActifList.Count > 0;
    }

    private static void Play(AudioClip sound, float volume = 1) =>
        AudioManager.Instance.PlayOneShotIfPossible(sound, volume);
}
