namespace Vorlax.Enemies;

/// <summary>A boss's weak spot. It takes a fixed number of hits, and none while its boss is invulnerable.</summary>
public abstract class BossCore(EnemyType type, int hitMaxNumber, int healthPerHit) : EnemyBase(type)
{
    /// <summary>The share of the life bar that goes with the last hit, on top of that hit's own.</summary>
    public const int CORE_DEFAULT_HEALTH = 10;

    public EnemyBaseBoss Boss => field ??= Owner.GetInParents<EnemyBaseBoss>()
        ?? throw new InvalidOperationException($"{Owner.Name} is not part of a boss.");

    public int HitMaxNumber => hitMaxNumber;

    public int HitNumber { get; private set; }

    public int MaxHealth => hitMaxNumber * healthPerHit + CORE_DEFAULT_HEALTH;

    public int Health => HitNumber < hitMaxNumber ? MaxHealth - HitNumber * healthPerHit : 0;

    /// <summary>Whether the puck cannot hurt it now.</summary>
    public override bool IsProtected => Boss.Invulnerable;

    public override bool HitFromPlayer(Vector3 hitPosition) => !IsProtected && TakeHit(hitPosition);

    /// <summary>
    /// Counts a hit from anything. True for the one that breaks the core, which the caller then kills.
    /// </summary>
    protected bool TakeHit(Vector3 hitPosition)
    {
        if (Boss.Invulnerable || Health == 0)
            return false;
        if (++HitNumber == hitMaxNumber)
            return true;

        AudioManager.Instance.PlayOneShotIfPossible(Boss.DamagedSound);
        ShowHit(hitPosition);
        Boss.CoreDamaged();
        return false;
    }

    protected virtual void ShowHit(Vector3 hitPosition) =>
        BossEffects.Show(BossEffects.CoreHit(Type.Color), hitPosition);

    protected override void OnDestroy()
    {
        BeingDestroyed = true;
        if (IsLevelRunning)
            Boss.CoreDestroy();
        base.OnDestroy();
    }
}
