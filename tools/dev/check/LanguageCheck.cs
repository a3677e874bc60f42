using System.Text.RegularExpressions;

namespace Vorlax.Dev;

/// <summary>Every text is in every language, once, with the same placeholders.</summary>
public sealed partial class LanguageCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        Dictionary<string, SectionMap> languages = [];
        foreach (var path in ContentFiles.List(LanguageManager.LANGUAGES_FOLDER, "*.json"))
            faults.Try(() => languages[path] = LanguageManager.FromJson(ContentFiles.ReadText(path), path));

        foreach (var fault in languages.SelectMany(language => Compare(language.Key, languages)))
            faults.Add(fault);
    }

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
