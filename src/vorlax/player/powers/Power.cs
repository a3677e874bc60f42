namespace Vorlax.Player;

/// <summary>The numbers are the powers' ids in saves and on the back end.</summary>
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
