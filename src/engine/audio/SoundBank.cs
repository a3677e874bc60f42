using System.Collections.Concurrent;

namespace Vorlax.Engine;

/// <summary>The clips of <c>content/sounds</c>. A file is read when one of its clips is first asked for.</summary>
public static class SoundBank
{
    private static readonly ConcurrentDictionary<string, Lazy<Dictionary<string, AudioClip>>> Files = [];

    public static string[] Paths => ContentFiles.List("sounds", "*.yaml");

    /// <summary>The effects' samples, made once and kept.</summary>
    public static long BytesHeld => Files.Values
        .Where(static file => file.IsValueCreated)
        .Sum(static file => file.Value.Values.Sum(static clip => clip.BytesKept));

    /// <exception cref="ContentException">The clip's file is faulty.</exception>
    public static AudioClip? Find(string name)
    {
        var path = $"sounds/{name.Split('/')[0]}.yaml";
        return Files.ContainsKey(path) || ContentFiles.Exists(path) ? ClipsOf(path).GetValueOrDefault(name) : null;
    }

    public static IReadOnlyDictionary<string, AudioClip> ClipsOf(string path) =>
        Files.GetOrAdd(path, static path => new(() => Read(path))).Value;

    /// <summary>
    /// Makes every effect ahead of its first play: one at a time, which leaves the other cores to the game.
    /// </summary>
    public static async Task Preload()
    {
        List<AudioClip> clips = [];
        foreach (var path in Paths)
            Log.Guard(() => clips.AddRange(ClipsOf(path).Values));
        foreach (var clip in clips)
            await clip.Load();
    }

    private static Dictionary<string, AudioClip> Read(string path)
    {
        var area = Path.GetFileNameWithoutExtension(path);
        return Yaml.Load<Dictionary<string, SoundRecipe?>>(path)
            .Select(entry => new AudioClip(
                $"{area}/{entry.Key}",
                entry.Value?.Checked() ?? throw ContentFiles.Fault(path, 0, $"'{entry.Key}' has no recipe.")))
            .ToDictionary(clip => clip.Name);
    }
}
