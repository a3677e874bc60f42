/*
 * Converts decibels to linear gain and back, with -80 and below as silence.
 */
namespace Vorlax.Engine;

public static class Decibels
{
    /// <summary>The level that counts as silence.</summary>
    public const float Off = -80;

    public static float ToGain(float level) => level <= Off ? 0 : MathF.Pow(10, level / 20);

    /// <summary>
    /// A gain of 0 has a logarithm of minus infinity, which Max raises to Off.
    /// </summary>
    public static float FromGain(float gain) => Math.Max(Off, 20 * MathF.Log10(gain));
}
