namespace Vorlax.Enemies;

/// <summary>Keeps a portal closed until one of the Knight's missiles, armed or spent, runs into it.</summary>
public sealed class KnightPortalJammer(Portal portalJammed) : Component
{
    private readonly AudioClip _portalJammedDeactiveSound = AudioClip.Named("knight/jammer-off");

    public Portal PortalJammed => portalJammed;

    /// <summary>On another object, since this one is hidden as it plays.</summary>
    public ParticleSystem? PortalJammedDeactiveEffect { get; init; }

    public bool Active
    {
        get => Owner.Active;
        set => (Owner.Active, portalJammed.Active) = (value, !value);
    }

    protected override void Start() => Active = true;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!Active || !KnightHomingMissile.Detonate(collision.Collider))
            return;
        KovraLogger.Logger.Log(nameof(OnCollisionEnter), "Homing missile destroyed portal jammer");
        AudioManager.Instance.PlayOneShotIfPossible(_portalJammedDeactiveSound);
        PortalJammedDeactiveEffect?.Play();
        Active = false;
    }
}
