/*
 * Reads a pattern's text into notes on a grid of steps, then lays them over any row of chords. The
 * constructor splits the text into bars and words, and each word adds notes, rests or ties at the
 * running step count. Symbols stay as text until Over meets them with a chord, so one pattern can
 * serve different chords and tracks.
 */
using System.Globalization;

namespace Vorlax.Engine;

/// <summary>
/// What one track plays, in bars of sixteen steps. The notation is described in <c>docs/sound.md</c>.
/// </summary>
internal sealed class NotePattern
{
    public const int StepsPerBar = 16;

    private const float SoftHit = 0.45f;

    private readonly List<(int Step, int Length, string Symbol)> _notes = [];
    /// <summary>
    /// Grows during reading, then is the length of one pass. With 32 steps over four chords, the
    /// second pass starts at 32, and a third, at 64, is past the end and dropped.
    /// </summary>
    private int _steps;

    public NotePattern(string text)
    {
        // Carries over from word to word and across bars: in "1:4 3", both notes last 4 steps.
        var length = 1;
        foreach (var (index, bar) in text.Trim().TrimEnd('|').Split('|').Index())
        {
            foreach (var word in Notes.Words(bar))
                Read(word, ref length);
            // The count runs on over the whole pattern, so a bar that is too long fails at once
            // instead of borrowing from the next.
            if (_steps != (index + 1) * StepsPerBar)
                throw new FormatException(
                    $"Bar {index + 1} has {_steps - index * StepsPerBar} steps, not {StepsPerBar}.");
        }
    }

    /// <summary>The notes over a chord for each bar. The pattern repeats until the chords run out.</summary>
    public IEnumerable<(int Step, int Length, int Pitch, float Gain)> Over(Chord[] chords, int lowest) =>
        from pass in Enumerable.Range(0, chords.Length)
        from note in _notes
        let step = pass * _steps + note.Step
        where step < chords.Length * StepsPerBar
        from pitch in Pitches(note.Symbol, chords[step / StepsPerBar], lowest)
        select (step, note.Length, pitch, note.Symbol == "o" ? SoftHit : 1);

    private static IEnumerable<int> Pitches(string symbol, Chord chord, int lowest) => symbol switch
    {
        "x" or "o" => [lowest],
        "all" => chord.Voicing(lowest),
        _ when int.TryParse(symbol, CultureInfo.InvariantCulture, out var degree) => [chord.Degree(degree, lowest)],
        _ => [Notes.Parse(symbol)],
    };

    private void Read(string word, ref int length)
    {
        // Each character is one step, and the carried length stays as it was.
        if (word.All("xo.".Contains))
        {
            foreach (var hit in word)
                Add(hit == '.' ? "-" : $"{hit}", 1);
            return;
        }

        var parts = word.Split(':', 2);
        if (parts.Length == 2 && !(int.TryParse(parts[1], CultureInfo.InvariantCulture, out length) && length > 0))
            throw new FormatException($"'{word}' has no length in steps after its colon.");
        Add(parts[0], length);
    }

    private void Add(string symbol, int length)
    {
        // A tie lengthens the last note, even one from the bar before, and adds none of its own.
        if (symbol == "~" && _notes.Count > 0)
            _notes[^1] = _notes[^1] with { Length = _notes[^1].Length + length };
        else if (symbol != "-")
            _notes.Add((_steps, length, symbol));
        _steps += length;
    }
}
