namespace Vorlax.Enemies;

/// <summary>A generator or a tank: one hit destroys it, if its shield is down.</summary>
public abstract class HexatankPart(EnemyType type, Shield shield) : EnemyBase(type)
{
    public Shield Shield => shield;

    public bool IsAlive => !BeingDestroyed && Owner.Active;

    public override bool IsProtected => shield.Deploy;

    /// <summary>None for a part that a level names on its own.</summary>
    protected Hexatank? Boss => field ??= Owner.GetInParents<Hexatank>();

    protected abstract void ReportLoss(Hexatank boss);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!IsLevelRunning || Boss is not { CurrentPhase: not BossPhase.Destroyed } boss)
            return;
        BossEffects.ShowDamage(Type.Color, Transform.Position);
        ReportLoss(boss);
    }
}
