namespace Vorlax.Dev;

/// <summary>How quick and how exact a pair of hands is.</summary>
/// <param name="ReactionTime">The seconds from a look to the move that it leads to.</param>
/// <param name="AimError">The standard deviation of an aim, in degrees.</param>
/// <param name="TimingError">The standard deviation of a timed move, in seconds.</param>
public sealed record Reflexes(float ReactionTime, float AimError, float TimingError)
{
    public static Reflexes Expert { get; } = new(0.22f, 2, 0.025f);

    /// <summary>It plans as boldly as the expert, and then misses.</summary>
    public static Reflexes Clumsy { get; } = new(0.45f, 8, 0.1f);

    /// <summary>A good player: a quarter of a second late, a few degrees off, and no plan longer than a person's.</summary>
    public static Reflexes Human { get; } = new(0.25f, 4, 0.05f) { PlanSeconds = 1.2f };

    /// <summary>How far ahead a plan reaches: no move of it starts later than this.</summary>
    public float PlanSeconds { get; init; } = float.PositiveInfinity;
}
