using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vorlax.Engine;

/// <summary>
/// The bloom of a frame in memory. A cell stands for four by four pixels, and dark cells cost nothing.
/// </summary>
internal static unsafe class SoftwareBloom
{
    /// <summary>Dark cells round the picture, as far as the blur reads.</summary>
    private const int Margin = 8;

    // Four 16-bit channels a cell, each sixteen times a pixel's.
    private static ulong[] _cells = [];
    private static ulong[] _spare = [];

    public static void Apply(PixelBuffer frame, VolumeProfile profile)
    {
        var (columns, rows) = (frame.Width / 4, frame.Height / 4);
        var stride = columns + 2 * Margin;
        var length = stride * (rows + 2 * Margin);
        if (_cells.Length != length)
            (_cells, _spare) = (new ulong[length], new ulong[length]);
        ClearMargin(_cells, stride, columns, rows);

        fixed (ulong* cells = _cells, spare = _spare)
        {
            var first = cells + Margin * stride + Margin;
            var extracted = new Extracted(frame, first, stride, profile);
            RowBands.Work(ref extracted, rows, frame.Width * frame.Height);
            for (var reach = 1; reach <= (rows > 240 ? 3 : 2); reach++)
            {
                Blur(cells, spare, length, reach);
                Blur(spare, cells, length, reach * stride);
            }
            var added = new Added(first, stride, frame, columns - 1);
            RowBands.Work(ref added, rows - 1, frame.Width * frame.Height);
        }
    }

    /// <summary>
    /// Darkens the cells round the picture, into which the last frame's blur spread. Those of the picture are each
    /// summed afresh, and clearing them too took the main core about a tenth of a millisecond a frame.
    /// </summary>
    private static void ClearMargin(ulong[] cells, int stride, int columns, int rows)
    {
        var all = cells.AsSpan();
        all[..(Margin * stride + Margin)].Clear();
        for (var row = Margin; row < Margin + rows; row++)
            all.Slice(row * stride + Margin + columns, stride - columns).Clear();
        all[((Margin + rows) * stride + Margin)..].Clear();
    }

    /// <summary>Weights 1, 4, 6, 4, 1 over cells that are <paramref name="step"/> apart.</summary>
    private static void Blur(ulong* from, ulong* to, int length, int step)
    {
        var blurred = new Blurred(from, to, step);
        var vectors = (length - 4 * step) / Vector<ulong>.Count;
        RowBands.Work(ref blurred, vectors, 16L * Vector<ulong>.Count * vectors);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> RowSum(byte* fourPixels)
    {
        var (left, right) = Vector128.Widen(Vector128.Load(fourPixels));
        return left + right;
    }

    /// <summary>Adds the light between the centres of one row of cells and the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddRow(ulong* cells, int stride, uint* pixels, int pixelStride, int count)
    {
        const ulong visible = 0xFFF0_FFF0_FFF0_FFF0;
        for (var x = 0; x < count; x++, cells++, pixels += 4)
        {
            if (((cells[0] | cells[1] | cells[stride] | cells[stride + 1]) & visible) == 0)
                continue;

            var (upperA, upperB) = Across(cells);
            var (lowerA, lowerB) = Across(cells + stride);
            for (var y = 0; y < 4; y++)
            {
                var (down, up) = ((ushort)(2 * y + 1), (ushort)(7 - 2 * y));
                var light = Vector128.Narrow((upperA * up + lowerA * down) >>> 7, (upperB * up + lowerB * down) >>> 7);
                var row = (byte*)(pixels + y * pixelStride);
                Vector128.AddSaturate(Vector128.Load(row), light).Store(row);
            }
        }
    }

    /// <summary>The four pixels between a cell and its right neighbour, two in each vector.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<ushort>, Vector128<ushort>) Across(ulong* cells)
    {
        var (left, right) = (Vector128.Create(cells[0]).AsUInt16(), Vector128.Create(cells[1]).AsUInt16());
        var near = Vector128.Create((ushort)1, 1, 1, 1, 3, 3, 3, 3);
        var far = Vector128.Create((ushort)5, 5, 5, 5, 7, 7, 7, 7);
        return (((left << 3) + (right - left) * near) >>> 3, ((left << 3) + (right - left) * far) >>> 3);
    }

    /// <summary>Sums each four by four pixels, above the threshold, into a cell.</summary>
    private readonly struct Extracted(PixelBuffer frame, ulong* cells, int stride, VolumeProfile profile) : IRows
    {
        private readonly Vector128<ushort> _threshold = Vector128.Create((ushort)(profile.BloomThreshold * 255 * 16));
        private readonly Vector128<ushort> _gain = Gain(profile);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Work(int from, int to)
        {
            var (next, columns) = (frame.Stride * sizeof(uint), frame.Width / 4);
            for (var y = from; y < to; y++)
            {
                var block = (byte*)frame.Row(4 * y);
                var row = cells + y * stride;
                for (var x = 0; x < columns; x++, block += 16)
                {
                    var sum = RowSum(block) + RowSum(block + next) + RowSum(block + 2 * next)
                        + RowSum(block + 3 * next);
                    sum += Vector128.Shuffle(sum.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
                    row[x] = ((Vector128.SubtractSaturate(sum, _threshold) >>> 4) * _gain).AsUInt64().ToScalar();
                }
            }
        }

        private static Vector128<ushort> Gain(VolumeProfile profile)
        {
            var scaled = (ushort)(Maths.Clamp01(profile.BloomIntensity) / (1 - profile.BloomThreshold) * 16);
            return Vector128.Create(scaled, scaled, scaled, 0, 0, 0, 0, 0);
        }
    }

    /// <summary>One vector of cells after another, each <c>step</c> cells from the next that it weighs.</summary>
    private readonly struct Blurred(ulong* from, ulong* to, int step) : IRows
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Work(int first, int end)
        {
            var span = Vector<ulong>.Count;
            for (var i = 2 * step + first * span; i < 2 * step + end * span; i += span)
            {
                var near = Vector.Load((ushort*)(from + i - step)) + Vector.Load((ushort*)(from + i + step));
                var far = Vector.Load((ushort*)(from + i - 2 * step)) + Vector.Load((ushort*)(from + i + 2 * step));
                ((Vector.Load((ushort*)(from + i)) * 6 + (near << 2) + far) >>> 4).Store((ushort*)(to + i));
            }
        }
    }

    /// <summary>Adds the light of the cells to the frame, a row of cells at a time.</summary>
    private readonly struct Added(ulong* cells, int stride, PixelBuffer frame, int columns) : IRows
    {
        public void Work(int from, int to)
        {
            for (var y = from; y < to; y++)
                AddRow(cells + y * stride, stride, frame.Row(4 * y + 2) + 2, frame.Stride, columns);
        }
    }
}
