/*
 * Both measures send the frames through two filters in a row, add the power of left and right, and
 * turn a mean of it into decibels: over the whole sound, or over the strongest window within it.
 */
namespace Vorlax.Engine;

/// <summary>How loud a sound seems, in LUFS (the weighting of ITU-R BS.1770, without its gate).</summary>
public static class Loudness
{
    /// <summary>About as long as the ear takes to sum up a short sound.</summary>
    private const int MomentFrames = Samples.Rate / 5;

    public static float Overall(IEnumerable<Vector2> frames) => FromPower(Powers(frames).DefaultIfEmpty().Average());

    public static float LoudestMoment(IEnumerable<Vector2> frames)
    {
        var window = new double[MomentFrames];
        var (sum, most, index) = (0.0, 0.0, 0);
        foreach (var power in Powers(frames))
        {
            // The window starts as zeros and the sum is divided by its full length, so a steady
            // sound that lasts half a window measures about 3 dB below one that fills it.
            sum += power - window[index];
            window[index] = power;
            index = (index + 1) % MomentFrames;
            most = Math.Max(most, sum);
        }
        return FromPower(most / MomentFrames);
    }

    private static float FromPower(double power) => Decibels.FromGain((float)Math.Sqrt(power)) - 0.691f;

    private static IEnumerable<double> Powers(IEnumerable<Vector2> frames)
    {
        // These carry state from frame to frame, so the result may be walked only once: a second
        // pass would start with the filters as the first left them.
        var head = new Biquad(1.5308412f, -2.65098f, 1.1690791f, -1.6636551f, 0.7125954f);
        var rumble = new Biquad(1, -2, 1, -1.9891697f, 0.98919904f);
        return frames.Select(frame => (double)rumble.Next(head.Next(frame)).LengthSquared());
    }

    private sealed class Biquad(float b0, float b1, float b2, float a1, float a2)
    {
        private Vector2 _first;
        private Vector2 _second;

        public Vector2 Next(Vector2 input)
        {
            var output = input * b0 + _first;
            (_first, _second) = (input * b1 - output * a1 + _second, input * b2 - output * a2);
            return output;
        }
    }
}
