using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vorlax.Data;

/// <summary>
/// The lists in the back end's keys. They go by their properties' names, not by those of the save files.
/// </summary>
internal static class BackEndJson
{
    private static readonly JsonSerializerOptions Options = new(SaveJson.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseMemberNames } },
    };

    public static string Write<T>(List<T> list) => JsonSerializer.Serialize(list, Options);

    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static List<T> Read<T>(string json) where T : class
    {
        var list = JsonSerializer.Deserialize<List<T>>(json, Options) ?? throw new JsonException("Expected a list.");
        SaveJson.RejectNulls(list);
        return list;
    }

    private static void UseMemberNames(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
            property.Name = (property.AttributeProvider as MemberInfo)?.Name ?? property.Name;
    }
}
