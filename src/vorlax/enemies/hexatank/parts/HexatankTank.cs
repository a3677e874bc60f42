namespace Vorlax.Enemies;

/// <summary>Plugs one of the bays that lead to the core, and leaves it to rush at the wall ahead.</summary>
public sealed class HexatankTank(Shield shield, HazardZone staticField, ParticleSystem exhaust)
    : HexatankPart(EnemyType.HexatankTank, shield)
{
    private const float SightRange = 100;
    private const float ShortestRun = 0.5f;

    public HazardZone StaticField => staticField;

    public bool IsRushing => staticField.IsLive;

    public override bool IsProtected => Boss.CurrentPhase != BossPhase.P2 || base.IsProtected;

    public float? DistanceToWall =>
        Physics.Raycast(Transform.Position, Transform.Forward, out var wall, SightRange, Layers.WallMask)
            ? wall.Distance
            : null;

    public void WarnOfRush(float seconds)
    {
        staticField.Warn(seconds);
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

        var (bay, run) = (Transform.LocalPosition, Vector2.FromYaw(Transform.LocalYaw).OnPlane() * freeRun);
        Tween.Run(Transform, freeRun / speed / 2, progress => Transform.LocalPosition = bay + run * progress)
            .WithEase(Ease.InOutSine).Looped(2, backAndForth: true).OnComplete(Finish);

        void Finish()
        {
            staticField.Extinguish();
            exhaust.Stop();
            onComplete();
        }
    }

    /// <summary>It goes down with its boss.</summary>
    public void ForceDestroy() => Kill();

    protected override void ReportLoss() => Boss.OnTankDestroy();
}
