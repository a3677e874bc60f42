namespace Vorlax.Engine;

public static class Maths
{
    /// <summary>Interpolates with the fraction clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far the value is from one end to the other, clamped to [0, 1].</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// The products and the sum of <see cref="Vector2.Dot"/>, in three instructions that take the processor less
    /// time than the library's one. The two differ at most in the sign of a zero. For loops that run many times a
    /// frame, where each turn waits for the one before.
    /// </summary>
    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>The same as <see cref="Vector2.Distance"/>, to the bit, sooner.</summary>
    public static float Distance(Vector2 a, Vector2 b) => MathF.Sqrt(Dot(a - b, a - b));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps the value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowardsAngle(float from, float to, float maxStep) =>
        from + Math.Clamp(DeltaAngle(from, to), -maxStep, maxStep);

    /// <summary>
    /// One step of a critically damped turn. <paramref name="velocity"/> carries over from step to step.
    /// </summary>
    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var (rate, offset) = (2 / smoothTime, DeltaAngle(to, from));
        var (decay, drift) = (MathF.Exp(-rate * delta), (velocity + rate * offset) * delta);
        velocity = (velocity - rate * drift) * decay;
        return to + (offset + drift) * decay;
    }

    /// <summary>Swings smoothly from 0 to 1 and back, <paramref name="hertz"/> times a second.</summary>
    public static float Pulse(float time, float hertz) => 0.5f - 0.5f * MathF.Cos(time * hertz * MathF.Tau);
}
