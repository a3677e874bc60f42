namespace Vorlax.Enemies;

/// <summary>
/// The Blinker's pupil. Only a laser ray hurts it. It has no collider, which the puck could only ever meet when the
/// body teleports onto it.
/// </summary>
public sealed class BlinkerCore() : BossCore(EnemyType.BlinkerCore, hitMaxNumber: 6, CORE_SUPP_HEALTH)
{
    public const int CORE_SUPP_HEALTH = 10;
    public const float Radius = 0.46f;

    public override bool IsProtected => true;

    /// <summary>True for the hit that destroys the core.</summary>
    public bool HitFromLaser() => HitFromWeapon(GetWorldLocation());
}
