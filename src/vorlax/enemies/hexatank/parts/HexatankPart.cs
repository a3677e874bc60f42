namespace Vorlax.Enemies;

/// <summary>A generator or a tank: one hit destroys it, if its shield is down.</summary>
public abstract class HexatankPart(EnemyType type, Shield shield) : EnemyBase(type)
{
    public Shield Shield => shield;

    public bool IsAlive => !BeingDestroyed && Owner.Active;

    public override bool IsProtected => shield.Deploy;

    protected Hexatank Boss => field ??= Owner.RequireInParents<Hexatank>();

    protected abstract void ReportLoss();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!IsLevelRunning || Boss.CurrentPhase == BossPhase.Destroyed)
            return;
        BossEffects.ShowDamage(Type.Color, Transform.Position);
        ReportLoss();
    }
}
