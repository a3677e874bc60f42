using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// Draws a turned, scaled and tinted picture straight into a frame in memory. Skia's general path for that is about
/// ten times slower in software, and it is most of what a level draws.
/// </summary>
/// <param name="clip">The pixels that may be written.</param>
/// <param name="deferred">Whether pictures wait in the <see cref="BlitQueue"/> to be laid with others.</param>
internal readonly unsafe struct QuadBlitter(PixelBuffer target, SKRectI clip, bool additive, bool deferred = false)
{
    public PixelBuffer Target => target;

    /// <param name="cell">The part of the source to draw. Its outermost pixels should be clear.</param>
    /// <param name="toTarget">Maps a point of the source to the target.</param>
    public void Draw(PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
    {
        if (deferred)
            BlitQueue.Add(this, source, cell, toTarget, tint);
        else
            DrawNow(source, cell, toTarget, tint);
    }

    /// <summary>The same, kept to rows from <paramref name="top"/> up to <paramref name="bottom"/>.</summary>
    public QuadBlitter Within(int top, int bottom) => new(
        target, new SKRectI(clip.Left, Math.Max(clip.Top, top), clip.Right, Math.Min(clip.Bottom, bottom)), additive);

    /// <summary>About how many pixels the picture covers.</summary>
    /// <param name="top">The first row that it may touch.</param>
    /// <param name="bottom">The row past the last that it may touch.</param>
    public long Covered(Rect cell, Matrix3x2 toTarget, out int top, out int bottom)
    {
        var covered = Covering(cell, toTarget);
        (top, bottom) = float.IsFinite(covered.Y) && float.IsFinite(covered.Bottom)
            ? ((int)Math.Max(MathF.Floor(covered.Y) - 1, clip.Top),
                (int)Math.Min(MathF.Ceiling(covered.Bottom) + 1, clip.Bottom))
            : (clip.Top, clip.Bottom);
        var width = Math.Min(clip.Right, covered.Right) - Math.Max(clip.Left, covered.X);
        var height = Math.Min(clip.Bottom, covered.Bottom) - Math.Max(clip.Top, covered.Y);
        return width > 0 && height > 0 ? (long)(width * height) : 0;
    }

    public void DrawNow(PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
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
        if (right <= left || bottom <= top)
            return;
        var rows = new CopiedRows(source, target, blender, top, left - dx, left, dy, right - left);
        RowBands.Work(ref rows, bottom - top, (long)(bottom - top) * (right - left));
    }

    private void Resample(PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
    {
        if (!Matrix3x2.Invert(toTarget, out var toSource))
            return;

        var covered = Covering(cell, toTarget);
        var (top, bottom) = (Math.Max(clip.Top, (int)covered.Y), Math.Min(clip.Bottom - 1, (int)covered.Bottom));
        var (left, right) = (Math.Max(clip.Left, (int)covered.X), Math.Min(clip.Right - 1, (int)covered.Right));
        var blender = new RowBlender(tint, additive);

        // Each sample reads two pixels across and two down, and all four must lie inside the cell.
        if (right < left || bottom < top)
            return;
        var rows = new ResampledRows(
            source, target, blender, toSource, cell.Min + new Vector2(0.05f), cell.Max - new Vector2(1.05f), top, left,
            right - left);
        RowBands.Work(ref rows, bottom - top + 1, (long)(bottom - top + 1) * (right - left + 1));
    }

    private readonly struct CopiedRows(
        PixelBuffer source, PixelBuffer target, RowBlender blender, int top, int sourceLeft, int left, int dy,
        int width) : IRows
    {
        public void Work(int from, int to)
        {
            for (var y = top + from; y < top + to; y++)
                blender.Copy(source.Row(y - dy) + sourceLeft, target.Row(y) + left, width);
        }
    }

    /// <param name="min">The least place that a sample may start from.</param>
    /// <param name="max">The greatest place that a sample may start from.</param>
    private readonly struct ResampledRows(
        PixelBuffer source, PixelBuffer target, RowBlender blender, Matrix3x2 toSource, Vector2 min, Vector2 max,
        int top, int left, int width) : IRows
    {
        public void Work(int from, int to)
        {
            var step = new Vector2(toSource.M11, toSource.M12);
            for (var y = top + from; y < top + to; y++)
            {
                var start = Vector2.Transform(new Vector2(left + 0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
                var (first, last) = (0f, (float)width);
                Narrow(start.X, step.X, min.X, max.X, ref first, ref last);
                Narrow(start.Y, step.Y, min.Y, max.Y, ref first, ref last);
                if (!(first <= last))
                    continue;

                var skipped = (int)MathF.Ceiling(first);
                blender.Resample(
                    source, start + step * skipped, step, target.Row(y) + left + skipped, (int)last - skipped + 1);
            }
        }
    }

    private static Rect Covering(Rect cell, Matrix3x2 toTarget)
    {
        // Most pictures are copies, whose corners need only moving; the sums are those that turning would make.
        if (toTarget is { M11: 1, M12: 0, M21: 0, M22: 1 })
            return Rect.Enclosing([cell.Min + toTarget.Translation, cell.Max + toTarget.Translation]);
        return Rect.Enclosing(
        [
            Vector2.Transform(cell.Min, toTarget), Vector2.Transform(new(cell.Right, cell.Y), toTarget),
            Vector2.Transform(cell.Max, toTarget), Vector2.Transform(new(cell.X, cell.Bottom), toTarget),
        ]);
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
