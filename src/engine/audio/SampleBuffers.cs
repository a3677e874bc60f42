namespace Vorlax.Engine;

/// <summary>
/// The buffers that large clips are made into. A song's loop is too large to keep, so each start makes it again; in
/// a buffer of its own each time, every song would lie on the heap as garbage until a full collection. Instead, a
/// play that has ended hands its buffer to the next, and each buffer has room for the longest clip.
/// </summary>
internal static class SampleBuffers
{
    private static readonly Lock Lending = new();
    private static readonly List<short[]> Free = [];
    private static int _longest;

    /// <summary>Makes room in every later buffer for a clip of that many stereo frames.</summary>
    public static void Expect(int frames)
    {
        lock (Lending)
        {
            _longest = Math.Max(_longest, frames * AudioOutput.Channels);
            Free.RemoveAll(static buffer => buffer.Length < _longest);
        }
    }

    /// <summary>A buffer with room for that many stereo frames, whatever an earlier clip left in it.</summary>
    public static short[] Rent(int frames)
    {
        var length = frames * AudioOutput.Channels;
        lock (Lending)
        {
            // The last one back, whose pages are the likeliest to be at hand.
            var index = Free.FindLastIndex(buffer => buffer.Length >= length);
            if (index < 0)
                return new short[Math.Max(length, _longest)];
            var buffer = Free[index];
            Free.RemoveAt(index);
            return buffer;
        }
    }

    /// <summary>For a buffer that nothing reads any more.</summary>
    public static void Return(short[] buffer)
    {
        lock (Lending)
        {
            if (buffer.Length >= _longest && buffer.Length > 0)
                Free.Add(buffer);
        }
    }
}
