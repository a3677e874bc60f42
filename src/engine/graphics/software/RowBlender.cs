/*
 * Blends one row of premultiplied pixels into a target row in place, read either straight along
 * the source by Copy or along a slanted line by Resample. The constructor turns the tint and the
 * mode into vectors that stay fixed afterwards. Both readers split pixels into even and odd bytes
 * for Blend, which tints them, takes from the target what their alpha hides and adds the two. The
 * few pixels left at a row's end go through BlendFirst. Bounds are not checked here, so callers
 * must pass rows and lines that lie within their buffers.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// Tints a row of pixels and lays it over another, a vector at a time. The channels are worked on in two halves, the
/// even and the odd bytes, so that each has sixteen bits for its products.
/// </summary>
internal readonly unsafe struct RowBlender
{
    private const float One = 1 << 16;

    /// <summary>The least pixel whose alpha is full, which is the top byte in either channel order.</summary>
    private const uint Solid = 0xFF00_0000;

    private readonly Vector<ushort> _evenTint;
    private readonly Vector<ushort> _oddTint;
    private readonly Vector<ushort> _covers;

    /// <summary>Whether a solid pixel is laid as it is, which the blend only comes near.</summary>
    private readonly bool _plain;

    private static int Lanes => Vector<uint>.Count;

    public RowBlender(Color tint, bool additive)
    {
        // Only the first and third bytes trade places between the two channel orders; green and
        // alpha stay where they are.
        var (first, third) =
            SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
        // On a scale of 256 a full tint gives a channel back unchanged after the shift by eight,
        // as 255 * 256 >>> 8 is 255, and the clamped product still fits sixteen bits. Colours take
        // the tint's alpha too, to stay premultiplied: a red of 0.5 at alpha 0.5 becomes 0.5 * 128
        // = 64.
        var alpha = Maths.Clamp01(tint.A) * 256;
        uint Scaled(float channel) => (uint)(Maths.Clamp01(channel) * alpha);
        _evenTint = Vector.Create(Scaled(first) | Scaled(third) << 16).As<uint, ushort>();
        _oddTint = Vector.Create(Scaled(tint.G) | Scaled(1) << 16).As<uint, ushort>();
        // A mask of zero wipes out the alpha in Blend, so that additive drawing hides nothing of
        // what lies under it.
        _covers = additive ? Vector<ushort>.Zero : Vector<ushort>.AllBitsSet;
        _plain = !additive && tint == Color.White;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Copy(uint* texel, uint* pixel, int count)
    {
        for (; count >= Lanes; count -= Lanes, texel += Lanes, pixel += Lanes)
        {
            var texels = Vector.Load(texel);
            // Compared as unsigned numbers, pixels reach Solid just when their top byte is 255.
            // One lesser pixel sends the whole vector to the blend, and a vector of zeros leaves
            // the target untouched.
            if (_plain && Vector.GreaterThanOrEqualAll(texels, Vector.Create(Solid)))
                texels.Store(pixel);
            else if (texels != Vector<uint>.Zero)
                Blend(Even(texels), Odd(texels), Vector.Load(pixel)).Store(pixel);
        }
        if (count > 0)
        {
            var last = First(texel, count);
            BlendFirst(Even(last), Odd(last), pixel, count);
        }
    }

    /// <summary>Reads the source along a line, between its pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resample(PixelBuffer source, Vector2 start, Vector2 step, uint* pixel, int count)
    {
        // Positions become fixed-point with sixteen bits of fraction: 2.75 is 180224, whose upper
        // half is pixel 2 and whose fraction gives a weight of 192 out of 256.
        var (u, v) = (Vector.Create((int)(start.X * One)), Vector.Create((int)(start.Y * One)));
        var (du, dv) = ((int)(step.X * One), (int)(step.Y * One));
        var (upperRow, stride, last) = ((nint)source.Row(0), source.Stride, Vector.Create(count - 1));
        var lowerRow = upperRow + stride * sizeof(uint);
        for (var index = Vector<int>.Indices; count > 0; count -= Lanes, pixel += Lanes, index += Vector.Create(Lanes))
        {
            // Lanes beyond the end of the row read its last pixel again.
            var steps = Vector.Min(index, last);
            var (x, y) = (u + steps * du, v + steps * dv);
            // Offsets count pixels from the first row and serve the row below as well. Each point
            // therefore needs a neighbour to its right and one beneath it within the buffer.
            var offsets = (y >> 16) * stride + (x >> 16);
            var (topLeft, topRight) = Pairs((uint*)upperRow, (int*)&offsets);
            var (bottomLeft, bottomRight) = Pairs((uint*)lowerRow, (int*)&offsets);
            if ((topLeft | topRight | bottomLeft | bottomRight) == Vector<uint>.Zero)
                continue;

            var (across, down) = (Weights(x), Weights(y));
            // Mixes along both rows, then between them. From 200 to 100 at weight 64, Mix gives
            // (51200 - 6400) >>> 8 = 175.
            var even = Mix(
                Mix(Even(topLeft), Even(topRight), across), Mix(Even(bottomLeft), Even(bottomRight), across), down);
            var odd = Mix(
                Mix(Odd(topLeft), Odd(topRight), across), Mix(Odd(bottomLeft), Odd(bottomRight), across), down);
            if (count >= Lanes)
                Blend(even, odd, Vector.Load(pixel)).Store(pixel);
            else
                BlendFirst(even, odd, pixel, count);
        }
    }

    /// <summary>The pixels at the offsets, and their right neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector<uint> Left, Vector<uint> Right) Pairs(uint* row, int* offsets)
    {
        // Each 64-bit lane holds a left pixel in its low half and the right one in its high half,
        // so narrowing keeps the left, and shifting first keeps the right.
        var (first, second) = (HalfOfPairs(row, offsets), HalfOfPairs(row, offsets + Lanes / 2));
        return (Vector.Narrow(first, second), Vector.Narrow(first >>> 32, second >>> 32));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ulong> HalfOfPairs(uint* row, int* offsets)
    {
        var two = Vector128.Create(*(ulong*)(row + offsets[0]), *(ulong*)(row + offsets[1]));
        return Lanes == 4
            ? two.AsVector()
            : Vector256.Create(two, Vector128.Create(*(ulong*)(row + offsets[2]), *(ulong*)(row + offsets[3])))
                .AsVector();
    }

    /// <summary>Fewer pixels than fill a vector.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> First(uint* pixels, int count)
    {
        // The masked load leaves memory past the count unread, and those lanes come out as zero,
        // as they do in the loop below.
        if (Lanes == 8 && Avx2.IsSupported)
        {
            var wanted = Vector.LessThan(Vector<uint>.Indices, Vector.Create((uint)count));
            return Avx2.MaskLoad(pixels, wanted.AsVector256()).AsVector();
        }
        var some = Vector<uint>.Zero;
        for (var i = 0; i < count; i++)
            ((uint*)&some)[i] = pixels[i];
        return some;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Even(Vector<uint> pixels) => pixels.As<uint, ushort>() & Vector.Create((ushort)255);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Odd(Vector<uint> pixels) => pixels.As<uint, ushort>() >>> 8;

    /// <summary>The fractions of the fixed-point positions, from 0 to 255, in both halves of their lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Weights(Vector<int> positions) => Doubled((positions << 16).As<int, uint>() >>> 24);

    /// <summary>
    /// Values must fit sixteen bits; the copy in the upper half lets one product serve both
    /// channels of a pixel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Doubled(Vector<uint> values) => (values | values << 16).As<uint, ushort>();

    /// <summary>Interpolates. The sum wraps round and comes back, which saves a product.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Mix(Vector<ushort> from, Vector<ushort> to, Vector<ushort> weight) =>
        ((from << 8) + (to - from) * weight) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<uint> Blend(Vector<ushort> even, Vector<ushort> odd, Vector<uint> under)
    {
        (even, odd) = ((even * _evenTint) >>> 8, (odd * _oddTint) >>> 8);
        // The tinted alpha sits in the upper half of each odd lane.
        var alpha = Doubled(odd.As<ushort, uint>() >>> 16) & _covers;
        var hidden = (Even(under) * alpha) >>> 8 | (Odd(under) * alpha) >>> 8 << 8;
        // Hidden bytes never exceed those under them, so the subtraction cannot wrap. With 200
        // under an alpha of 127, 99 is hidden and 101 left; a laid 50 makes 151.
        var (left, laid) = (under.As<uint, byte>() - hidden.As<ushort, byte>(), (even | odd << 8).As<ushort, byte>());
        return Vector.AddSaturate(left, laid).As<byte, uint>();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void BlendFirst(Vector<ushort> even, Vector<ushort> odd, uint* pixel, int count)
    {
        var blended = Blend(even, odd, First(pixel, count));
        if (Lanes == 8 && Avx2.IsSupported)
        {
            // Only the wanted lanes are written, so pixels past the count keep their values.
            var wanted = Vector.LessThan(Vector<uint>.Indices, Vector.Create((uint)count));
            Avx2.MaskStore(pixel, wanted.AsVector256(), blended.AsVector256());
            return;
        }
        for (var i = 0; i < count; i++)
            pixel[i] = ((uint*)&blended)[i];
    }
}
