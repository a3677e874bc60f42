namespace Vorlax.Engine;

/// <summary>A song as it is written in <c>content/music</c>.</summary>
internal sealed class SongScore : ContentEntry
{
    /// <summary>In beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>In decibels, to match the other songs.</summary>
    public float Level { get; init; }

    public required Dictionary<string, SongTrack> Tracks { get; init; }

    /// <summary>Named by the sections, beside the patterns that all songs share.</summary>
    public Dictionary<string, string> Patterns { get; init; } = [];

    public required Dictionary<string, SongSection> Sections { get; init; }

    public required List<string> Intro { get; init; }

    public required List<string> Loop { get; init; }
}

internal sealed class SongTrack : ContentEntry
{
    public required string Instrument { get; init; }

    /// <summary>In decibels.</summary>
    public float Level { get; init; }

    /// <summary>The lowest note for chords and their roots, and the note of a plain hit.</summary>
    public string From { get; init; } = "A3";

    public float Echo { get; init; }

    public float Reverb { get; init; }

    /// <summary>From 0 to 1: how far the track makes way for the kick on each beat.</summary>
    public float Duck { get; init; }
}

internal sealed class SongSection : ContentEntry
{
    /// <summary>One for each bar, which also gives the section its length.</summary>
    public required string Chords { get; init; }

    /// <summary>The pattern of each track that plays.</summary>
    public required Dictionary<string, string> Play { get; init; }

    /// <summary>[from, to] in hertz: a low-pass filter over the whole band, for build-ups.</summary>
    public Vector2 Muffle { get; init; } = new(17000);
}

/// <summary>What all songs share.</summary>
internal sealed class SongBand
{
    public required Dictionary<string, List<SoundLayer>> Instruments { get; init; }

    public required Dictionary<string, string> Patterns { get; init; }
}
