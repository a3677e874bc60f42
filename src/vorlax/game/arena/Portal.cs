namespace Vorlax.Game;

/// <summary>
/// One of a pair of teleporters. What enters it leaves its partner, along that one's forward direction.
/// </summary>
/// <param name="boxCollider">The portal is open exactly while this trigger is enabled.</param>
public sealed partial class Portal(BoxCollider boxCollider, Color portalColor) : Component
{
    public const string OpenPortalAnimName = "OpenPortal";
    public const string ClosePortalAnimName = "ClosePortal";

    /// <summary>Raised when it opens while its partner is open.</summary>
    public GameEvent OnPortalActivated { get; } = new();

    public Portal Partner
    {
        get => field ?? throw new InvalidOperationException($"{Owner.Name} has no partner.");
        set;
    }

    /// <summary>What shows that the pair is open.</summary>
    public TPEffect? Effect { get; init; }

    /// <summary>Opens and closes the effect. Without it, the effect is simply switched on and off.</summary>
    public Animator? Animation { get; init; }

    public bool Active
    {
        get => boxCollider.Enabled;
        set
        {
            var linksThePair = value && !Active && Partner.Active;
            boxCollider.Enabled = value;
            if (linksThePair || !value)
            {
                SetEffectState(value);
                Partner.SetEffectState(value);
            }
            if (linksThePair)
                OnPortalActivated.Invoke();
        }
    }

    public bool EffectActive => Effect?.RootEffectActive ?? true;

    public void ActiveEffect() => SetEffectState(true);

    public void DeactiveEffect() => SetEffectState(false);

    public void SetEffectState(bool active)
    {
        if (Animation is not null)
            Animation.Play(active ? OpenPortalAnimName : ClosePortalAnimName);
        else
            Effect?.RootEffectActive = active;
    }
}
