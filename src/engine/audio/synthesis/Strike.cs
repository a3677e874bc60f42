namespace Vorlax.Engine;

/// <summary>What a sound or a song asks of a layer.</summary>
/// <param name="Seed">Fixes the noise and the phases, so that a clip is the same each time it is made.</param>
internal readonly record struct Strike(ulong Seed)
{
    public float Pitch { get; init; } = 69;

    public float Gain { get; init; } = 1;

    /// <summary>How long the note is held, in seconds.</summary>
    public float Held { get; init; }

    /// <summary>When set, the tone has no envelope and repeats itself exactly after that many seconds.</summary>
    public float Period { get; init; }
}
