/*
 * Turns the overridden bindings of an asset into JSON and back. Loading parses the whole text
 * before it touches a binding, then goes through them all, so a binding that the text leaves out
 * returns to its own path.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorlax.Engine;

/// <summary>The player's rebindings as a JSON text, in which each names its binding by id.</summary>
public static class BindingOverrides
{
    /// <summary>
    /// Saving and loading share these, so that the names match. The relaxed encoder keeps a path
    /// like "&lt;Keyboard&gt;/escape" legible instead of escaping its angle brackets.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string SaveOverridesAsJson(this InputActionAsset asset)
    {
        var entries =
            from map in asset.Maps
            from action in map.Actions
            from binding in action.Bindings
            where binding.OverridePath is not null
            select new Entry($"{map.Name}/{action.Name}", binding.Id, binding.OverridePath);
        return JsonSerializer.Serialize(new Document([.. entries]), Options);
    }

    /// <summary>Replaces all overrides. A text that does not parse is logged and changes nothing.</summary>
    public static void LoadOverridesFromJson(this InputActionAsset asset, string json)
    {
        Entry?[] entries;
        try
        {
            // An empty text, a JSON null or a missing list gives no entries, which clears every
            // override.
            entries = json.Length == 0 ? [] : JsonSerializer.Deserialize<Document>(json, Options)?.Bindings ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error($"The binding overrides cannot be read: {exception.Message}");
            return;
        }

        foreach (var action in asset.Maps.SelectMany(map => map.Actions))
        {
            for (var i = 0; i < action.Bindings.Count; i++)
            {
                // The last entry with the id wins, null entries are passed over, and an empty path
                // counts as no override.
                var path = Array.FindLast(entries, entry => entry?.Id == action.Bindings[i].Id)?.Path;
                action.OverrideBinding(i, string.IsNullOrEmpty(path) ? null : path);
            }
        }
    }

    private sealed record Document(Entry?[]? Bindings);

    /// <summary>
    /// Loading matches on Id and reads Path; the action's name is only written.
    /// </summary>
    private sealed record Entry(
        string? Action, string? Id, string? Path, string? Interactions = "", string? Processors = "");
}
