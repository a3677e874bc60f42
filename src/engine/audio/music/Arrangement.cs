/*
 * Lays a song's named sections end to end and turns their patterns and chords into notes at
 * absolute frames. The constructor does all the work: it checks the score, fixes the length of a
 * step, then appends each section at the running total of frames. A sequencer later plays the
 * notes and asks for the muffle's cutoff as it goes. Faults in the score surface here, before
 * anything is rendered.
 */
namespace Vorlax.Engine;

/// <summary>A run of a song's sections, laid out note by note. Times are in frames.</summary>
internal sealed class Arrangement
{
    private readonly SongBand _band;
    private readonly List<(int Start, int Frames, Vector2 Muffle)> _sections = [];

    /// <exception cref="ContentException">The score is faulty.</exception>
    public Arrangement(SongScore score, SongBand band, List<string> sections)
    {
        if (score.Tempo is < 40 or > 240 || sections.Count == 0)
            throw score.Fault("A song needs a tempo from 40 to 240, an intro and a loop.");
        (Score, _band) = (score, band);
        // A step is a quarter of a beat, rounded once to whole frames, so every start and section
        // length is an exact multiple of it: at tempo 120, 0.125 s is 5512.5 frames, rounded to
        // 5512.
        StepFrames = Samples.FramesIn(60 / score.Tempo / 4);
        foreach (var name in sections)
            Append(score.Sections.GetValueOrDefault(name) ?? throw score.Fault($"There is no section '{name}'."));
    }

    public SongScore Score { get; }

    public int StepFrames { get; }

    public int Frames { get; private set; }

    /// <summary>
    /// In order of section, then of track, not of time; the sequencer sorts them by start.
    /// </summary>
    public List<PlacedNote> Notes { get; } = [];

    /// <summary>
    /// The frame must be from 0 to below Frames: a negative one would run the search off the front
    /// of the list. The sequencer wraps its run-up round to the end first.
    /// </summary>
    public float CutoffAt(int frame)
    {
        var index = _sections.Count - 1;
        while (_sections[index].Start > frame)
            index--;
        var (start, frames, muffle) = _sections[index];
        return StateFilter.Between(muffle, (float)(frame - start) / frames);
    }

    private void Append(SongSection section)
    {
        // Engine.Notes is spelled out because the Notes property hides that class here.
        var chords = section.Parsed(() => Engine.Notes.Words(section.Chords).Select(Chord.Parse).ToArray());
        if (chords.Length == 0 || section.Muffle.X <= 0 || section.Muffle.Y <= 0)
            throw section.Fault("A section needs chords, and its muffle must be above 0.");

        foreach (var (trackName, patternName) in section.Play)
        {
            var track = Score.Tracks.GetValueOrDefault(trackName)
                ?? throw section.Fault($"There is no track '{trackName}'.");
            // A song's own pattern wins over a shared one of the same name.
            var pattern = Score.Patterns.GetValueOrDefault(patternName) ?? _band.Patterns.GetValueOrDefault(patternName)
                ?? throw section.Fault($"There is no pattern '{patternName}'.");
            // Place takes Frames as the section's start, so the total may grow only after every
            // track is placed.
            Notes.AddRange(section.Parsed(() => Place(track, new NotePattern(pattern), chords),
                $"In '{patternName}': "));
        }

        var frames = chords.Length * NotePattern.StepsPerBar * StepFrames;
        _sections.Add((Frames, frames, section.Muffle));
        Frames += frames;
    }

    private PlacedNote[] Place(SongTrack track, NotePattern pattern, Chord[] chords)
    {
        var layers = _band.Instruments.GetValueOrDefault(track.Instrument)
            ?? throw track.Fault($"There is no instrument '{track.Instrument}'.");
        return
        [
            .. from note in pattern.Over(chords, track.Parsed(() => Engine.Notes.Parse(track.From)))
               let start = Frames + note.Step * StepFrames
               select new PlacedNote(start, track, layers, new Strike((ulong)(start + note.Pitch))
               {
                   Pitch = note.Pitch,
                   Gain = note.Gain,

                   // A little short of its length, so that repeated notes are heard apart.
                   Held = (note.Length - 0.25f) * StepFrames / Samples.Rate,
               }),
        ];
    }
}

internal sealed record PlacedNote(int Start, SongTrack Track, List<SoundLayer> Layers, Strike Strike);
