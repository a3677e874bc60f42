/*
 * Maps between language codes, two-letter and three-letter names, the system's language and flags.
 * The enum names carry the data: both forms are cut out of names such as FRA_FR, and FindCode
 * searches by their ending. The current language is the forced one or, failing that, the system's.
 * The list of available languages is read once and decides when English steps in.
 */
namespace KovraGames.SDK;

public static partial class LanguageManager
{
    /// <summary>The languages that have a file.</summary>
    public static IReadOnlyList<LanguageCode> AvailableLanguageList => field ??=
    [
        .. ContentFiles.List(LANGUAGES_FOLDER, "*.json")
            .Select(path => GetCodeFromTwoLetterCode(Path.GetFileNameWithoutExtension(path).Split('_')[^1])),
    ];

    /// <summary>
    /// Maps some system languages to a fixed neighbour; the others are looked up by their letters,
    /// and one that has no code becomes English.
    /// </summary>
    public static LanguageCode LanguageCodeFromSystem => SystemLetters switch
    {
        "nl" => LanguageCode.DEU_DE,
        "nb" or "nn" => LanguageCode.NOR_NO,
        "sr" or "bs" or "sh" => LanguageCode.HRV_HR,
        var letters => FindCode(letters) ?? LanguageCode.ENG_EN,
    };

    public static string CurrentTwoLetterLanguageCode => ExtractTwoLetterFromCode(CurrentLanguage);

    public static string CurrentThreeLetterLanguageCode => ExtractThreeLetterFromCode(CurrentLanguage);

    private static string SystemLetters => Application.Platform.SystemCulture.TwoLetterISOLanguageName;

    private static LanguageCode CurrentLanguage =>
        _forcedLanguage == LanguageCode.UNASIGNED ? LanguageCodeFromSystem : _forcedLanguage;

    /// <summary>A language without a file counts as English.</summary>
    public static string ExtractTwoLetterFromCode(LanguageCode code) => AvailableName(code)[4..];

    public static string ExtractThreeLetterFromCode(LanguageCode code) => AvailableName(code)[..3];

    public static LanguageCode GetCodeFromTwoLetterCode(string twoLetterLanguageCode) => FindCode(twoLetterLanguageCode)
        ?? throw new ArgumentException($"Unable to convert the language code {twoLetterLanguageCode}");

    public static CountryFlag? GetLanguageFlag(LanguageCode code) =>
        GetFlagsFromISO3116(ExtractTwoLetterFromCode(code));

    /// <summary>
    /// A wrong length is logged, but two characters that are not both ASCII letters give null
    /// without a log entry.
    /// </summary>
    public static CountryFlag? GetFlagsFromISO3116(string isoCountryCode)
    {
        if (isoCountryCode.Length == 2)
            return isoCountryCode.All(char.IsAsciiLetter) ? new CountryFlag(isoCountryCode.ToUpperInvariant()) : null;

        KovraLogger.Logger.LogError(
            "GetFlagsFromISO13116", $"The ISO 3166 country code should contains only 2 char: {isoCountryCode}");
        return null;
    }

    /// <summary>
    /// Each name has three letters, an underscore and two letters, which the slices [..3] and [4..]
    /// rely on. UNASIGNED breaks that form, but it is never in the list and so becomes ENG_EN here.
    /// </summary>
    private static string AvailableName(LanguageCode code) =>
        (AvailableLanguageList.Contains(code) ? code : LanguageCode.ENG_EN).ToString();

    /// <summary>
    /// The cast to a nullable type makes a failed search give null; without it the result would be
    /// the first member, AFR_AF. The underscore in the pattern ties the match to the whole suffix,
    /// and case is ignored.
    /// </summary>
    private static LanguageCode? FindCode(string twoLetters) => Enum.GetValues<LanguageCode>()
        .Cast<LanguageCode?>()
        .FirstOrDefault(code => $"{code}".EndsWith($"_{twoLetters}", StringComparison.OrdinalIgnoreCase));
}
