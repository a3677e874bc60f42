/*
 * Holds one in-memory Skia surface that Renderer draws whole frames into, and reads it back as
 * single colours or as a PNG; DrawFrame must come before either read.
 */
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>A picture in memory, drawn by the software rasteriser.</summary>
public sealed class RasterTarget(int width, int height) : IDisposable
{
    /// <summary>
    /// No GPU context is passed, so Renderer.Draw takes its in-memory path.
    /// </summary>
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(width, height));

    public void DrawFrame() => Renderer.Draw(_surface);

    public Color PixelAt(int x, int y)
    {
        using var pixels = _surface.PeekPixels();
        var color = pixels.GetPixelColorF(x, y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public byte[] ToPng()
    {
        using var pixels = _surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    public void Dispose() => _surface.Dispose();
}
