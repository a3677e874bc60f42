using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>Premultiplied 32-bit pixels in the platform's channel order, owned by a Skia surface or image.</summary>
internal readonly unsafe struct PixelBuffer
{
    private readonly uint* _pixels;

    private PixelBuffer(SKPixmap pixmap)
    {
        _pixels = (uint*)pixmap.GetPixels();
        (Width, Height, Stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
    }

    /// <summary>Pixels that the caller owns, rows side by side.</summary>
    public PixelBuffer(uint* pixels, int width, int height)
    {
        _pixels = pixels;
        (Width, Height, Stride) = (width, height, width);
    }

    public int Width { get; }

    public int Height { get; }

    public Rect Area => new(0, 0, Width, Height);

    /// <summary>The pixels from one row to the next.</summary>
    public int Stride { get; }

    /// <summary>Null when the pixels are on the graphics card or in another format.</summary>
    public static PixelBuffer? Of(SKPixmap? pixmap)
    {
        using (pixmap)
            return pixmap?.ColorType == SKImageInfo.PlatformColorType ? new PixelBuffer(pixmap) : null;
    }

    public uint* Row(int y) => _pixels + (long)y * Stride;
}

/// <summary>An image in memory that either Skia or the <see cref="QuadBlitter"/> can draw.</summary>
internal sealed class Texture(SKImage image) : IDisposable
{
    public SKImage Image => image;

    public PixelBuffer Pixels { get; } = PixelBuffer.Of(image.PeekPixels())
        ?? throw new ArgumentException("The image is not in memory.", nameof(image));

    public Rect Area { get; } = new(0, 0, image.Width, image.Height);

    public void Dispose()
    {
        // A picture that waits to be laid may still read these pixels.
        BlitQueue.Flush();
        image.Dispose();
    }
}
