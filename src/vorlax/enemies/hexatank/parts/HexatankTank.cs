namespace Vorlax.Enemies;

/// <summary>Plugs one of the bays that lead to the core, and leaves it to rush at the wall ahead.</summary>
public sealed class HexatankTank(Shield shield, HazardZone staticField, ParticleSystem exhaust, RushLane lane)
    : HexatankPart(EnemyType.HexatankTank, shield)
{
    private const float SightRange = 100;
    private const float ShortestRun = 0.5f;

    public RushLane Lane => lane;

    public bool IsRushing => staticField.IsLive;

    public override bool IsProtected => Boss is { CurrentPhase: not BossPhase.P2 } || base.IsProtected;

    private float? DistanceToWall =>
        Physics.Raycast(Transform.Position, Transform.Forward, out var wall, SightRange, Layers.WallMask)
            ? wall.Distance
            : null;

    public void WarnOfRush(float seconds)
    {
        staticField.Warn(seconds);
        lane.Charge(seconds);
        exhaust.Play();
    }

    /// <summary>Runs out to the wall and back. The shield stays up afterwards, until the magnets change.</summary>
    public void TankRush(float speed, Action onComplete)
    {
        if (DistanceToWall is not { } distance)
        {
            KovraLogger.Logger.Log(nameof(TankRush), "Unable to find world element");
            Finish();
            return;
        }

        staticField.Ignite();
        Shield.Deploy = true;
        var freeRun = distance - Shield.Radius / 2;
        if (freeRun < ShortestRun)
        {
            Finish();
            return;
        }

        var (bay, run) = (Transform.LocalPosition, Vector3.FromYaw(Transform.LocalYaw) * freeRun);
        Tween.Run(Transform, freeRun / speed / 2, progress => Transform.LocalPosition = bay + run * progress)
            .WithEase(Ease.InOutSine).Looped(2, backAndForth: true).OnComplete(Finish);

        void Finish()
        {
            staticField.Extinguish();
            exhaust.Stop();
            lane.Enabled = false;
            onComplete();
        }
    }

    /// <summary>It goes down with its boss.</summary>
    public void ForceDestroy() => Kill();

    // The ring may still be turning while the rush is announced.
    protected override void LateUpdate()
    {
        if (lane.Enabled && !IsRushing)
            lane.Target = Transform.Position + Transform.Forward * (DistanceToWall ?? 0);
    }

    protected override void ReportLoss(Hexatank boss)
    {
        lane.Enabled = false;
        boss.OnTankDestroy();
    }
}
