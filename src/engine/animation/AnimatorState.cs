namespace Vorlax.Engine;

/// <summary>One animation of an <see cref="Animator"/>.</summary>
/// <param name="duration">The seconds of one pass at speed 1.</param>
public sealed class AnimatorState(string name, float duration = 1)
{
    public string Name => name;

    public float Duration => duration;

    public bool Loop { get; init; }

    /// <summary>The state that follows when the pass ends. Without one, the last pose holds.</summary>
    public string? Next { get; init; }

    public Action? Enter { get; init; }

    /// <summary>Sets the look for a progress from 0 to 1, every frame.</summary>
    public Action<float>? Pose { get; init; }

    public Action? Exit { get; init; }

    /// <summary>Calls made as the progress passes a mark.</summary>
    public List<(float Progress, Action Call)> Events { get; } = [];
}

/// <summary>A change of state, made when its condition holds.</summary>
public sealed record AnimatorTransition(string To, Func<Animator, bool> When)
{
    /// <summary>The state that it leaves; any state when unset.</summary>
    public string? From { get; init; }

    public static AnimatorTransition OnFlag(string flag, bool value, string to, string? from = null) =>
        new(to, animator => animator.GetFlag(flag) == value) { From = from };

    public static AnimatorTransition OnTrigger(string trigger, string to, string? from = null) =>
        new(to, animator => animator.TakeTrigger(trigger)) { From = from, Restarts = true };

    /// <summary>Whether it may lead from a state to that same state.</summary>
    internal bool Restarts { get; private init; }
}
