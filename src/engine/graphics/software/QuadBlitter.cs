using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// Draws a turned, scaled and tinted picture straight into a frame in memory. Skia's general path for that is about
/// ten times slower in software, and it is most of what a level draws.
/// </summary>
/// <param name="clip">The pixels that may be written.</param>
internal readonly unsafe struct QuadBlitter(PixelBuffer target, SKRectI clip, bool additive)
{
    private const float One = 1 << 16;

    /// <param name="cell">The part of the source to draw. Its outermost pixels should be clear.</param>
    /// <param name="toTarget">Maps a point of the source to the target.</param>
    public void Draw(PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
    {
        if (toTarget is { M11: 1, M12: 0, M21: 0, M22: 1 } && float.IsInteger(toTarget.M31) && float.IsInteger(toTarget.M32))
            Copy(source, cell, (int)toTarget.M31, (int)toTarget.M32, Factors(tint));
        else
            Resample(source, cell, toTarget, tint);
    }

    private void Copy(PixelBuffer source, Rect cell, int dx, int dy, Vector128<ushort> factors)
    {
        var (left, right) = (Math.Max(clip.Left, (int)cell.X + dx), Math.Min(clip.Right, (int)cell.Right + dx));
        var (top, bottom) = (Math.Max(clip.Top, (int)cell.Y + dy), Math.Min(clip.Bottom, (int)cell.Bottom + dy));
        for (var y = top; y < bottom; y++)
            CopyRow(source.Row(y - dy) + left - dx, target.Row(y) + left, right - left, factors);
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
        var factors = Factors(tint);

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
            DrawRow(source, start + step * skipped, step, target.Row(y) + left + skipped, (int)last - skipped + 1, factors);
        }
    }

    private static Vector128<ushort> Factors(Color tint)
    {
        var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
        var alpha = Maths.Clamp01(tint.A) * 256;
        ushort Scaled(float channel) => (ushort)(Maths.Clamp01(channel) * alpha);
        return Vector128.Create(Vector64.Create(Scaled(first), Scaled(tint.G), Scaled(third), Scaled(1)));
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Channels(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    /// <summary>Interpolates by a weight from 0 to 255. The sum wraps round and comes back, which saves a product.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int weight) =>
        ((from << 8) + (to - from) * (ushort)weight) >>> 8;

    /// <summary>Lays two pixels of colour over two of the target.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Blend(Vector128<ushort> color, ulong under, Vector128<ushort> factors, bool adds)
    {
        color = (color * factors) >>> 8;
        var below = Channels(under);
        if (!adds)
            below -= (below * Vector128.Shuffle(color, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7))) >>> 8;
        return Vector128.NarrowWithSaturation(below + color, Vector128<ushort>.Zero).AsUInt64().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CopyRow(uint* texel, uint* pixel, int count, Vector128<ushort> factors)
    {
        var adds = additive;
        for (; count >= 2; count -= 2, texel += 2, pixel += 2)
        {
            if (*(ulong*)texel != 0)
                *(ulong*)pixel = Blend(Channels(*(ulong*)texel), *(ulong*)pixel, factors, adds);
        }
        if (count == 1)
            *pixel = (uint)Blend(Channels(*texel), *pixel, factors, adds);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawRow(PixelBuffer source, Vector2 start, Vector2 step, uint* pixel, int count, Vector128<ushort> factors)
    {
        var (u, v, du, dv) = ((int)(start.X * One), (int)(start.Y * One), (int)(step.X * One), (int)(step.Y * One));
        var origin = source.Row(0);
        var (stride, adds) = (source.Stride, additive);
        for (var end = pixel + count; pixel < end; pixel++, u += du, v += dv)
        {
            var texel = origin + (v >> 16) * stride + (u >> 16);
            var (upper, lower) = (*(ulong*)texel, *(ulong*)(texel + stride));
            if ((upper | lower) == 0)
                continue;

            var pair = Mix(Channels(upper), Channels(lower), v >> 8 & 255);
            var rightOne = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
            *pixel = (uint)Blend(Mix(pair, rightOne, u >> 8 & 255), *pixel, factors, adds);
        }
    }
}
