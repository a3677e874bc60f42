/*
 * Consider schedules a tap and Act, called each frame, carries it out; a pending tap blocks
 * another until its time is over.
 */
namespace Vorlax.Dev;

/// <summary>Taps one power's key, a reaction time after the tactic has asked for it.</summary>
public sealed class PowerFinger(Hands hands, Reflexes reflexes, bool left)
{
    public const float TapTime = 0.1f;

    private float? _pressAt;
    private bool _down;

    public void Consider(PowerEffect_Base? effect, Tactic tactic, Situation situation, Outcome outlook)
    {
        if (_pressAt is null && effect is { InUse: false, RemainingCooldownTime: <= 0 }
            && tactic.WantsPower(effect.Power.PowerType, situation, outlook))
        {
            _pressAt = Time.RealNow + reflexes.ReactionTime;
        }
    }

    public void Act()
    {
        if (Time.RealNow >= _pressAt + TapTime)
            _pressAt = null;
        // A comparison with null is false, so no pending tap means key up: a press due at 10 holds
        // until 10.1, then releases once.
        if (Time.RealNow >= _pressAt != _down)
            hands.SetPowerKey(left, _down = !_down);
    }
}
