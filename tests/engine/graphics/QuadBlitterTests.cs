using SkiaSharp;

namespace Vorlax.Engine.Tests;

public class QuadBlitterTests
{
    /// <summary>
    /// The rows that a picture may touch decide which core lays it, and its pixels how the rows are shared out. A
    /// copy, which is only moved, finds them without turning its corners, and must find the same.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.25f, 10, 4, 3, -2, 0, 5, 32)]
    [InlineData(2, 2, 8, 8, 95, 45, 46, 50, 9)]
    [InlineData(0, 0, 4, 4, -10, 0, 0, 5, 0)]
    [InlineData(-3.5f, 7, 20, 0.5f, 40.25f, 10.5f, 16, 19, 10)]
    public void A_moved_picture_covers_the_rows_and_pixels_of_its_moved_cell(
        float x, float y, float width, float height, float dx, float dy, int top, int bottom, long pixels)
    {
        var blitter = new QuadBlitter(default, new SKRectI(0, 0, 100, 50), additive: false);
        var cell = new Rect(x, y, width, height);

        Assert.Equal(
            (pixels, top, bottom),
            (blitter.Covered(cell, Matrix3x2.CreateTranslation(dx, dy), out var movedTop, out var movedBottom),
                movedTop, movedBottom));

        // A skew too slight to move any corner goes the general way, and must agree.
        var skewed = new Matrix3x2(1, 1e-30f, 0, 1, dx, dy);
        Assert.Equal(
            (pixels, top, bottom), (blitter.Covered(cell, skewed, out var skewedTop, out var skewedBottom),
                skewedTop, skewedBottom));
    }
}
