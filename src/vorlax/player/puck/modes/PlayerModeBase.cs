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

    public bool OnCollisionEnemyElement(EnemyElement enemyElement, SceneObject element) =>
        ElementContacts.Touch(Player, Mode, enemyElement, element);

    public virtual void ExitMode() { }
}
