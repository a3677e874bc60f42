namespace Vorlax.Player;

/// <summary>Slows the game down, while the magnets pull harder.</summary>
public sealed class PowerEffect_TimeWarp(ParticleSystem timewarpVFX) : PowerEffect_BaseClick
{
    /// <summary>The share of the duration in which time picks up again.</summary>
    public const float FadeShare = 0.1f;

    private readonly float _slowRateValue = 0.3f;

    protected override void Start()
    {
        timewarpVFX.Owner.SetParent(null, keepWorldPose: false);
        timewarpVFX.Transform.Position = Vector3.Zero;
    }

    protected override void LaunchPowerInternal()
    {
        timewarpVFX.Lifetime = Duration * _slowRateValue;
        timewarpVFX.Play();

        var fade = Duration * FadeShare;
        Puck.SetSlowDownValues(_slowRateValue, Duration - fade, fade);
        Puck.EnableTimewarp(true);
    }

    protected override void EndPowerInternal()
    {
        timewarpVFX.Stop();
        timewarpVFX.Clear();
        Puck.EnableTimewarp(false);
    }
}
