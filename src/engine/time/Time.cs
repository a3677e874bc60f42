namespace Vorlax.Engine;

/// <summary>The engine's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The real time between two physics steps.</summary>
    public const float RealPhysicsStep = 0.02f;

    static Time() => StaticState.OnReset(() =>
    {
        (PreciseNow, PreciseRealNow, Delta, RealDelta, Frame) = (0, 0, 0, 0, 0);
        Scale = 1;
    });

    /// <summary>0 pauses the game; below 1 is slow motion.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    public static float Now => (float)PreciseNow;

    public static float RealNow => (float)PreciseRealNow;

    /// <summary>The game time of this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>The game time that one physics step covers. Steps keep their real pace in slow motion.</summary>
    public static float PhysicsStep => RealPhysicsStep * Scale;

    public static long Frame { get; private set; }

    internal static double PreciseNow { get; private set; }

    internal static double PreciseRealNow { get; private set; }

    internal static void Advance(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        Delta = realDelta * Scale;
        PreciseRealNow += RealDelta;
        PreciseNow += Delta;
    }
}
