namespace Vorlax.Data;

/// <summary>The particles that a skin sheds while the puck is fast.</summary>
public sealed class SkinWake
{
    public ParticleShape Shape { get; init; } = ParticleShape.Spark;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; } = 50;

    /// <summary>Of the largest, in world units.</summary>
    public float Size { get; init; } = 0.32f;

    /// <summary>Of the longest-lived, in seconds.</summary>
    public float Lifetime { get; init; } = 0.5f;

    /// <summary>The most degrees a second, either way.</summary>
    public float Spin { get; init; }
}
