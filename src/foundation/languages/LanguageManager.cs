/*
 * Holds the loaded texts and answers lookups. Init fills two maps, one for the current language
 * and one for English, and GetLabel searches them in that order before it falls back on the key.
 * SetLanguage changes the forced language, reloads both maps through ReInitAllLanguageManager and
 * then tells the listeners. The file name given to Init is kept for those reloads. All of this is
 * static state, which the reset handler registered in the static constructor puts back to its
 * starting values.
 */
namespace KovraGames.SDK;

public enum InitLanguageValue
{
    InitOK = 0,
    Exception = -1,
    FileNotFound = -2,
    FileBadFormat = -3,
    MainLanguageNotLoaded = 4,
}

public sealed class EventLanguageChanged : GameEvent;

/// <summary>Every visible text, in the player's language, else in English, else as its key.</summary>
public static partial class LanguageManager
{
    public const string LANGUAGES_FOLDER = "Languages";

    private static LanguageCode _forcedLanguage = LanguageCode.UNASIGNED;
    private static SectionMap _primary = [];
    private static SectionMap _secondary = [];
    private static string _languageFile = "";

    static LanguageManager() => StaticState.OnReset(() =>
    {
        (_forcedLanguage, _languageFile, InitDone) = (LanguageCode.UNASIGNED, "", false);
        ResetDictionnary();
        OnLanguageChanged.RemoveAllListeners();
    });

    public static EventLanguageChanged OnLanguageChanged { get; } = new();

    /// <summary>Whether <see cref="Init"/> has run, whatever its result.</summary>
    public static bool InitDone { get; private set; }

    public static InitLanguageValue Init(ref string errorMessage, string languageFile)
    {
        // Must be set before the loads, since TryLoad builds its path from this field.
        _languageFile = languageFile;
        var primaryFault = TryLoad(CurrentLanguage, "Exception during language init", out _primary);
        var secondaryFault = TryLoad(LanguageCode.ENG_EN, "Exception during language init second", out _secondary);
        // Set even after a failure, so that a later SetLanguage tries to load again.
        InitDone = true;
        // A fault in the English file alone still counts as InitOK; TryLoad has logged it, and
        // only the fallback texts are missing.
        if (primaryFault is null)
            return InitLanguageValue.InitOK;

        // Written only when the main language fails, so otherwise the caller's text stays
        // untouched.
        errorMessage = primaryFault;
        return secondaryFault is null ? InitLanguageValue.MainLanguageNotLoaded : InitLanguageValue.Exception;
    }

    /// <summary>
    /// Returning the key keeps something visible on screen when a text is missing. Pass false for
    /// displayErrorIfAny where a missing text is expected, to keep it out of the log.
    /// </summary>
    public static string GetLabel(string sectionName, string key, bool displayErrorIfAny = true)
    {
        if (Find(sectionName, key) is { } text)
            return text;
        if (displayErrorIfAny)
            KovraLogger.Logger.LogError(nameof(GetLabel), $"Couple section {sectionName} and key {key} does not exist");
        return key;
    }

    public static bool HasLabel(string sectionName, string key) => Find(sectionName, key) is not null;

    /// <summary>The key of the first entry with this text, or the empty text.</summary>
    public static string GetLabelKey(string label) => _primary.Values.Concat(_secondary.Values)
        .SelectMany(section => section)
        .FirstOrDefault(entry => entry.Value == label).Key ?? "";

    /// <summary>Forces a language in place of the system's.</summary>
    public static void SetLanguage(LanguageCode newLanguage)
    {
        // Compares with the forced language, not the one in use: forcing French on a French system
        // still reloads and raises the event.
        if (newLanguage == _forcedLanguage)
            return;
        _forcedLanguage = newLanguage;
        // Before Init the choice is only remembered; Init then picks it up through
        // CurrentLanguage.
        if (!InitDone)
            return;

        var errorMessage = "";
        try
        {
            ReInitAllLanguageManager(ref errorMessage);
            // Raised after the maps are replaced, so listeners that call GetLabel get the new
            // texts. A failed load does not hold it back, because ReInitAllLanguageManager logs
            // the result instead of throwing.
            OnLanguageChanged.Invoke();
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException(
                $"ErrorMessage : {errorMessage}, Error catched : {exception.Message}", exception);
        }
    }

    public static InitLanguageValue ReInitAllLanguageManager(ref string errorMessage)
    {
        var result = Init(ref errorMessage, _languageFile);
        if (result != InitLanguageValue.InitOK)
        {
            KovraLogger.Logger.LogError(
                nameof(ReInitAllLanguageManager), $"Error during language init : {result} : {errorMessage}");
        }
        return result;
    }

    /// <summary>
    /// Drops the texts but leaves InitDone and the chosen language alone. Until the next load
    /// GetLabel returns keys.
    /// </summary>
    public static void ResetDictionnary() => (_primary, _secondary) = ([], []);

    /// <param name="path">The content file that a fault names.</param>
    public static SectionMap FromJson(string json, string path = LANGUAGES_FOLDER) => LanguageFile.Parse(json, path);

    public static string ToJson(IReadOnlyDictionary<string, string> dictionary) =>
        LanguageFile.WriteSection(dictionary);

    private static string? Find(string sectionName, string key) =>
        Find(_primary, sectionName, key) ?? Find(_secondary, sectionName, key);

    /// <summary>
    /// An empty text counts as missing, so an entry left blank in the main language shows the
    /// English text instead.
    /// </summary>
    private static string? Find(SectionMap map, string sectionName, string key) =>
        map.GetValueOrDefault(sectionName)?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    /// <returns>What went wrong, or null.</returns>
    private static string? TryLoad(LanguageCode language, string failurePrefix, out SectionMap map)
    {
        try
        {
            // Inside the try because the first call lists the language files and can throw, for
            // instance on a file name with an unknown suffix.
            var letters = ExtractTwoLetterFromCode(language);
            var path = $"{LANGUAGES_FOLDER}/{_languageFile}_{letters}.json";
            // With the file name Texts and FRA_FR, the path is Languages/Texts_FR.json. The check
            // is needed even for an available language, since the list goes by suffix alone and
            // another file may have supplied it.
            map = ContentFiles.Exists(path)
                ? FromJson(ContentFiles.ReadText(path), path)
                : throw new FileNotFoundException(
                    $"Unable to find language file {LANGUAGES_FOLDER}/{letters}/{_languageFile}_{letters}");
            return null;
        }
        catch (Exception exception)
        {
            KovraLogger.Logger.LogError(nameof(Init), $"{failurePrefix} {exception.Message}");
            // An empty map in place of null lets lookups run after a failure and simply find
            // nothing.
            map = [];
            return exception.Message;
        }
    }
}
