/*
 * Adds bloom through Skia canvases: Apply draws the frame into a small surface that keeps only its
 * bright parts, blurs that into a second one, and adds the result back enlarged. The surfaces and
 * filters are static and are reused until the frame surface, display size or profile changes.
 */
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>Spreads the light of the bright parts of a frame, working at a quarter of its size.</summary>
internal static class GpuBloom
{
    private const int Reduction = 4;

    private static readonly SKPaint Extract = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKPaint Soften = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKPaint Add = new() { BlendMode = SKBlendMode.Plus };
    private static (SKSurface Bright, SKSurface Soft)? _surfaces;
    private static (SKSurface Frame, int Width, int Height, VolumeProfile Profile)? _madeFor;

    public static void Apply(SKSurface frame, VolumeProfile profile)
    {
        // VolumeProfile is a record, so a new instance with equal values rebuilds nothing.
        if (_surfaces is null || _madeFor != (frame, Display.Width, Display.Height, profile))
            _surfaces = Prepare(frame, profile);
        var (bright, soft) = _surfaces.Value;

        frame.Draw(bright.Canvas, 0, 0, Painter.Smooth, Extract);
        bright.Draw(soft.Canvas, 0, 0, Soften);
        frame.Canvas.RestoreToCount(1);
        frame.Canvas.SetMatrix(SKMatrix.CreateScale(Reduction, Reduction));
        soft.Draw(frame.Canvas, 0, 0, Painter.Smooth, Add);
    }

    private static (SKSurface, SKSurface) Prepare(SKSurface frame, VolumeProfile profile)
    {
        _surfaces?.Bright.Dispose();
        _surfaces?.Soft.Dispose();
        _madeFor = (frame, Display.Width, Display.Height, profile);

        // Maps the threshold to 0 and full brightness to the intensity: intensity 1 and threshold
        // 0.6 make gain 2.5 and cut -1.5, so 0.6 becomes 0 and 1 stays 1.
        var gain = profile.BloomIntensity / (1 - profile.BloomThreshold);
        var cut = -profile.BloomThreshold * gain;
        Extract.ColorFilter = SKColorFilter.CreateColorMatrix(
            [gain, 0, 0, 0, cut, 0, gain, 0, 0, cut, 0, 0, gain, 0, cut, 0, 0, 0, 1, 0]);
        var sigma = Display.Height / 240f;
        Soften.ImageFilter = SKImageFilter.CreateBlur(sigma, sigma);

        // The extra pixel covers what integer division drops: 722 / 4 is 180, which would leave
        // two rows out.
        var info = new SKImageInfo(Display.Width / Reduction + 1, Display.Height / Reduction + 1);
        SKSurface Make() =>
            frame.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        var bright = Make();
        bright.Canvas.Scale(1f / Reduction);
        return (bright, Make());
    }
}
