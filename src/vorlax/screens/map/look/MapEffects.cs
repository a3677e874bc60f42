/*
 * Builds a one-shot burst from five particle systems on one scene object. None of them starts when
 * enabled; the caller gets the first, the haze, and can reach the others through its owner.
 */
namespace Vorlax.Screens;

public static class MapEffects
{
    /// <summary>A flash, rings and sparks on an object of their own. Playing the system plays them all.</summary>
    public static ParticleSystem Burst(string name)
    {
        ParticleSystem[] parts =
        [
            new()
            {
                Shape = ParticleShape.Haze,
                Burst = 1,
                Size = 4.5f,
                Lifetime = 0.5f,
                WhiteHot = 0.5f,
                PlayOnEnable = false,
            },
            Ring(5, 0.8f),
            Ring(3, 0.55f),
            Scatter(ParticleShape.Spark, 26, speed: (4, 11), size: (0.25f, 0.55f)),
            Scatter(ParticleShape.Hexagon, 14, speed: (2, 6), size: (0.14f, 0.3f)),
        ];
        var effect = new SceneObject(name);
        foreach (var part in parts)
            effect.Components.Add(part).Order = DrawOrder.Effects;
        return parts[0];
    }

    /// <summary>
    /// The size is the one the ring grows to: it starts at 0.8, so a size of 5 gives an EndScale of
    /// 6.25.
    /// </summary>
    private static ParticleSystem Ring(float size, float lifetime) => new()
    {
        Shape = ParticleShape.Ring,
        Burst = 1,
        Size = 0.8f,
        EndScale = size / 0.8f,
        ScaleEase = Ease.OutCubic,
        Lifetime = lifetime,
        RingWidth = 0.06f,
        WhiteHot = 0.3f,
        PlayOnEnable = false,
    };

    /// <summary>
    /// The particles leave together, are slowed by the drag and shrink to 0.4 of their size.
    /// </summary>
    private static ParticleSystem Scatter(ParticleShape shape, int count, Spread speed, Spread size) => new()
    {
        Shape = shape,
        Burst = count,
        Radius = 0.3f,
        Speed = speed,
        Drag = 4,
        Size = size,
        EndScale = 0.4f,
        Lifetime = (0.5f, 1.1f),
        WhiteHot = 0.3f,
        PlayOnEnable = false,
    };
}
