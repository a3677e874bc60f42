namespace Vorlax.Enemies;

/// <summary>Two beams that face each other across a gap, so that nothing in the way hides the rest of it.</summary>
public sealed class BlinkerLaserWall(IReadOnlyList<LaserBeam> beams) : Component
{
    /// <summary>It swells to its width, but hurts from the moment it is on.</summary>
    public const float WarmUpTime = 1.5f;

    private const float BeamWidth = 0.13f;
    private const int HitMask = Layers.WallMask | Layers.EnemyMask | Layers.PlayerMask;

    public IReadOnlyList<LaserBeam> Beams => beams;

    public bool LaserWallActive
    {
        get => beams[0].IsFiring;
        set
        {
            this.KillTweens();
            beams.DisableLaser();
            if (!value)
                return;
            foreach (var beam in beams)
                beam.CollisionLaserMask = HitMask;
            WarmUp(0);
            beams.EnableLaser(dealDamage: true);
            Tween.Run(this, WarmUpTime, WarmUp).WithEase(Ease.InCubic);
        }
    }

    private void WarmUp(float progress)
    {
        foreach (var beam in beams)
            beam.Look.Width = BeamWidth * float.Lerp(0.15f, 1, progress);
    }
}
