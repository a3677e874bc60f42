namespace Vorlax.Engine;

/// <summary>Wave shapes over a phase from 0 to 1. Their jumps are rounded, or high notes would alias.</summary>
internal static class Oscillator
{
    private const float PulseWidth = 0.25f;

    public static float Sample(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => 0.7f * (Saw(phase, step) - Saw(Wrap(phase + 0.5f), step)),
        _ => 0.7f * (Saw(phase, step) - Saw(Wrap(phase + PulseWidth), step)),
    };

    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    private static float Saw(float phase, float step)
    {
        var sinceJump = MathF.Max(0, 1 - phase / step);
        var untilJump = MathF.Max(0, 1 - (1 - phase) / step);

        // Falling, which puts it in phase with a sine on the same note. A rising saw would cancel that sine.
        return 1 - 2 * phase - sinceJump * sinceJump + untilJump * untilJump;
    }
}
