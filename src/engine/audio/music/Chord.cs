namespace Vorlax.Engine;

/// <summary>A chord as a song names it: "Am", "F", "Gsus4", "Dm7", "Fmaj7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Parse(string name)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        return name[0] is >= 'A' and <= 'G' && Kinds.TryGetValue(name[rootLength..], out var intervals)
            ? new Chord(Notes.Semitone(name[..rootLength]), intervals)
            : throw new FormatException($"'{name}' is not a chord like Am, F or Gsus4.");
    }

    /// <summary>
    /// Every note, within the octave from <paramref name="lowest"/> up, so that chords join by small steps.
    /// </summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Above(lowest, Root + interval));

    /// <summary>1 is the root, 3 the third, 5 the fifth; 8, 10 and 12 are the same an octave up.</summary>
    public int Degree(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        return step is 0 or 2 or 4
            ? Above(lowest, Root) + Intervals[step / 2] + 12 * octaves
            : throw new FormatException($"A chord has no degree {degree}.");
    }

    private static int Above(int lowest, int semitone) => lowest + (int)Maths.Repeat(semitone - lowest, 12);
}
