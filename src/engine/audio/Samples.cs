namespace Vorlax.Engine;

/// <summary>16-bit sound with one channel, or two interleaved. A frame is a vector of left and right.</summary>
public sealed record Samples(short[] Data, int Channels)
{
    public const int Rate = 44100;

    /// <summary>The first frames of a buffer that has room for more.</summary>
    public Samples(short[] data, int channels, int frames)
        : this(data, channels) => Frames = frames;

    public int Frames { get; } = Data.Length / Channels;

    public Vector2 this[int frame]
    {
        get => new Vector2(Data[frame * Channels], Data[(frame + 1) * Channels - 1]) / short.MaxValue;
        set
        {
            var scaled = Vector2.Round(Vector2.Clamp(value, -Vector2.One, Vector2.One) * short.MaxValue);
            (Data[frame * Channels], Data[(frame + 1) * Channels - 1]) = ((short)scaled.X, (short)scaled.Y);
        }
    }

    public IEnumerable<Vector2> All => Enumerable.Range(0, Frames).Select(frame => this[frame]);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static float PeakOf(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
