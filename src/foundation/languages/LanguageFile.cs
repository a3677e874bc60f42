/*
 * Converts between JSON and the texts of a language. Parse reads the whole document into records
 * and then builds the nested dictionaries, rejecting repeated names. Faults in the JSON and
 * repeated names are both reported as content faults that carry the path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KovraGames.SDK;

/// <summary>The texts of one language, by section and then by key.</summary>
public sealed class SectionMap : Dictionary<string, Dictionary<string, string>>;

/// <summary>
/// The property names of these three records are the names in the JSON, so renaming one breaks
/// existing files. A missing property makes reading fail instead of leaving it null.
/// </summary>
internal sealed record StringStringDictionaryArrayArray(List<StringStringDictionaryArray> Sections);

internal sealed record StringStringDictionaryArray(string SectionName, List<StringStringDictionary> Items);

internal sealed record StringStringDictionary(string Key, string Value);

/// <summary>The JSON form of a language.</summary>
[JsonSourceGenerationOptions(
    AllowTrailingCommas = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(StringStringDictionaryArrayArray))]
internal sealed partial class LanguageFile : JsonSerializerContext
{
    /// <exception cref="ContentException">The text is not in this form, or repeats a section or a key.</exception>
    public static SectionMap Parse(string json, string path)
    {
        SectionMap sections = [];
        foreach (var (sectionName, items) in Read(json, path).Sections)
        {
            Dictionary<string, string> texts = [];
            Add(sections, sectionName, texts);
            // Keys have to be unique only within their section; the same key may appear in another
            // one.
            foreach (var (key, value) in items)
                Add(texts, key, value);
        }
        return sections;

        void Add<T>(Dictionary<string, T> map, string name, T value)
        {
            if (map.TryAdd(name, value))
                return;
            var place = json.LastIndexOf($"\"{name}\"", StringComparison.Ordinal);
            var line = json.AsSpan(0, Math.Max(0, place)).Count('\n');
            throw ContentFiles.Fault(path, line + 1, $"{name} is there twice.");
        }
    }

    /// <summary>
    /// Writes one section object, not the list of sections that Parse expects.
    /// </summary>
    public static string WriteSection(IReadOnlyDictionary<string, string> texts) => JsonSerializer.Serialize(
        new("", [.. texts.Select(text => new StringStringDictionary(text.Key, text.Value))]),
        Default.StringStringDictionaryArray);

    private static StringStringDictionaryArrayArray Read(string json, string path)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Default.StringStringDictionaryArrayArray)
                ?? throw ContentFiles.Fault(path, 1, "The file is empty.");
        }
        catch (JsonException exception)
        {
            throw ContentException.FromJson($"content/{path}", exception);
        }
    }
}
