namespace Vorlax.Player;

/// <summary>
/// What contacts do to the puck in one of its modes. Each rule says whether the contact counts as a hit.
/// </summary>
public abstract class PlayerModeBase(PlayerMode mode, PlayerController player)
{
    public PlayerMode Mode => mode;

    protected PlayerController Player => player;

    public virtual void EnterMode() { }

    public abstract bool OnCollisionEnemy(EnemyBase enemy, Vector3 hitPosition);

    public abstract bool OnCollisionEnemyElement(EnemyElement enemyElement, SceneObject element);

    public virtual void ExitMode() { }

    /// <summary>Null for an object that has the tag of an element, but no element behind it.</summary>
    protected static bool? IsArmed(SceneObject element) => element.Get<EnemyElementBase>()?.Armed;

    /// <summary>The rule of a puck that nothing hurts: what can be destroyed is.</summary>
    protected bool ShrugOff(EnemyElement enemyElement, SceneObject element)
    {
        var armed = enemyElement.Threat == Threat.Missile ? IsArmed(element) : null;
        if (armed != false)
            Player.DealDamageToEnemyElement(enemyElement, element);
        return armed == true;
    }

    /// <summary>Hurts the puck, protects it from the next hit, and spends the element if it is of that kind.</summary>
    protected bool TakeHit(EnemyElement enemyElement, SceneObject element, PlayerMode next)
    {
        Player.DealDamageToPlayer(enemyElement, element);
        Player.ChangePlayerMode(next);
        Player.DealDamageToEnemyElement(enemyElement, element);
        return true;
    }
}
