/*
 * Lets Skia draw queued strokes and triangles straight into a frame's memory from several threads.
 * Both Draw methods get their canvas from Over, which keeps one surface per thread and rebuilds it
 * when the frame differs.
 */
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>A canvas of each core's own over the frame in memory, on which it draws the strokes of its bands.</summary>
internal static unsafe class BandCanvas
{
    [ThreadStatic]
    private static SKSurface? _surface;

    [ThreadStatic]
    private static SKPaint? _paint;

    [ThreadStatic]
    private static SKPaint? _plainPaint;

    [ThreadStatic]
    private static (nint Pixels, int Width, int Height, int Stride) _over;

    public static void Draw(PixelBuffer frame, in QueuedStroke stroke)
    {
        // Made on first use in each thread, since a thread-static initializer would run on only
        // one.
        _paint ??= new SKPaint { IsAntialias = true };
        stroke.Draw(Over(frame), _paint);
    }

    public static void Draw(PixelBuffer frame, in QueuedTriangles triangles, int from, int to)
    {
        _plainPaint ??= new SKPaint();
        triangles.Draw(Over(frame), _plainPaint, from, to);
    }

    private static SKCanvas Over(PixelBuffer frame)
    {
        // The address and layout identify the frame; a change in any of them needs a new surface.
        var over = ((nint)frame.Row(0), frame.Width, frame.Height, frame.Stride);
        if (_surface is null || _over != over)
        {
            _surface?.Dispose();
            var info = new SKImageInfo(frame.Width, frame.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            // Wraps the frame's pixels without copying; Skia wants the stride in bytes.
            _surface = SKSurface.Create(info, over.Item1, frame.Stride * sizeof(uint));
            _over = over;
        }
        return _surface.Canvas;
    }
}
