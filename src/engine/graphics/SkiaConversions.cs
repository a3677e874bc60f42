/*
 * Maps the engine's colours, rectangles, matrices and points to Skia's types; the span of points
 * is reinterpreted in place, not copied.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlax.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static ReadOnlySpan<SKPoint> ToSkia(this ReadOnlySpan<Vector2> points) =>
        MemoryMarshal.Cast<Vector2, SKPoint>(points);

    /// <summary>
    /// Adding 0.5 rounds to the nearest step: 0.5 gives 128, and 1 gives 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
