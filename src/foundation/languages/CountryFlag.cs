namespace KovraGames.SDK;

/// <summary>A country's flag: the system's emoji where a font has it, else a badge with the two letters.</summary>
/// <param name="Letters">The country's two letters, in upper case.</param>
public sealed record CountryFlag(string Letters)
{
    private const int RegionalIndicatorA = 0x1F1E6;

    public string Emoji =>
        string.Concat(Letters.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'A')));
}
