/*
 * Ignores contact with enemies; entering starts the timer in PlayerController, which runs on after
 * this mode is left.
 */
namespace Vorlax.Player;

public sealed class PlayerMode_Invulnerable(PlayerController player, float duration, InvulnerableStyle style)
    : PlayerModeBase(PlayerMode.Invulnerable, player)
{
    public override void EnterMode() => Player.StartInvulnerableMode(duration, style);

    public override bool OnCollisionEnemy(EnemyBase enemy, Vector3 hitPosition) => false;
}
