using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// The pictures laid into a frame in memory since Skia last drew on it. They are laid all together when something
/// else is about to touch the frame, by several cores that each take bands of rows and lay every picture, in order,
/// on their own rows. Each pixel so sees the same pictures in the same order as it would on one core, and the frame
/// is the same to the bit; but a few hundred sprites and particles between two lines of Skia's cost a fraction.
/// </summary>
internal static unsafe class BlitQueue
{
    private static Blit[] _blits = new Blit[256];
    private static int _count;
    private static long _pixels;
    private static int _thread;

    /// <summary>Whether anything waits to be laid.</summary>
    public static bool IsPending => _count > 0;

    public static void Add(QuadBlitter blitter, PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
    {
        var thread = Environment.CurrentManagedThreadId;
        if (_count > 0 && (_blits[0].Blitter.Target.Row(0) != blitter.Target.Row(0) || _thread != thread))
            Lay();
        if (_count == _blits.Length)
            Array.Resize(ref _blits, 2 * _count);
        _thread = thread;
        _blits[_count++] = new Blit(blitter, source, cell, toTarget, tint);
        _pixels += blitter.Covered(cell, toTarget);
    }

    /// <summary>
    /// Lays what waits. Whatever draws on the frame, or frees what the pictures are read from, calls this first. Only
    /// the thread that drew them lays them.
    /// </summary>
    public static void Flush()
    {
        if (_count > 0 && _thread == Environment.CurrentManagedThreadId)
            Lay();
    }

    private static void Lay()
    {
        var rows = new LaidRows(_blits, _count);
        var height = _blits[0].Blitter.Target.Height;
        try
        {
            RowBands.Work(ref rows, height, _pixels);
        }
        finally
        {
            Array.Clear(_blits, 0, _count);
            (_count, _pixels) = (0, 0);
        }
    }

    private readonly record struct Blit(
        QuadBlitter Blitter, PixelBuffer Source, Rect Cell, Matrix3x2 ToTarget, Color Tint);

    private readonly struct LaidRows(Blit[] blits, int count) : IRows
    {
        public void Work(int from, int to)
        {
            for (var i = 0; i < count; i++)
            {
                var (blitter, source, cell, toTarget, tint) = blits[i];
                blitter.Within(from, to).DrawNow(source, cell, toTarget, tint);
            }
        }
    }
}
