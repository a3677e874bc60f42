namespace Vorlax.Game;

/// <summary>The light of a portal, or the flash of something passing through one.</summary>
public sealed class TPEffect(ParticleSystem effectRoot) : Component
{
    public AudioClip? TpSound { get; init; }

    public bool RootEffectActive
    {
        get => effectRoot.Owner.Active;
        set => effectRoot.Owner.Active = value;
    }

    public void PlayEffect(Color color)
    {
        AudioManager.Instance.PlayOneShotIfPossible(TpSound);
        effectRoot.Owner.TintParticles(color);
        effectRoot.Play();
    }
}
