namespace Vorlax.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Noise,
}

/// <summary>One oscillator of a sound or an instrument, with its envelope and filter. Times are in seconds.</summary>
public sealed class SoundLayer : ContentEntry
{
    public Waveform Wave { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>Like "A4 C5 E5". In an instrument, a layer without notes plays those of the song.</summary>
    public string Notes { get; init; } = "";

    /// <summary>Semitones added to every note.</summary>
    public float Shift { get; init; }

    public float At { get; init; }

    /// <summary>The time from one note to the next; 0 makes them a chord.</summary>
    public float Step { get; init; }

    public int Repeat { get; init; } = 1;

    /// <summary>The gain of each step against the one before.</summary>
    public float Fade { get; init; } = 1;

    public float Attack { get; init; } = 0.002f;

    public float Hold { get; init; }

    public float Decay { get; init; } = 0.2f;

    /// <summary>For instruments: the level at which the decay ends.</summary>
    public float Sustain { get; init; }

    /// <summary>
    /// For instruments: the fade after the end of the note. Without one, the note's length is ignored.
    /// </summary>
    public float Release { get; init; }

    /// <summary>[semitones, time]: starts that far off the note and falls onto it, as a drum does.</summary>
    public Vector2 Drop { get; init; }

    /// <summary>Semitones travelled from start to end.</summary>
    public float Slide { get; init; }

    /// <summary>[hertz, semitones]</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>[hertz, depth from 0 to 1]</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>How many times faster vibrato and tremolo are at the end.</summary>
    public float Hurry { get; init; } = 1;

    /// <summary>
    /// [ratio, depth] of a sine that bends the wave. Whole ratios ring like glass, others like metal.
    /// </summary>
    public Vector2 Fm { get; init; }

    /// <summary>[oscillators, semitones either side]</summary>
    public Vector2 Unison { get; init; } = new(1, 0);

    /// <summary>From 0 to 1: spreads unison oscillators, or noise, between left and right.</summary>
    public float Width { get; init; }

    public float Pan { get; init; }

    /// <summary>Saturation after the filter; 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>
    /// [from, to] in hertz, like <see cref="Band"/> and <see cref="High"/>. A layer has one filter at most.
    /// </summary>
    public Vector2? Low { get; init; }

    public Vector2? Band { get; init; }

    public Vector2? High { get; init; }

    /// <summary>The time the filter takes from one end to the other; 0 is the whole sound.</summary>
    public float Sweep { get; init; }

    public float Resonance { get; init; } = 0.8f;

    internal Vector2? Cutoff => Low ?? Band ?? High;

    private float[] Pitches { get; set; } = [];

    /// <summary>The layer's tones for one strike, each with the frame it starts on.</summary>
    internal IEnumerable<(int Start, Tone Tone)> Play(Strike strike)
    {
        float[] pitches = Pitches.Length > 0 ? Pitches : [strike.Pitch];
        for (var i = 0; i < pitches.Length * Repeat; i++)
        {
            var note = strike with
            {
                Pitch = pitches[i % pitches.Length] + Shift,
                Gain = strike.Gain * Gain * MathF.Pow(Fade, i),
                Seed = strike.Seed * 31 + (ulong)i,
            };
            yield return (Samples.FramesIn(At + i * Step), new Tone(this, note));
        }
    }

    /// <summary>Reads the notes and throws the first fault.</summary>
    internal void Check()
    {
        if (new[] { Low, Band, High }.Count(filter => filter is not null) > 1)
            throw Fault("A layer has one filter at most.");
        if (Cutoff is { X: <= 0 } or { Y: <= 0 } || Attack <= 0 || Decay <= 0 || Resonance <= 0 || Unison.X < 1)
            throw Fault("Cutoffs, attack, decay, resonance and unison must be above 0.");
        if (At < 0 || Step < 0 || Hold < 0)
            throw Fault("Times cannot be negative.");
        Pitches = Parsed(() => Engine.Notes.Words(Notes).Select(note => (float)Engine.Notes.Parse(note)).ToArray());
    }
}
