namespace Vorlax.Engine;

/// <summary>The bytes that the engine's own caches of pictures hold, each within a bound of its own.</summary>
public static class ImageMemory
{
    /// <summary>Sprites rasterised at the sizes they are shown.</summary>
    public static long SpriteBytes => Sprite.PixelsHeld * sizeof(uint);

    /// <summary>Costly drawings baked at the size they are shown.</summary>
    public static long BakedBytes => BakedImage.PixelsHeld * sizeof(uint);

    /// <summary>Pictures resampled once for the software rasteriser.</summary>
    public static long ResampledBytes => ResampledImages.PixelsHeld * sizeof(uint);
}
