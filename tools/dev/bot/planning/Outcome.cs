namespace Vorlax.Dev;

/// <summary>What the bot expects of a plan. What comes late, or after several rebounds, counts for less.</summary>
public record struct Outcome
{
    /// <summary>The worth of what is hit.</summary>
    public float Gain { get; set; }

    /// <summary>How many targets are hit.</summary>
    public int Hits { get; set; }

    /// <summary>Grows with each kill that follows another within a second.</summary>
    public float Chain { get; set; }

    /// <summary>In common touches: 1 for ten points of life lost at once.</summary>
    public float Harm { get; set; }

    /// <summary>The least distance at which the puck passes a target.</summary>
    public float NearestMiss { get; set; }

    /// <summary>The magnet on which the puck comes to rest, if it does.</summary>
    public Grip RestsOn { get; set; }

    /// <summary>The seconds until it rests there, or all those that were imagined.</summary>
    public float Duration { get; set; }

    public Vector2 End { get; set; }
}
