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

    public override bool OnCollisionEnemyElement(EnemyElement enemyElement, SceneObject element)
    {
        var threat = enemyElement.Threat;
        if (threat == Threat.Field || (threat == Threat.Missile && IsArmed(element) == true))
            return TakeHit(enemyElement, element, PlayerMode.InvulnerableDamage);
        return threat == Threat.Wave || ShrugOff(enemyElement, element);
    }

    public override void ExitMode() => Player.ShowDamageMode(false);
}
