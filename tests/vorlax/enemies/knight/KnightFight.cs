/*
 * Gives the knight tests their shared setup: missiles spawned straight into the scene, and a
 * shortcut that brings the boss to a later phase.
 */
namespace Vorlax.Enemies.Tests;

public abstract class KnightFight() : BossFight<Knight>("4-boss")
{
    /// <summary>A missile that was never launched, rolling into the target from that side.</summary>
    protected static KnightHomingMissile RollInto(Transform target, Vector3 side)
    {
        var missile = Missile(target.Position + side);
        missile.Body.Velocity = -side.Normalized * 4;
        return missile;
    }

    protected static KnightHomingMissile Missile(Vector3 at, float yaw = 0) =>
        Scenes.Spawn(KnightHomingMissileTemplate.Build, at, Quaternion.FromYaw(yaw)).Require<KnightHomingMissile>();

    protected void Reach(BossPhase phase)
    {
        // Opens the first pair before the phase changes, so a later phase starts with two jammers
        // already down.
        if (phase != BossPhase.P1)
            Boss.KnightPortalJammers[0].Active = Boss.KnightPortalJammers[1].Active = false;
        Boss.CurrentPhase = phase;
    }
}
