using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// Draws a turned, scaled and tinted picture straight into a frame in memory. Skia's general path for that is about
/// ten times slower in software, and it is most of what a level draws.
/// </summary>
/// <param name="clip">The pixels that may be written.</param>
internal readonly unsafe struct QuadBlitter(PixelBuffer target, SKRectI clip, bool additive)
{
    /// <param name="cell">The part of the source to draw. Its outermost pixels should be clear.</param>
    /// <param name="toTarget">Maps a point of the source to the target.</param>
    public void Draw(PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
    {
        if (toTarget is { M11: 1, M12: 0, M21: 0, M22: 1 }
            && float.IsInteger(toTarget.M31) && float.IsInteger(toTarget.M32))
            Copy(source, cell, (int)toTarget.M31, (int)toTarget.M32, new RowBlender(tint, additive));
        else
            Resample(source, cell, toTarget, tint);
    }

    private void Copy(PixelBuffer source, Rect cell, int dx, int dy, in RowBlender blender)
    {
        var (left, right) = (Math.Max(clip.Left, (int)cell.X + dx), Math.Min(clip.Right, (int)cell.Right + dx));
        var (top, bottom) = (Math.Max(clip.Top, (int)cell.Y + dy), Math.Min(clip.Bottom, (int)cell.Bottom + dy));
        for (var y = top; y < bottom; y++)
            blender.Copy(source.Row(y - dy) + left - dx, target.Row(y) + left, right - left);
    }

    private void Resample(PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
    {
        if (!Matrix3x2.Invert(toTarget, out var toSource))
            return;

        var covered = Rect.Enclosing(
        [
            Vector2.Transform(cell.Min, toTarget), Vector2.Transform(new(cell.Right, cell.Y), toTarget),
            Vector2.Transform(cell.Max, toTarget), Vector2.Transform(new(cell.X, cell.Bottom), toTarget),
        ]);
        var (top, bottom) = (Math.Max(clip.Top, (int)covered.Y), Math.Min(clip.Bottom - 1, (int)covered.Bottom));
        var (left, right) = (Math.Max(clip.Left, (int)covered.X), Math.Min(clip.Right - 1, (int)covered.Right));
        var step = new Vector2(toSource.M11, toSource.M12);
        var blender = new RowBlender(tint, additive);

        // Each sample reads two pixels across and two down, and all four must lie inside the cell.
        var (min, max) = (cell.Min + new Vector2(0.05f), cell.Max - new Vector2(1.05f));
        for (var y = top; y <= bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(left + 0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            var (first, last) = (0f, (float)(right - left));
            Narrow(start.X, step.X, min.X, max.X, ref first, ref last);
            Narrow(start.Y, step.Y, min.Y, max.Y, ref first, ref last);
            if (!(first <= last))
                continue;

            var skipped = (int)MathF.Ceiling(first);
            blender.Resample(
                source, start + step * skipped, step, target.Row(y) + left + skipped, (int)last - skipped + 1);
        }
    }

    /// <summary>Keeps the steps for which <c>start + step * n</c> lies between the limits.</summary>
    private static void Narrow(float start, float step, float min, float max, ref float first, ref float last)
    {
        if (MathF.Abs(step) < 1e-6f)
        {
            last = start >= min && start <= max ? last : -1;
            return;
        }
        var (a, b) = ((min - start) / step, (max - start) / step);
        (first, last) = (Math.Max(first, Math.Min(a, b)), Math.Min(last, Math.Max(a, b)));
    }
}
