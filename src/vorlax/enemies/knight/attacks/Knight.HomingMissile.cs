/*
 * Spawns one homing missile in front of the Knight and launches it with the settings of the phase.
 * In P1 it gets a chase time, a freeze and a dash; in P2 a speed that goes from 1.5 to 4 over 15
 * seconds. The attack ends with the launch and does not wait for the missile, so the Knight moves
 * on while it flies.
 */
namespace Vorlax.Enemies;

public sealed partial class Knight
{
    private readonly float _spawnOffset = 0.6f;

    private readonly float _homingMissileAgentSpeed = 2;
    private readonly float _homingMissileAgentAcceleration = 4;
    private readonly float _homingMissileAgentAngularSpeed = 120;
    private readonly float _homingMissileChaseDuration = 3;
    private readonly float _homingMissileFreezeDuration = 1;
    private readonly float _homingMissileDashForce = 5;

    private readonly float _homingMissileP2AgentStartSpeed = 1.5f;
    private readonly float _homingMissileP2AgentEndSpeed = 4;
    private readonly float _homingMissileP2AgentIncreaseDuration = 15;
    private readonly float _homingMissileP2AgentAcceleration = 4;
    private readonly float _homingMissileP2AgentAngularSpeed = 120;

    private IEnumerable<Wait> HomingMissileAtk()
    {
        // SpawnLocation lies 1.6 ahead of the centre, so the missile appears at 2.2, well outside
        // the ward's 1.35.
        var position = SpawnLocation.Position + SpawnLocation.Forward * _spawnOffset;
        var missile = Scenes.Spawn(KnightHomingMissileTemplate.Build, position, SpawnLocation.Rotation);
        yield return Wait.EndOfFrame;
        Guard(nameof(HomingMissileAtk), () => LaunchMissile(missile.Require<KnightHomingMissile>()));
    }

    private void LaunchMissile(KnightHomingMissile missile)
    {
        // Without a player the Knight itself is the target, so the launch has a transform to
        // follow.
        var target = PlayerController?.Transform ?? Transform;
        if (CurrentPhase == BossPhase.P1)
        {
            missile.LaunchMissilePhase1(
                target, _homingMissileAgentSpeed, _homingMissileAgentAcceleration, _homingMissileAgentAngularSpeed,
                _homingMissileChaseDuration, _homingMissileFreezeDuration, _homingMissileDashForce);
        }
        else if (CurrentPhase == BossPhase.P2)
        {
            missile.LaunchMissilePhase2(
                target, _homingMissileP2AgentStartSpeed, _homingMissileP2AgentIncreaseDuration,
                _homingMissileP2AgentEndSpeed, _homingMissileP2AgentAcceleration, _homingMissileP2AgentAngularSpeed);
        }
    }
}
