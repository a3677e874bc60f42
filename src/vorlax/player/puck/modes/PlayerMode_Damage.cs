/*
 * Lets the puck damage the enemies it strikes, and shows the lethal look from entry to exit.
 */
namespace Vorlax.Player;

public class PlayerMode_Damage(PlayerController player, PlayerMode mode = PlayerMode.Damage)
    : PlayerModeBase(mode, player)
{
    public override void EnterMode() => Player.ShowDamageMode(true);

    public override bool OnCollisionEnemy(EnemyBase enemy, Vector3 hitPosition)
    {
        Player.DealDamageToEnemy(enemy, hitPosition);
        // The enemy takes the damage, so this is no hit on the puck.
        return false;
    }

    public override void ExitMode() => Player.ShowDamageMode(false);
}
