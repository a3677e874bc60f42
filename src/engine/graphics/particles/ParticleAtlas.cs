using SkiaSharp;

namespace Vorlax.Engine;

public enum ParticleShape
{
    /// <summary>A bright point in a soft halo.</summary>
    Dot,

    /// <summary>A streak along its direction.</summary>
    Spark,

    /// <summary>A thin triangle.</summary>
    Shard,

    Square,

    /// <summary>Filled, with a corner at the top.</summary>
    Hexagon,

    /// <summary>A glint with four points.</summary>
    Star,

    /// <summary>Light with no core.</summary>
    Haze,

    /// <summary>A thin circle. A particle system draws it as a line, so it stays thin at any size.</summary>
    Ring,
}

/// <summary>The white pictures of the particle shapes, side by side, each in a few sizes.</summary>
internal static class ParticleAtlas
{
    private const int Largest = 64;
    private const int Sizes = 4;
    private const int Pitch = Largest + 4;

    public static Texture Texture { get; } = new(DrawAtlas());

    public static Texture SoftLight { get; } = new(DrawSoftLight());

    /// <summary>The smallest picture of the shape that is at least that many pixels tall.</summary>
    public static Rect Cell(ParticleShape shape, float pixels)
    {
        var row = 0;
        while (row < Sizes - 1 && pixels <= Largest >> (row + 1))
            row++;

        // Narrow shapes get narrow cells: the rasteriser pays for every pixel of a cell, clear or not.
        var height = (Largest >> row) + 2f;
        var width = shape is ParticleShape.Spark ? (Largest >> row) / 4 + 2 : height;
        return new Rect(((int)shape + 0.5f) * Pitch - width / 2, (row + 0.5f) * Pitch - height / 2, width, height);
    }

    private static SKImage DrawAtlas()
    {
        var shapes = Enum.GetValues<ParticleShape>();
        using var surface = SKSurface.Create(new SKImageInfo(shapes.Length * Pitch, Sizes * Pitch));
        foreach (var shape in shapes)
        {
            for (var row = 0; row < Sizes; row++)
            {
                var radius = (Largest >> row) / 2f;
                surface.Canvas.SetMatrix(
                    SKMatrix.CreateScaleTranslation(radius, radius, ((int)shape + 0.5f) * Pitch, (row + 0.5f) * Pitch));
                DrawShape(surface.Canvas, shape);
            }
        }
        return surface.Snapshot();
    }

    private static SKImage DrawSoftLight()
    {
        using var surface = SKSurface.Create(new SKImageInfo(2 * Largest, 2 * Largest));
        surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Largest, Largest, Largest, Largest));
        DrawShape(surface.Canvas, ParticleShape.Haze);
        return surface.Snapshot();
    }

    /// <summary>Draws within a radius of 1.</summary>
    private static void DrawShape(SKCanvas canvas, ParticleShape shape)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        switch (shape)
        {
            case ParticleShape.Dot or ParticleShape.Haze:
                byte[] alphas = shape == ParticleShape.Dot ? [255, 255, 110, 30, 0] : [255, 190, 85, 20, 0];
                paint.Shader = SKShader.CreateRadialGradient(
                    SKPoint.Empty, 1, [.. alphas.Select(SKColors.White.WithAlpha)], SKShaderTileMode.Clamp);
                canvas.DrawCircle(0, 0, 1, paint);
                break;
            case ParticleShape.Spark:
                canvas.DrawPath(Shape.FromPath("M0 -1Q.2 -.9 .13 -.3L0 1L-.13 -.3Q-.2 -.9 0 -1Z").Path, paint);
                break;
            case ParticleShape.Shard:
                canvas.DrawPath(Shape.FromPath("M0 -1L.55 .8L-.4 .45Z").Path, paint);
                break;
            case ParticleShape.Square:
                canvas.DrawRect(-1, -1, 2, 2, paint);
                break;
            case ParticleShape.Hexagon:
                canvas.DrawPath(Shape.Polygon(Shape.RegularCorners(6, 1)).Path, paint);
                break;
            case ParticleShape.Star:
                canvas.DrawPath(Shape.FromPath("M0 -1L.22 -.22 1 0 .22 .22 0 1 -.22 .22 -1 0 -.22 -.22Z").Path, paint);
                break;
            case ParticleShape.Ring:
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 0.12f);
                canvas.DrawCircle(0, 0, 0.94f, paint);
                break;
        }
    }
}
