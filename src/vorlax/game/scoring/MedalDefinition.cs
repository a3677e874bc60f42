namespace Vorlax.Game;

/// <summary>A feat that the in-level screen greets with a picture and a sound.</summary>
public abstract class MedalDefinition : ContentEntry
{
    /// <summary>The name of a sprite.</summary>
    public string? Medal { get; init; }

    public string? Jingle { get; init; }

    public AudioClip? Sound => Jingle is null ? null : AudioClip.Named(Jingle);
}

public sealed class RowKillDefinition : MedalDefinition
{
    public required KillRow Row { get; init; }

    /// <summary>The combo at which the row is reached.</summary>
    public int Treshold { get; init; }

    public int Multiplier { get; init; } = 1;
}

public sealed class MultiKillDefinition : MedalDefinition
{
    public required MultipleKill Multiple { get; init; }

    /// <summary>The credits of one award.</summary>
    public int Coin { get; init; }
}
