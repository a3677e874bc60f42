/*
 * Carries a measurement from a worker process to the bench that started it, as a marked line that
 * Parse splits on spaces into exactly four fields, so a name or unit must hold no space.
 */
using System.Globalization;

namespace Vorlax.Dev;

public sealed record Figure(string Name, double Value, string Unit)
{
    /// <summary>Tells a worker's figures from the game's log, which goes to the same output.</summary>
    private const string Mark = "figure";

    public static void Report(string name, double value, string unit) =>
        Console.WriteLine($"{Mark} {new Figure(name, value, unit)}");

    public static Figure? Parse(string line) => line.Split(' ') is [Mark, var name, var value, var unit]
        ? new Figure(name, double.Parse(value, CultureInfo.InvariantCulture), unit)
        : null;

    public static double Percentile(IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        // Nearest rank: for five samples a share of 0.5 gives Ceiling(2.5) - 1 = 2, the middle
        // one. No samples give index -1, which throws.
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.##} {Unit}");
}
