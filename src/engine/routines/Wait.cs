namespace Vorlax.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double until = 0, object? subject = null) =>
        (Kind, Deadline, Subject) = (kind, until, subject);

    public static Wait NextFrame => default;

    /// <summary>After this frame's <c>LateUpdate</c>.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    /// <summary>In game time: it stands still in a pause and stretches in slow motion.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.PreciseNow + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.PreciseRealNow + seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs the steps as a part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    internal bool IsOver() => Kind switch
    {
        WaitKind.GameTime => Time.PreciseNow >= Deadline,
        WaitKind.RealTime => Time.PreciseRealNow >= Deadline,
        WaitKind.Condition => ((Func<bool>)Subject!)(),
        _ => true,
    };
}

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    EndOfFrame,
    Nested,
}
