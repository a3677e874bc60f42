/*
 * Holds a colour as four floats and derives others by tinting, blending and fading. The
 * constructor does not clamp its channels. Parse checks the text and leaves the conversion to Hex,
 * whose colours are opaque.
 */
using System.Globalization;

namespace Vorlax.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#rrggbb".</summary>
    public static Color Parse(string text) =>
        text is ['#', _, _, _, _, _, _]
        && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Hex(rgb)
            : throw new FormatException($"'{text}' is not a colour like \"#35e6ff\".");

    /// <summary>
    /// The fraction is clamped, and alpha does not weight the other channels: halfway from Clear to
    /// White is 0.5 in all four, a grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float fraction) => new(
        Maths.Lerp(from.R, to.R, fraction),
        Maths.Lerp(from.G, to.G, fraction),
        Maths.Lerp(from.B, to.B, fraction),
        Maths.Lerp(from.A, to.A, fraction));

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };
}
