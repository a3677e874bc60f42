/*
 * Answers an enemy's hit by dealing its damage first, then changing the player's mode to
 * Invulnerable, and returns true.
 */
namespace Vorlax.Player;

public sealed class PlayerMode_Vulnerable(PlayerController player) : PlayerModeBase(PlayerMode.Vulnerable, player)
{
    public override bool OnCollisionEnemy(EnemyBase enemy, Vector3 hitPosition)
    {
        Player.DealDamageToPlayer(enemy);
        Player.ChangePlayerMode(PlayerMode.Invulnerable);
        return true;
    }
}
