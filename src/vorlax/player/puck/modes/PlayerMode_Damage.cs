namespace Vorlax.Player;

public class PlayerMode_Damage(PlayerController player, PlayerMode mode = PlayerMode.Damage)
    : PlayerModeBase(mode, player)
{
    public override void EnterMode() => Player.ShowDamageMode(true);

    public override bool OnCollisionEnemy(EnemyBase enemy, Vector3 hitPosition)
    {
        Player.DealDamageToEnemy(enemy, hitPosition);
        return false;
    }

    public override bool OnCollisionEnemyElement(
        EnemyElement enemyElement, SceneObject element) => enemyElement.Threat switch
        {
            Threat.Field => TakeHit(enemyElement, element, PlayerMode.InvulnerableDamage),
            Threat.Missile when IsArmed(element) == true => TakeHit(enemyElement, element, PlayerMode.InvulnerableDamage),
            Threat.Wave => true,
            _ => ShrugOff(enemyElement, element),
        };

    public override void ExitMode() => Player.ShowDamageMode(false);
}
