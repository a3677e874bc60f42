/*
 * Pairs a power with the method that builds its effect object. It hands the method over uncalled,
 * so nothing is built until the template is used, and a power without one gives null.
 */
namespace Vorlax.Player;

public static class PowerTemplates
{
    public static Template? Of(Power power) => power switch
    {
        Power.Absorption => AbsorptionTemplate.Build,
        Power.Invulnerability => InvulnerabilityTemplate.Build,
        Power.LightningTether => LightningTetherTemplate.Build,
        Power.ShockWave => ShockWaveTemplate.Build,
        Power.StaticBurst => StaticBurstTemplate.Build,
        Power.TimeWarp => TimeWarpTemplate.Build,
        Power.MagnetBoost => MagnetBoostTemplate.Build,
        Power.CardinalLasers => CardinalLasersTemplate.Build,
        _ => null,
    };
}
