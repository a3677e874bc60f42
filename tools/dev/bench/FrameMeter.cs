/*
 * Wraps a frame delegate: a host calls Frame in its place, and each call adds one duration and the
 * bytes that the calling thread allocated. Restart clears both, so that a phase is measured alone,
 * and Percentile needs at least one frame after it.
 */
using System.Collections;
using System.Diagnostics;

namespace Vorlax.Dev;

/// <summary>
/// Times frames and counts their garbage. What happens between them, such as the bot's thinking, is left out.
/// </summary>
public sealed class FrameMeter(Action<float> frame) : IEnumerable<double>
{
    private readonly List<double> _milliseconds = new(100_000);
    private long _bytes;

    public int Frames => _milliseconds.Count;

    public double TotalMs => _milliseconds.Sum();

    public double BytesPerFrame => (double)_bytes / Frames;

    public double Percentile(double share) => Figure.Percentile(_milliseconds, share);

    public void Restart()
    {
        _milliseconds.Clear();
        _bytes = 0;
    }

    public IEnumerator<double> GetEnumerator() => _milliseconds.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Frame(float realDelta)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame(realDelta);
        // Read before the duration is added, so that growth of the meter's own list is not counted
        // as the frame's garbage.
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
