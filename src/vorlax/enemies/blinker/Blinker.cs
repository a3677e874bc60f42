namespace Vorlax.Enemies;

/// <summary>
/// The third boss. It blinks away from the puck until every floor switch is lit at once. Then the laser walls come
/// on, and it can be shoved into them while it rests: nothing else hurts its core.
/// </summary>
public sealed partial class Blinker() : EnemyBaseBoss(EnemyType.Blinker)
{
    public const int PHASE_1_HEALTH = 20;

    private readonly AudioClip _spawnBlinkerAnimSound = AudioClip.Named("blinker/spawn");
    private readonly AudioClip _anchorSound = AudioClip.Named("blinker/anchor");
    private readonly AudioClip _unanchorSound = AudioClip.Named("blinker/unanchor");
    private List<BlinkerLaserWall> _laserWalls = [];

    public required BlinkerCore Core { get; init; }

    public required BlinkerSkinRoot SkinRoot { get; init; }

    public required BlinkerTeleportDetector CoreTeleport { get; init; }

    /// <summary>Its children are the points that the body blinks between.</summary>
    public required SceneObject CoreTeleportContainer { get; init; }

    public required SceneObject AnchorMark { get; init; }

    /// <summary>Carries the place that the body has left.</summary>
    public GameEvent<Vector3> Teleported { get; } = new();

    /// <summary>The direction from the body to the puck.</summary>
    public Vector3 Gaze => (PuckPosition - Body.Position).Flat.Normalized;

    public IReadOnlyList<BlinkerLaserWall> LaserWalls => _laserWalls;

    public int CoreHitMaxNumber => Core.HitMaxNumber;

    public override Transform RootSkin => Core.Transform;

    public override Transform Body => SkinRoot.Transform;

    public override int MaxLife => Core.MaxHealth + PHASE_1_HEALTH;

    public override int CurrentLife => Core.Health + (CurrentPhase == BossPhase.P1 ? PHASE_1_HEALTH : 0);

    /// <summary>An anchored body stays where it is; a released one can be shoved.</summary>
    public bool Anchor
    {
        get => AnchorMark.Active;
        set
        {
            AnchorMark.Active = value;
            SkinRoot.TargetCenterMap = !value;
            Say(value ? _anchorSound : _unanchorSound);
        }
    }

    private BossTeleporter Teleporter => field ??= new BossTeleporter(
        this, [.. CoreTeleportContainer.Children.Select(point => point.Transform)], Pools.BlinkerTeleport);

    public void TeleportTo(Vector3 worldPosition)
    {
        // A rush that went on would drag the body straight back.
        _rushMove?.Kill();
        var from = Body.Position;
        Teleporter.TeleportTo(worldPosition);
        SkinRoot.Rb.Velocity = Vector3.Zero;
        Teleported.Invoke(from);
    }

    public override void CoreDamaged()
    {
        base.CoreDamaged();
        TeleportTo(Vector3.Zero);
    }

    public void PlayBlinkerSound() => AudioManager.Instance.PlayOneShotIfPossible(_spawnBlinkerAnimSound);

    protected override void Start()
    {
        FindSwitches();
        _laserWalls = Scenes.FindAll<BlinkerLaserWall>();
    }

    protected override void EnterPhase(BossPhase newPhase)
    {
        switch (newPhase)
        {
            case BossPhase.P1:
                Wave.Hide();
                PickNextAtk();
                break;
            case BossPhase.P2:
                _laserWalls.ForEach(wall => wall.LaserWallActive = true);
                InvulnerableTemp = false;
                CoreTeleport.Owner.Active = false;
                OnBossLifeChanged.Invoke();
                break;
            case BossPhase.Destroyed:
                _laserWalls.ForEach(wall => wall.LaserWallActive = false);
                break;
        }
    }
}
