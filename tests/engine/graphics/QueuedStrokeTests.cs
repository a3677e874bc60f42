/*
 * Checks that the rows a QueuedStroke announces, from Top up to but not including Bottom, hold
 * what it draws and, for arcs, are not far too many. The first test draws random strokes on a
 * bitmap and looks for touched rows outside that range. The second draws nothing and only measures
 * the range of known arcs.
 */
using SkiaSharp;

namespace Vorlax.Engine.Tests;

public class QueuedStrokeTests
{
    /// <summary>A core draws a stroke whole when its band holds those rows, so it must touch no other.</summary>
    [Fact]
    public void A_stroke_touches_only_the_rows_it_was_queued_with()
    {
        var chance = new Chance(7);
        using var bitmap = new SKBitmap(new SKImageInfo(400, 400));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 300; i++)
        {
            // The vertical scale is negative, which turns the strokes upside down, and it differs
            // from the horizontal one, so circles become ovals.
            var matrix = Matrix3x2.CreateRotation(chance.Range(0, 6.3f))
                * Matrix3x2.CreateScale(chance.Range(5f, 60), chance.Range(-60f, -5))
                * Matrix3x2.CreateTranslation(chance.Range(150f, 250), chance.Range(150f, 250));
            paint.Style = i % 7 == 0 ? SKPaintStyle.Fill : SKPaintStyle.Stroke;
            paint.StrokeWidth = chance.Range(0f, i % 10 == 0 ? 0.5f : 0.05f);
            paint.StrokeCap = (SKStrokeCap)(i % 3);
            paint.StrokeJoin = (SKStrokeJoin)(i % 3);
            paint.Color = SKColors.White;
            var (at, radius) = (chance.InsideCircle(1), chance.Range(0f, 1.5f));
            // Only strokes with i % 4 == 3 use these, so an outline has six corners.
            var corners = Enumerable.Range(0, 3 + i % 4).Select(_ => at + chance.InsideCircle(radius)).ToArray();
            var stroke = (i % 4) switch
            {
                0 => QueuedStroke.Line(matrix, at, at + chance.InsideCircle(2), paint),
                1 => QueuedStroke.Circle(matrix, at, radius, paint),
                2 => QueuedStroke.Arc(
                    matrix, new SKRect(at.X - radius, at.Y - radius, at.X + radius, at.Y + radius),
                    chance.Range(0, 360), chance.Range(-360, 360), paint),
                _ => QueuedStroke.Outline(matrix, Shape.Polygon(corners, closed: i % 8 == 3).Path, paint),
            };

            // Clears the stroke before, whose rows would otherwise count as touched.
            bitmap.Erase(SKColors.Transparent);
            stroke.Draw(canvas, paint);
            var touched = Enumerable.Range(0, bitmap.Height)
                .Where(y => Enumerable.Range(0, bitmap.Width).Any(x => bitmap.GetPixel(x, y).Alpha > 0)).ToList();
            // A stroke may leave no mark at all, and then there is no row to compare.
            if (touched.Count > 0)
                Assert.True(touched[0] >= stroke.Top && touched[^1] < stroke.Bottom,
                    $"Stroke {i} touches rows {touched[0]}-{touched[^1]}, queued with {stroke.Top}-{stroke.Bottom}.");
        }
    }

    [Theory]
    [InlineData(-10, 20, 50)]
    [InlineData(170, -20, 50)]
    [InlineData(-30, 120, 165)]
    [InlineData(0, 360, 215)]
    public void An_arc_is_queued_with_the_rows_it_crosses_not_those_of_its_whole_circle(
        float start, float sweep, int mostRows)
    {
        // A ring of a hundred pixels' radius, turned a little: a short dash by its side crosses a few dozen rows. The
        // rows allowed are those of the curve, with a few to spare for the width and the smoothing.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.02f };
        var matrix = Matrix3x2.CreateScale(100) * Matrix3x2.CreateRotation(0.05f)
            * Matrix3x2.CreateTranslation(300, 300);
        var stroke = QueuedStroke.Arc(matrix, new SKRect(-1, -1, 1, 1), start, sweep, paint);
        // The lower limit keeps the range from being too small. The dash from -10 to 10 degrees,
        // turned by about 3, crosses some 35 rows, within 30 to 50; the full circle takes about
        // 202, within 195 to 215.
        Assert.InRange(stroke.Bottom - stroke.Top, mostRows - 20, mostRows);
    }
}
