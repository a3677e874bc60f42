using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// The pictures laid into a frame in memory since Skia last drew on it, and the lines and rings that Skia draws
/// among them. They are laid all together when something else is about to touch the frame, by several cores that
/// each take bands of rows and lay every picture, in order, on their own rows. Each pixel so sees the same pictures in
/// the same order as it would on one core, and the frame is the same to the bit; but a few hundred sprites and
/// particles between two lines of Skia's cost a fraction. A stroke is drawn whole by the core whose band holds it, so
/// bands are only cut between strokes.
/// </summary>
internal static unsafe class BlitQueue
{
    /// <summary>The bands that the frame is cut into when strokes wait, a few for each core.</summary>
    private const int BandsPerCore = 4;

    /// <summary>What Skia's setting up of a stroke costs, in pixels laid.</summary>
    private const long StrokeCost = 4096;

    /// <summary>The share of the frame's height that a queued stroke may take.</summary>
    private const int TallestStroke = 8;

    private static Blit[] _blits = new Blit[256];
    private static QueuedStroke[] _strokes = new QueuedStroke[256];
    private static int _count;
    private static int _strokeCount;
    private static long _pixels;
    private static int _thread;
    private static PixelBuffer _target;

    /// <summary>For each row, the strokes that begin on it less those that ended on the row before.</summary>
    private static int[] _crossings = [];

    /// <summary>Where each band begins, and where the last one ends.</summary>
    private static int[] _edges = [];

    /// <summary>Whether anything waits to be laid.</summary>
    public static bool IsPending => _count > 0;

    public static void Add(QuadBlitter blitter, PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
    {
        Join(blitter.Target);
        _blits[_count++] = new Blit(blitter, source, cell, toTarget, tint, Stroke: -1);
        _pixels += blitter.Covered(cell, toTarget);
    }

    /// <summary>
    /// Queues a stroke for the frame, which must be premultiplied with no clip of Skia's in force. A tall one is left
    /// to the caller: it would keep too many rows in one band.
    /// </summary>
    public static bool TryAdd(PixelBuffer target, in QueuedStroke stroke)
    {
        if (stroke.Bottom - stroke.Top > target.Height / TallestStroke)
            return false;
        if (stroke.Bottom <= 0 || stroke.Top >= target.Height)
            return true;
        Join(target);
        if (_strokeCount == _strokes.Length)
            Array.Resize(ref _strokes, 2 * _strokeCount);
        _strokes[_strokeCount] = stroke;
        _blits[_count++] = new Blit(default, default, default, default, default, _strokeCount++);
        _pixels += Math.Max(StrokeCost, (long)(stroke.Bottom - stroke.Top) * (stroke.Bottom - stroke.Top));
        return true;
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

    /// <summary>Lays what waits for another frame or from another thread, and makes room for one more.</summary>
    private static void Join(PixelBuffer target)
    {
        var thread = Environment.CurrentManagedThreadId;
        if (_count > 0 && (_target.Row(0) != target.Row(0) || _thread != thread))
            Lay();
        if (_count == _blits.Length)
            Array.Resize(ref _blits, 2 * _count);
        (_thread, _target) = (thread, target);
    }

    private static void Lay()
    {
        var height = _target.Height;
        var bands = _strokeCount == 0 ? height : CutBands(height);
        var rows = new LaidRows(_blits, _count, _strokes, _target, _strokeCount == 0 ? null : _edges);
        try
        {
            RowBands.Work(ref rows, bands, _pixels);
        }
        finally
        {
            Array.Clear(_blits, 0, _count);
            (_count, _strokeCount, _pixels) = (0, 0, 0);
        }
    }

    /// <summary>Cuts the frame into bands of about the same height, at rows that no stroke reaches across.</summary>
    /// <returns>The number of bands, whose edges are then in <see cref="_edges"/>.</returns>
    private static int CutBands(int height)
    {
        if (_crossings.Length < height + 1)
            _crossings = new int[height + 1];
        Array.Clear(_crossings, 0, height + 1);
        for (var i = 0; i < _strokeCount; i++)
        {
            var (top, bottom) = (Math.Max(_strokes[i].Top, 0), Math.Min(_strokes[i].Bottom, height));
            if (bottom - top < 2)
                continue;
            _crossings[top + 1]++;
            _crossings[bottom]--;
        }

        var wanted = RowBands.Cores * BandsPerCore;
        if (_edges.Length < wanted + 1)
            _edges = new int[wanted + 1];
        var (bands, least, across) = (0, Math.Max(1, height / wanted), 0);
        _edges[0] = 0;
        for (var row = 1; row < height && bands < wanted - 1; row++)
        {
            across += _crossings[row];
            if (across == 0 && row - _edges[bands] >= least)
                _edges[++bands] = row;
        }
        _edges[++bands] = height;
        return bands;
    }

    private readonly record struct Blit(
        QuadBlitter Blitter, PixelBuffer Source, Rect Cell, Matrix3x2 ToTarget, Color Tint, int Stroke);

    /// <param name="edges">Where the bands begin when strokes wait; with none, each row is a band of its own.</param>
    private readonly struct LaidRows(Blit[] blits, int count, QueuedStroke[] strokes, PixelBuffer target, int[]? edges)
        : IRows
    {
        public void Work(int from, int to)
        {
            if (edges is not null)
                (from, to) = (edges[from], edges[to]);
            for (var i = 0; i < count; i++)
            {
                var (blitter, source, cell, toTarget, tint, stroke) = blits[i];
                if (stroke < 0)
                    blitter.Within(from, to).DrawNow(source, cell, toTarget, tint);
                else if (strokes[stroke] is var queued && queued.Top < to && queued.Bottom > from)
                    BandCanvas.Draw(target, queued);
            }
        }
    }
}
