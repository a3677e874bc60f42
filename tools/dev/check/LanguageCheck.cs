/*
 * Loads each language file into a map, compares the languages entry by entry, then looks up the
 * keys that the source code spells out. A file that fails to load is reported and left out of both
 * later steps. The comparison runs from each language to each other one, so a text that is missing
 * on either side comes to light.
 */
using System.Text.RegularExpressions;

namespace Vorlax.Dev;

/// <summary>Every text is in every language, once, with the same placeholders, and the code names no other.</summary>
public sealed partial class LanguageCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        Dictionary<string, SectionMap> languages = [];
        foreach (var path in ContentFiles.List(LanguageManager.LANGUAGES_FOLDER, "*.json"))
            faults.Try(() => languages[path] = LanguageManager.FromJson(ContentFiles.ReadText(path), path));

        foreach (var fault in languages.SelectMany(language => Compare(language.Key, languages)))
            faults.Add(fault);
        // One language is enough here, since Compare already reports what the others have and it
        // lacks. With none loaded, nothing is looked up.
        foreach (var fault in languages.Values.Take(1).SelectMany(UnknownKeys))
            faults.Add(fault);
    }

    /// <summary>
    /// The keys that the code spells out: with their section where it stands beside them, else in any.
    /// </summary>
    private static IEnumerable<ContentException> UnknownKeys(SectionMap language)
    {
        // The second pattern takes a quoted section followed by a TXT_ key, outside GetLabel too.
        // Its lookbehind refuses a first literal that itself starts with TXT_, so two keys in a
        // row are not read as a section and its key.
        var pairs = SourceScan.Calls("GetLabel", literals: 2)
            .Concat(SourceScan.Matches(@"""([A-Z_]+)(?<!""TXT_\w*)"",\s*""(TXT_\w+)""\s*[,)]"));
        foreach (var pair in pairs)
        {
            // A section that does not exist gives null, which counts as a missing text.
            if (language.GetValueOrDefault(pair.Texts[0])?.ContainsKey(pair.Texts[1]) != true)
                yield return pair.Fault($"There is no text {pair.Texts[0]} {pair.Texts[1]}.");
        }
        // The lookbehind skips a key that follows another literal and a comma, as in "MENU",
        // "TXT_Play": the pairs above look that one up in its section.
        foreach (var key in SourceScan.Matches(@"(?<!"",\s*)""(TXT_\w+)""\s*[,):]"))
        {
            if (!language.Values.Any(section => section.ContainsKey(key.Texts[0])))
                yield return key.Fault($"There is no text {key.Texts[0]} in any section.");
        }
    }

    /// <summary>
    /// Each language is also compared with itself, so an empty text is reported even if there is
    /// only one file. The fault points to the file that has the entry, and its message names the
    /// language that falls short.
    /// </summary>
    private static IEnumerable<ContentException> Compare(string path, Dictionary<string, SectionMap> languages) =>
        from section in languages[path]
        from entry in section.Value
        from other in languages
        let translation = other.Value.GetValueOrDefault(section.Key)?.GetValueOrDefault(entry.Key)
        let reason = string.IsNullOrEmpty(translation) ? "has no text"
            : !Placeholders(translation).SetEquals(Placeholders(entry.Value)) ? "has other placeholders"
            : null
        where reason is not null
        select ContentFiles.Fault(
            path, LineOf(path, section.Key, entry.Key), $"{section.Key} {entry.Key} {reason} in {other.Key}.");

    /// <summary>
    /// Only the distinct numbers count: "{0:N0} of {1}" and "{1}: {0}" both give 0 and 1, so a
    /// translation may reorder, repeat or format them otherwise.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    private static int LineOf(string path, string section, string key)
    {
        var lines = ContentFiles.ReadText(path).Split('\n');
        var start = Array.FindIndex(lines, line => line.Contains("SectionName") && line.Contains($"\"{section}\""));
        return Array.FindIndex(lines, Math.Max(0, start), line => line.Contains($"\"{key}\"")) + 1;
    }

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();
}
