using System.Text.RegularExpressions;

namespace Vorlax.Engine;

/// <summary>Pitches are counted in semitones, with A4 (440 Hz) at 69.</summary>
internal static partial class Notes
{
    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Reads a note like "A4", "F#3" or "Bb1".</summary>
    public static int Parse(string note) => Spelling().IsMatch(note)
        ? Semitone(note[..^1]) + 12 * (note[^1] - '0' + 1)
        : throw new FormatException($"'{note}' is not a note like A4 or F#3.");

    /// <summary>How far a letter, with its sharp or flat, lies above C.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name[^1] switch { '#' => 1, 'b' => -1, _ => 0 };

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex Spelling();
}
