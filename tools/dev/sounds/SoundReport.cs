namespace Vorlax.Dev;

/// <summary>The measures of one clip, and what is wrong with it.</summary>
/// <param name="Peak">In decibels below full scale.</param>
/// <param name="Level">In LUFS: overall for music, the loudest moment for an effect.</param>
/// <param name="Seam">The worse of the clip's two ends; see <see cref="SeamBetween"/>.</param>
public sealed record SoundReport(string Name, float Seconds, float Peak, float Level, float Seam)
{
    /// <summary>In decibels below full scale: a sound with a higher peak clips.</summary>
    public const float HighestPeak = -0.3f;

    private const float LowestLevel = -45;
    private const float WorstSeam = 1.5f;
    private const int SeamSurroundings = 200;

    private static readonly Samples Silence = new(new short[SeamSurroundings], 1);

    public string? Fault =>
        Peak > HighestPeak ? "clips" : Seam > WorstSeam ? "clicks" : Level < LowestLevel ? "is silent" : null;

    /// <param name="next">What follows the clip without a gap: itself for a loop, the loop for an intro.</param>
    public static SoundReport Of(string name, Samples samples, Samples? next = null, bool isMusic = false) => new(
        name,
        (float)samples.Frames / Samples.Rate,
        Decibels.FromGain(samples.All.Max(Samples.PeakOf)),
        isMusic ? Loudness.Overall(samples.All) : Loudness.LoudestMoment(samples.All),
        Math.Max(SeamBetween(samples, next ?? Silence), next == samples ? 0 : SeamBetween(Silence, samples)));

    /// <summary>
    /// The kink where two clips meet, against the sharpest one near it. A click stands out well above 1.
    /// </summary>
    public static float SeamBetween(Samples before, Samples after)
    {
        Vector2 At(int frame) => frame < 0 ? before[before.Frames + frame] : after[frame];
        float Kink(int frame) => Samples.PeakOf(At(frame - 1) - 2 * At(frame) + At(frame + 1));

        var usual = Enumerable.Range(1, SeamSurroundings - 2).Max(away => Math.Max(Kink(away), Kink(-1 - away)));
        return Math.Max(Kink(-1), Kink(0)) / Math.Max(usual, 0.001f);
    }

    public override string ToString() => FormattableString.Invariant(
        $"{Name,-28} {Seconds,6:0.00} s  peak {Peak,5:0.0} dB  loudness {Level,5:0.0} LUFS  seam {Seam:0.00}");
}
