using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// The pictures laid into a frame in memory since Skia last drew on it, and the lines and rings that Skia draws
/// among them. They are laid all together when something else is about to touch the frame, by several cores that
/// each take bands of rows and lay every picture, in order, on their own rows. Each pixel so sees the same pictures in
/// the same order as it would on one core, and the frame is the same to the bit; but a few hundred sprites and
/// particles between two lines of Skia's cost a fraction. Once enough pixels wait, the other cores start laying them
/// while this one goes on queuing what follows, and whatever touches the frame next waits for that lay to end. A
/// stroke of Skia's is drawn whole by the core whose band holds it, so bands are only cut between such strokes;
/// strokes that the engine lays itself, and triangles, which Skia does not smooth, are drawn by each band on its own
/// rows.
/// </summary>
internal static unsafe class BlitQueue
{
    /// <summary>The bands that the frame is cut into when strokes wait, a few for each core.</summary>
    private const int BandsPerCore = 8;

    /// <summary>What Skia's setting up of a stroke costs, in pixels laid.</summary>
    private const long StrokeCost = 4096;

    /// <summary>
    /// The share of the frame's height that a queued stroke may take, a core's share of four. Most rings of a burst
    /// are no taller, and drawn at once they kept the other cores waiting.
    /// </summary>
    private const int TallestStroke = 4;

    /// <summary>The pixels waiting at which the other cores start laying them, so that this one may go on.</summary>
    private const long EarlyPixels = 4 * RowBands.LeastPixels;

    private static Blit[] _blits = new Blit[256];
    private static QueuedStroke[] _strokes = new QueuedStroke[256];
    private static QueuedTriangles[] _triangles = new QueuedTriangles[16];
    private static int _triangleCount;
    private static int _count;
    private static int _strokeCount;

    /// <summary>The strokes waiting that are drawn whole, by one core.</summary>
    private static int _wholeStrokes;
    private static long _pixels;

    /// <summary>Whether the other cores are laying what waited before, from the arrays of the lay in flight.</summary>
    private static bool _laying;

    /// <summary>The rows of the lay in flight, which its cores read until it ends.</summary>
    private static LaidRows _flight;

    private static Blit[] _flightBlits = new Blit[256];
    private static QueuedStroke[] _flightStrokes = new QueuedStroke[256];
    private static QueuedTriangles[] _flightTriangles = new QueuedTriangles[16];
    private static int _flightCount;
    private static int _flightTriangleCount;

    private static int _thread;
    private static PixelBuffer _target;

    /// <summary>For each row, the strokes that reach across from the row before, less those that end there.</summary>
    private static int[] _crossings = [];

    /// <summary>For each row, how much more work a row has from there on than the row before.</summary>
    private static float[] _rates = [];

    /// <summary>Where each band begins, and where the last one ends.</summary>
    private static int[] _edges = [];

    /// <summary>Whether anything waits to be laid.</summary>
    public static bool IsPending => _count > 0 || _laying;

    public static void Add(QuadBlitter blitter, PixelBuffer source, Rect cell, Matrix3x2 toTarget, Color tint)
    {
        Join(blitter.Target);
        var pixels = blitter.Covered(cell, toTarget, out var top, out var bottom);
        _blits[_count++] = new Blit(blitter, source, cell, toTarget, tint, top, bottom, pixels, Stroke: -1);
        _pixels += pixels;
        LayEarly();
    }

    /// <summary>Queues triangles for the frame, which must have no clip of Skia's in force.</summary>
    public static void Add(PixelBuffer target, in QueuedTriangles triangles)
    {
        Join(target);
        if (_triangleCount == _triangles.Length)
            Array.Resize(ref _triangles, 2 * _triangleCount);
        _triangles[_triangleCount] = triangles;
        var cost = Math.Max(StrokeCost, triangles.Cost);
        _blits[_count++] = new Blit(default, default, default, default, default, triangles.Top, triangles.Bottom,
            cost, Stroke: -1, Triangles: _triangleCount++);
        _pixels += (long)cost;
        LayEarly();
    }

    /// <summary>
    /// Queues a stroke for the frame, which must be premultiplied with no clip of Skia's in force. A tall one of
    /// Skia's is left to the caller: it would keep too many rows in one band.
    /// </summary>
    public static bool TryAdd(PixelBuffer target, in QueuedStroke stroke)
    {
        if (!stroke.Banded && stroke.Bottom - stroke.Top > target.Height / TallestStroke)
            return false;
        if (stroke.Bottom <= 0 || stroke.Top >= target.Height)
            return true;
        Join(target);
        if (_strokeCount == _strokes.Length)
            Array.Resize(ref _strokes, 2 * _strokeCount);
        _strokes[_strokeCount] = stroke;
        var cost = stroke.Banded
            ? Math.Min(stroke.Cost, (float)target.Width * target.Height)
            : Math.Max(StrokeCost, (long)(stroke.Bottom - stroke.Top) * (stroke.Bottom - stroke.Top));
        _blits[_count++] = new Blit(default, default, default, default, default, stroke.Top, stroke.Bottom, cost,
            _strokeCount++, Banded: stroke.Banded);
        _wholeStrokes += stroke.Banded ? 0 : 1;
        _pixels += (long)cost;
        LayEarly();
        return true;
    }

    /// <summary>
    /// Lays what waits, and waits for the lay in flight. Whatever draws on the frame, or frees what the pictures are
    /// read from, calls this first. Only the thread that drew them lays them.
    /// </summary>
    public static void Flush()
    {
        if (_thread == Environment.CurrentManagedThreadId)
            LayAll();
    }

    /// <summary>Lays what waits for another frame or from another thread, and makes room for one more.</summary>
    private static void Join(PixelBuffer target)
    {
        var thread = Environment.CurrentManagedThreadId;
        if (_target.Row(0) != target.Row(0) || _thread != thread)
            LayAll();
        if (_count == _blits.Length)
            Array.Resize(ref _blits, 2 * _count);
        (_thread, _target) = (thread, target);
    }

    private static void LayAll()
    {
        if (_count > 0)
            Lay(early: false);
        else
            Finish();
    }

    /// <summary>Starts the other cores on what waits once it is enough, if they are done with the lay before.</summary>
    private static void LayEarly()
    {
        if (_pixels >= EarlyPixels && RowBands.Cores > 1 && (!_laying || RowBands.Done))
            Lay(early: true);
    }

    /// <param name="early">Whether to leave the lay to the other cores, and so let this one go on.</param>
    private static void Lay(bool early)
    {
        var started = false;
        try
        {
            Finish();
            if (_wholeStrokes == 0)
                started = Lay(new LaidRows(_blits, 0, _count, _strokes, _triangles, _target, null), _target.Height,
                    early);
            else if (CutBands(_target.Height) is var bands && bands > 0)
                started = Lay(new LaidRows(_blits, 0, _count, _strokes, _triangles, _target, _edges), bands, early);
            else
                LayInTurn();
        }
        finally
        {
            if (started)
            {
                (_blits, _flightBlits) = (_flightBlits, _blits);
                (_strokes, _flightStrokes) = (_flightStrokes, _strokes);
                (_triangles, _flightTriangles) = (_flightTriangles, _triangles);
                (_flightCount, _flightTriangleCount, _laying) = (_count, _triangleCount, true);
            }
            else
                Release(_blits, _count, _triangles, _triangleCount);
            (_count, _strokeCount, _wholeStrokes, _triangleCount, _pixels) = (0, 0, 0, 0, 0);
        }
    }

    /// <summary>Lays the rows by bands, here and now or, when early, on the other cores if they can take them.</summary>
    /// <returns>Whether the lay was left to the other cores.</returns>
    private static bool Lay(LaidRows rows, int count, bool early)
    {
        if (early)
        {
            _flight = rows;
            if (RowBands.Start(&LayFlight, count, _pixels))
                return true;
            _flight = default;
        }
        RowBands.Work(ref rows, count, _pixels);
        return false;
    }

    private static void LayFlight(int from, int to) => _flight.Work(from, to);

    /// <summary>Helps the lay in flight to its end, and frees what it read.</summary>
    private static void Finish()
    {
        if (!_laying)
            return;
        _laying = false;
        try
        {
            RowBands.Finish();
        }
        finally
        {
            _flight = default;
            Release(_flightBlits, _flightCount, _flightTriangles, _flightTriangleCount);
        }
    }

    private static void Release(Blit[] blits, int count, QueuedTriangles[] triangles, int triangleCount)
    {
        for (var i = 0; i < triangleCount; i++)
            triangles[i].Dispose();
        Array.Clear(blits, 0, count);
        Array.Clear(triangles, 0, triangleCount);
    }

    /// <summary>Lays the pictures from one to another, by bands of rows of the same height.</summary>
    private static void LayPictures(int first, int end, long pixels)
    {
        if (end <= first)
            return;
        var rows = new LaidRows(_blits, first, end, _strokes, _triangles, _target, null);
        RowBands.Work(ref rows, _target.Height, pixels);
    }

    /// <summary>Draws each stroke on this core when its turn comes, and the pictures between them on several.</summary>
    private static void LayInTurn()
    {
        var (first, pixels) = (0, 0L);
        for (var i = 0; i < _count; i++)
        {
            if (_blits[i].Stroke < 0 || _blits[i].Banded)
            {
                pixels += (long)_blits[i].Cost;
                continue;
            }
            LayPictures(first, i, pixels);
            BandCanvas.Draw(_target, _strokes[_blits[i].Stroke]);
            (first, pixels) = (i + 1, 0);
        }
        LayPictures(first, _count, pixels);
    }

    /// <summary>
    /// Cuts the frame into bands of about the same work, at rows that no stroke reaches across. The strokes crowd
    /// where the lightning is, and a band that holds many of them would keep the other cores waiting: when that
    /// band would take longer than drawing the strokes one after another on this core, there are no bands.
    /// </summary>
    /// <returns>The number of bands, whose edges are then in <see cref="_edges"/>, or 0.</returns>
    private static int CutBands(int height)
    {
        if (_crossings.Length < height + 1)
            (_crossings, _rates) = (new int[height + 1], new float[height + 1]);
        Array.Clear(_crossings, 0, height + 1);
        Array.Clear(_rates, 0, height + 1);
        var (total, strokes) = (0f, 0f);
        for (var i = 0; i < _count; i++)
        {
            ref readonly var blit = ref _blits[i];
            var (top, bottom) = (Math.Max(blit.Top, 0), Math.Min(blit.Bottom, height));
            if (bottom <= top)
                continue;
            var rate = blit.Cost / (bottom - top);
            (_rates[top], _rates[bottom], total) = (_rates[top] + rate, _rates[bottom] - rate, total + blit.Cost);
            if (blit.Stroke >= 0 && !blit.Banded)
                strokes += blit.Cost;
            if (blit.Stroke >= 0 && !blit.Banded && bottom - top >= 2)
                (_crossings[top + 1], _crossings[bottom]) = (_crossings[top + 1] + 1, _crossings[bottom] - 1);
        }

        var wanted = RowBands.Cores * BandsPerCore;
        if (_edges.Length < wanted + 1)
            _edges = new int[wanted + 1];
        var (bands, share, done, perRow, across) = (0, total / wanted, 0f, 0f, 0);
        var (cut, heaviest) = (0f, 0f);
        _edges[0] = 0;
        for (var row = 0; row < height - 1 && bands < wanted - 1; row++)
        {
            perRow += _rates[row];
            done += perRow;
            across += _crossings[row + 1];
            if (across == 0 && done >= share * (bands + 1))
                (_edges[++bands], heaviest, cut) = (row + 1, Math.Max(heaviest, done - cut), done);
        }
        _edges[++bands] = height;
        heaviest = Math.Max(heaviest, total - cut);

        // On several cores the work takes as long as its largest band, or as its share if that is more; with the
        // strokes in turn, as long as the strokes and a share of the pictures.
        var cores = RowBands.Cores;
        return Math.Max(heaviest, total / cores) <= strokes + (total - strokes) / cores ? bands : 0;
    }

    /// <param name="Top">The first row that the picture or stroke may touch.</param>
    /// <param name="Bottom">The row past the last that it may touch.</param>
    /// <param name="Cost">About how many pixels it costs to lay.</param>
    /// <param name="Stroke">Where the stroke waits, or -1 for a picture or triangles.</param>
    /// <param name="Triangles">Where the triangles wait, or -1 for a picture or a stroke.</param>
    /// <param name="Banded">Whether the stroke is drawn by each band on its own rows, not whole.</param>
    private readonly record struct Blit(
        QuadBlitter Blitter, PixelBuffer Source, Rect Cell, Matrix3x2 ToTarget, Color Tint, int Top, int Bottom,
        float Cost, int Stroke, int Triangles = -1, bool Banded = false);

    /// <param name="edges">Where the bands begin when strokes wait; with none, each row is a band of its own.</param>
    private readonly struct LaidRows(
        Blit[] blits, int first, int end, QueuedStroke[] strokes, QueuedTriangles[] triangles, PixelBuffer target,
        int[]? edges) : IRows
    {
        public void Work(int from, int to)
        {
            if (edges is not null)
                (from, to) = (edges[from], edges[to]);
            for (var i = first; i < end; i++)
            {
                ref readonly var blit = ref blits[i];
                if (blit.Top >= to || blit.Bottom <= from)
                    continue;
                if (blit.Banded)
                    strokes[blit.Stroke].Draw(target, from, to);
                else if (blit.Stroke >= 0)
                    BandCanvas.Draw(target, strokes[blit.Stroke]);
                else if (blit.Triangles >= 0)
                    BandCanvas.Draw(target, triangles[blit.Triangles], from, to);
                else
                    blit.Blitter.Within(from, to).DrawNow(blit.Source, blit.Cell, blit.ToTarget, blit.Tint);
            }
        }
    }
}
