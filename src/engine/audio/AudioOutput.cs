using System.Runtime.InteropServices;

namespace Vorlax.Engine;

/// <summary>
/// The mix of every source, for a host to pull and hand to its device. Until a host opens it, nothing is
/// synthesised or mixed.
/// </summary>
public static class AudioOutput
{
    public const int SampleRate = Samples.Rate;
    public const int Channels = 2;

    /// <summary>The loudest sample of the mix: the limiter turns down whatever would go past it.</summary>
    public const float Ceiling = Limiter.Ceiling;

    private static readonly List<Voice> Starting = [];
    private static readonly Lock Mixing = new();
    private static VoiceMix? _mix;

    static AudioOutput() => StaticState.OnReset(() =>
    {
        Close();
        DefaultGroup = null;
    });

    /// <summary>The group of the sources that name none.</summary>
    public static AudioMixerGroup? DefaultGroup { get; set; }

    public static bool IsOpen => _mix is not null;

    /// <summary>For the host, after the engine's boot and before the first frame.</summary>
    public static void Open()
    {
        lock (Mixing)
            _mix = new VoiceMix();
    }

    public static void Close()
    {
        Starting.Clear();
        lock (Mixing)
            _mix = null;
    }

    /// <summary>
    /// Fills the buffer with the next interleaved stereo samples, from -1 to 1. Any thread may call it.
    /// </summary>
    public static void Read(Span<float> buffer)
    {
        buffer.Clear();

        // Sound stands still whenever the frames do, or a song would run ahead of the count of its loops.
        var suspended = !Application.IsFocused && !Application.RunInBackground;
        lock (Mixing)
            _mix?.Read(MemoryMarshal.Cast<float, Vector2>(buffer), suspended);
    }

    internal static void Add(Voice voice)
    {
        // Five kills in one frame would be one sound five times as loud.
        foreach (var other in Starting)
        {
            if (voice.IsOneShot && other.IsOneShot && other.Clip == voice.Clip && !other.IsReleased)
                return;
        }
        Starting.Add(voice);
    }

    /// <summary>Hands over the frame's new voices together, so that they start on the same sample.</summary>
    internal static void EndFrame()
    {
        if (Starting.Count == 0)
            return;
        lock (Mixing)
            Starting.ForEach(static voice => _mix?.Add(voice));
        Starting.Clear();
    }
}
