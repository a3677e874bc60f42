namespace Vorlax.Player;

/// <summary>The value is the power's id in saves and on the back end.</summary>
public enum Power
{
    Absorption,
    Invulnerability,
    LightningTether,
    ShockWave,
    StaticBurst,
    TimeWarp,
    MagnetBoost,
    CardinalLasers,
}
