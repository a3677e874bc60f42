namespace Vorlax.Game;

/// <summary>
/// The particles that the effects of the puck, its powers and the level are made of. None plays until it is told to.
/// </summary>
public static class Bursts
{
    /// <summary>Grows or shrinks from one diameter to the other.</summary>
    public static ParticleSystem Ring(float from, float to, float lifetime, float width = 0.06f) => new()
    {
        Shape = ParticleShape.Ring,
        Burst = 1,
        Size = from,
        EndScale = to / from,
        ScaleEase = Ease.OutCubic,
        Lifetime = lifetime,
        RingWidth = width,
        WhiteHot = 0.25f,
        PlayOnEnable = false,
    };

    public static ParticleSystem Flash(float size, float lifetime = 0.25f) => new()
    {
        Shape = ParticleShape.Haze,
        Burst = 1,
        Size = size,
        EndScale = 0.8f,
        Lifetime = lifetime,
        WhiteHot = 0.3f,
        Additive = true,
        PlayOnEnable = false,
    };

    /// <param name="size">The length of the longest, which also sets how far from the middle they start.</param>
    /// <param name="lifetime">Of those that last longest.</param>
    public static ParticleSystem Sparks(
        int count, Spread speed, float size = 0.55f, float lifetime = 0.55f, float arc = 360) => new()
        {
            Shape = ParticleShape.Spark,
            Burst = count,
            Arc = arc,
            Radius = size / 2,
            Speed = speed,
            Drag = 5,
            Size = (size / 2, size),
            EndScale = 0.4f,
            Lifetime = (0.55f * lifetime, lifetime),
            WhiteHot = 0.4f,
            PlayOnEnable = false,
        };
}
