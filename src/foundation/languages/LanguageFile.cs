using System.Text.Json;

namespace KovraGames.SDK;

/// <summary>The texts of one language, by section and then by key.</summary>
public sealed class SectionMap : Dictionary<string, Dictionary<string, string>>;

/// <summary>The JSON form of a language. Trailing commas are allowed, so that a new text is one new line.</summary>
internal static class LanguageFile
{
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true };

    /// <exception cref="ContentException">The text is not in this form, or repeats a section or a key.</exception>
    public static SectionMap Parse(string json, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Options);
            SectionMap sections = [];
            foreach (var section in document.RootElement.GetProperty("Sections").EnumerateArray())
            {
                Dictionary<string, string> texts = [];
                Add(sections, Text(section, "SectionName"), texts);
                foreach (var item in section.GetProperty("Items").EnumerateArray())
                    Add(texts, Text(item, "Key"), Text(item, "Value"));
            }
            return sections;
        }
        catch (JsonException exception)
        {
            throw ContentException.FromJson($"content/{path}", exception);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
        {
            throw ContentFiles.Fault(
                path, 0, "Expected Sections with a SectionName and Items, each a Key and a Value.");
        }

        void Add<T>(Dictionary<string, T> map, string name, T value)
        {
            if (map.TryAdd(name, value))
                return;
            var place = json.LastIndexOf($"\"{name}\"", StringComparison.Ordinal);
            var line = json.AsSpan(0, Math.Max(0, place)).Count('\n');
            throw ContentFiles.Fault(path, line + 1, $"{name} is there twice.");
        }
    }

    public static string WriteSection(IReadOnlyDictionary<string, string> texts) =>
        JsonSerializer.Serialize(new { SectionName = "", Items = texts.ToArray() });

    private static string Text(JsonElement parent, string name) => parent.GetProperty(name).GetString() ?? "";
}
