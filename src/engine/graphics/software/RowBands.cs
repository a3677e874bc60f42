using System.Runtime.CompilerServices;

namespace Vorlax.Engine;

/// <summary>Work on rows that do not depend on one another, such as the rows of a picture laid into a frame.</summary>
internal interface IRows
{
    /// <summary>Works rows from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    void Work(int from, int to);
}

/// <summary>
/// Shares large pieces of drawing out among a few cores. Each row is worked by exactly the code that would work it on
/// one core, so the picture is the same to the bit. Nothing is allocated: the work stays on the caller's stack while
/// workers take bands of rows from it, and the caller works bands too until all are done. Work may also be started and
/// left to the workers while the caller goes on, and finished later. A frame asks for work a few dozen times, so the
/// workers keep watching for a moment after each before they sleep: a thread woken from sleep comes too late to help.
/// </summary>
internal sealed unsafe class RowBands
{
    /// <summary>Below this, waking another core costs more than it saves.</summary>
    public const long LeastPixels = 1 << 15;

    /// <summary>More bands than cores, so that a core that comes late still finds work.</summary>
    private const int BandsPerCore = 4;

    /// <summary>Far past the last band, so that taking one more stays past it.</summary>
    private const int Closed = int.MaxValue / 2;

    private static readonly RowBands Shared = new();

    /// <summary>A core is left to the game's other threads: its sounds, and the jobs of its scenes.</summary>
    internal static int Cores { get; set; } = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    /// <summary>How long a worker watches for more work before it sleeps, in pauses of a few dozen cycles.</summary>
    private const int WatchPauses = 3000;

    [ThreadStatic]
    private static bool _inBand;

    private readonly object _gate = new();
    private int _busy;
    private int _workers;
    private int _asked;
    private int _sleepers;
    private delegate*<void*, int, int, void> _work;
    private void* _rows;
    private int _count;
    private int _bandRows;
    private int _bands;
    private int _nextBand = Closed;
    private int _bandsDone;
    private Exception? _fault;

    /// <summary>Works <paramref name="count"/> rows, on several cores when they hold enough pixels.</summary>
    /// <param name="rows">A local of the caller's, which is read from other threads until this returns.</param>
    public static void Work<T>(ref T rows, int count, long pixels)
        where T : struct, IRows
    {
        if (!Take(count, pixels))
        {
            rows.Work(0, count);
            return;
        }
        try
        {
            Shared.Open(&Invoke<T>, Unsafe.AsPointer(ref rows), count);
        }
        finally
        {
            Finish();
        }
    }

    /// <summary>
    /// Starts working rows on the other cores and returns at once, so that the caller may go on with something else;
    /// <see cref="Finish"/> must follow before anything that the rows read or write changes. Nothing is started when
    /// the rows hold too few pixels or the cores are taken.
    /// </summary>
    /// <param name="work">Works rows from one to another, from what outlives the call.</param>
    public static bool Start(delegate*<int, int, void> work, int count, long pixels)
    {
        if (!Take(count, pixels))
            return false;
        try
        {
            Shared.Open(&InvokeStarted, work, count);
        }
        catch
        {
            Finish();
            throw;
        }
        return true;
    }

    /// <summary>Whether every band of the rows started has been worked.</summary>
    public static bool Done => Volatile.Read(ref Shared._bandsDone) >= Volatile.Read(ref Shared._bands);

    /// <summary>Helps with the rows started until all are done, and passes on any fault of theirs.</summary>
    public static void Finish()
    {
        try
        {
            Shared.Close();
        }
        finally
        {
            Volatile.Write(ref Shared._busy, 0);
        }
    }

    /// <summary>Whether the rows are worth sharing, and if so, takes the cores for them.</summary>
    private static bool Take(int count, long pixels) =>
        Cores > 1 && count >= 2 && pixels >= LeastPixels && !_inBand
        && Interlocked.CompareExchange(ref Shared._busy, 1, 0) == 0;

    /// <summary>Rouses the workers ahead of work, so that they are watching when it comes.</summary>
    public static void Rouse()
    {
        if (Volatile.Read(ref Shared._sleepers) == 0)
            return;
        Interlocked.Increment(ref Shared._asked);
        lock (Shared._gate)
            Monitor.PulseAll(Shared._gate);
    }

    private static void Invoke<T>(void* rows, int from, int to)
        where T : struct, IRows => Unsafe.AsRef<T>(rows).Work(from, to);

    private static void InvokeStarted(void* work, int from, int to) => ((delegate*<int, int, void>)work)(from, to);

    private void Open(delegate*<void*, int, int, void> work, void* rows, int count)
    {
        var cores = Cores;
        _bandRows = (count + cores * BandsPerCore - 1) / (cores * BandsPerCore);
        _work = work;
        _rows = rows;
        (_count, _bands, _bandsDone) = (count, (count + _bandRows - 1) / _bandRows, 0);

        // Opens the bands last: a worker that comes late from the work before finds them closed until now, and
        // reads this work's fields only after the exchange.
        Interlocked.Exchange(ref _nextBand, 0);
        Interlocked.Increment(ref _asked);
        if (Volatile.Read(ref _sleepers) > 0)
        {
            lock (_gate)
                Monitor.PulseAll(_gate);
        }
        while (_workers < cores - 1)
        {
            _workers++;
            new Thread(Watch) { IsBackground = true, Name = "Rows", Priority = ThreadPriority.AboveNormal }.Start();
        }
    }

    private void Close()
    {
        WorkBands();

        // The rows may live on the caller's stack, so no band may be left running, even after a fault.
        var wait = new SpinWait();
        while (Volatile.Read(ref _bandsDone) < _bands)
            wait.SpinOnce(sleep1Threshold: -1);
        Interlocked.Exchange(ref _nextBand, Closed);
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
            throw new InvalidOperationException("Drawing a band of rows failed.", fault);
    }

    private void Watch()
    {
        _inBand = true;
        for (var seen = Volatile.Read(ref _asked); ; seen = Volatile.Read(ref _asked))
        {
            WorkBands();
            for (var pauses = 0; Volatile.Read(ref _asked) == seen; pauses++)
            {
                if (pauses < WatchPauses)
                {
                    Thread.SpinWait(8);
                    continue;
                }
                Interlocked.Increment(ref _sleepers);
                lock (_gate)
                {
                    while (Volatile.Read(ref _asked) == seen)
                        Monitor.Wait(_gate);
                }
                Interlocked.Decrement(ref _sleepers);
            }
        }
    }

    private void WorkBands()
    {
        for (int band; (band = Interlocked.Increment(ref _nextBand) - 1) < Volatile.Read(ref _bands);)
        {
            var from = band * _bandRows;
            try
            {
                _work(_rows, from, Math.Min(_count, from + _bandRows));
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _fault, exception, null);
            }
            Interlocked.Increment(ref _bandsDone);
        }
    }
}
