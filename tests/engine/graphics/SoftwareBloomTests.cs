using SkiaSharp;

namespace Vorlax.Engine.Tests;

public class SoftwareBloomTests
{
    /// <summary>
    /// The blur spreads light past the picture's edges into cells that no frame's picture fills; a frame must bloom
    /// the same whatever the one before it held there.
    /// </summary>
    [Fact]
    public void A_frame_blooms_the_same_after_any_other()
    {
        var profile = new VolumeProfile(BloomIntensity: 1, BloomThreshold: 0.2f);
        using var bright = Filled(SKColors.White);
        using var dark = Filled(SKColors.Black);

        Assert.Equal(Bloomed(after: dark), Bloomed(after: bright));

        byte[] Bloomed(SKBitmap after)
        {
            using var before = after.Copy();
            SoftwareBloom.Apply(PixelBuffer.Of(before.PeekPixels())!.Value, profile);
            using var frame = Filled(SKColors.Black);
            using (var canvas = new SKCanvas(frame))
                canvas.DrawCircle(40, 30, 6, new SKPaint { Color = new SKColor(255, 230, 120) });
            SoftwareBloom.Apply(PixelBuffer.Of(frame.PeekPixels())!.Value, profile);
            return frame.Bytes;
        }
    }

    private static SKBitmap Filled(SKColor color)
    {
        var bitmap = new SKBitmap(new SKImageInfo(96, 64, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(color);
        return bitmap;
    }
}
