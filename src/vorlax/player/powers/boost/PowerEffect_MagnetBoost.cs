namespace Vorlax.Player;

/// <summary>Makes the magnets pull harder. By how much is theirs to say.</summary>
public sealed class PowerEffect_MagnetBoost(ParticleSystem boostVFX) : PowerEffect_BaseClick
{
    private float _force;

    protected override bool CheckPowerParametersInternal(IReadOnlyList<PowerParameters> parameters) =>
        parameters.ReadRequired(PowerParameter.Force, ref _force);

    protected override void LaunchPowerInternal()
    {
        Puck.EnableMagnetBoost(true);
        boostVFX.Play();
    }

    protected override void EndPowerInternal()
    {
        Puck.EnableMagnetBoost(false);
        boostVFX.Stop();
    }
}
