namespace Vorlax.Enemies;

/// <summary>A boss's weak spot. It takes a fixed number of hits, and none while its boss is invulnerable.</summary>
public abstract class BossCore(EnemyType type, int hitMaxNumber, int healthPerHit) : EnemyBase(type)
{
    /// <summary>The share of the life bar that goes with the last hit, on top of that hit's own.</summary>
    public const int CORE_DEFAULT_HEALTH = 10;

    /// <summary>None for a core that a level names on its own, which is then an enemy like any other.</summary>
    public EnemyBaseBoss? Boss => field ??= Owner.GetInParents<EnemyBaseBoss>();

    public int HitMaxNumber => hitMaxNumber;

    public int HitNumber { get; private set; }

    public int MaxHealth => hitMaxNumber * healthPerHit + CORE_DEFAULT_HEALTH;

    public int Health => HitNumber < hitMaxNumber ? MaxHealth - HitNumber * healthPerHit : 0;

    /// <summary>Whether the puck cannot hurt it now.</summary>
    public override bool IsProtected => Boss?.Invulnerable == true;

    public override bool HitFromPlayer(Vector3 hitPosition)
    {
        if (!IsProtected)
            return TakeHit(hitPosition);
        Parry.Sound();
        return false;
    }

    /// <summary>A hit from something that the player has turned against the boss. True when it is fatal.</summary>
    protected bool HitFromWeapon(Vector3 hitPosition)
    {
        if (!TakeHit(hitPosition))
            return false;
        Kill();
        return true;
    }

    protected override void OnDestroy()
    {
        BeingDestroyed = true;
        if (IsLevelRunning)
            Boss?.CoreDestroy();
        base.OnDestroy();
    }

    private bool TakeHit(Vector3 hitPosition)
    {
        if (Boss?.Invulnerable == true || Health == 0)
            return false;
        if (++HitNumber == hitMaxNumber)
        {
            // The boss only hears of it at the end of the frame, and until then its other cores would lie open.
            Boss?.InvulnerableTemp = true;
            return true;
        }

        AudioManager.Instance.PlayOneShotIfPossible(Boss?.DamagedSound);
        BossEffects.ShowDamage(Type.Color, hitPosition);
        Boss?.CoreDamaged();
        return false;
    }
}
