using SkiaSharp;

namespace Vorlax.Engine.Tests;

public class SmoothStrokeTests
{
    private const int Side = 120;

    /// <summary>The finer grid that the reference is drawn on, along each side of a pixel.</summary>
    private const int Fine = 16;

    /// <summary>
    /// The engine lays each pixel by how far its centre lies from the shape; drawn by Skia on a grid sixteen times as
    /// fine and averaged, the same shape gives each pixel its true share. They agree to a few levels, in the colour
    /// and the blend, and the engine touches no row that the queue does not expect.
    /// </summary>
    [Theory]
    [InlineData("ring", 3f, false)]
    [InlineData("thin ring", 1.2f, true)]
    [InlineData("disc", 0f, false)]
    [InlineData("round line", 3f, true)]
    [InlineData("flat line", 4f, false)]
    [InlineData("upright line", 2.5f, false)]
    [InlineData("dot", 5f, true)]
    [InlineData("arc", 3f, false)]
    [InlineData("arc past its start", 2f, true)]
    [InlineData("mirrored arc", 2.5f, false)]
    public void A_stroke_covers_each_pixel_as_a_fine_grid_of_samples_does(string shape, float width, bool additive)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = shape == "disc" ? SKPaintStyle.Fill : SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = shape == "flat line" ? SKStrokeCap.Butt : SKStrokeCap.Round,
            Color = new SKColor(250, 180, 90, 200),
            BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        var (centre, radius) = (new Vector2(60.3f, 57.7f), 41.6f);
        var (from, to) = shape switch
        {
            "flat line" => (new Vector2(20.2f, 90.6f), new Vector2(95.9f, 46.1f)),
            "upright line" => (new Vector2(50.5f, 10.3f), new Vector2(50.5f, 100.8f)),
            "dot" => (new Vector2(33.3f, 33.6f), new Vector2(33.3f, 33.6f)),
            _ => (new Vector2(15.7f, 22.4f), new Vector2(101.2f, 70.9f)),
        };
        var line = shape.EndsWith("line") || shape == "dot";
        var radiusDrawn = shape == "disc" ? 11.8f : radius;
        // As the world is seen, upside down, the arcs turn the other way on the frame.
        var (start, sweep) = shape switch
        {
            "arc" => (30f, 100f),
            "arc past its start" => (300f, 120f),
            _ => (-60f, -210f),
        };
        var oval = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        var matrix = shape == "mirrored arc"
            ? Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, Side)
            : Matrix3x2.Identity;
        QueuedStroke Seen(Matrix3x2 matrix) => line ? QueuedStroke.Line(matrix, from, to, paint)
            : shape.EndsWith("arc") || shape.StartsWith("arc") ? QueuedStroke.Arc(matrix, oval, start, sweep, paint)
            : QueuedStroke.Circle(matrix, centre, radiusDrawn, paint);
        var stroke = Seen(matrix);
        Assert.True(stroke.Banded);

        var under = new SKColor(20, 40, 70);
        using var fine = new SKBitmap(Side * Fine, Side * Fine, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(fine))
        {
            fine.Erase(under);
            Seen(matrix * Matrix3x2.CreateScale(Fine)).Draw(canvas, paint);
        }
        using var laid = new SKBitmap(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        laid.Erase(under);
        unsafe
        {
            // In two bands, as two cores would lay them.
            var pixels = new PixelBuffer((uint*)laid.GetPixels(), Side, Side);
            stroke.Draw(pixels, 0, 47);
            stroke.Draw(pixels, 47, Side);
        }

        var finePixels = fine.Pixels;
        var worst = (Error: 0, X: 0, Y: 0);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (truth, got) = (Averaged(finePixels, x, y), laid.GetPixel(x, y));
                var error = new[] { truth.Red - got.Red, truth.Green - got.Green, truth.Blue - got.Blue }
                    .Max(Math.Abs);
                if (error > worst.Error)
                    worst = (error, x, y);
                if (got != under)
                    Assert.InRange(y, stroke.Top, stroke.Bottom - 1);
            }
        }
        Assert.True(worst.Error <= 16, $"Off by {worst.Error} at {worst.X}, {worst.Y}.");
    }

    private static SKColor Averaged(SKColor[] fine, int x, int y)
    {
        var (red, green, blue) = (0, 0, 0);
        for (var j = 0; j < Fine; j++)
        {
            for (var i = 0; i < Fine; i++)
            {
                var pixel = fine[(y * Fine + j) * Side * Fine + x * Fine + i];
                (red, green, blue) = (red + pixel.Red, green + pixel.Green, blue + pixel.Blue);
            }
        }
        const int samples = Fine * Fine;
        return new SKColor((byte)((red + samples / 2) / samples), (byte)((green + samples / 2) / samples),
            (byte)((blue + samples / 2) / samples));
    }
}
