using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Vorlax.Engine;

/// <summary>
/// <c>settings.json</c> beside the executable, overridden by the one in the data folder, then by
/// <c>VORLAX_Section__Key</c> variables. A broken file or value is a <see cref="ContentException"/>.
/// The developer switches of <see cref="HostOnlySection"/> come from the host alone.
/// </summary>
public static class Settings
{
    /// <summary>
    /// Switches for developers, which only the development commands and tests set. A file or a variable on a
    /// player's machine could otherwise turn them on there, and pay rewards again or keep a fuller log.
    /// </summary>
    public const string HostOnlySection = "Debug";

    private const string FileName = "settings.json";
    private const string VariablePrefix = "VORLAX_";
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static IConfigurationRoot _configuration = new ConfigurationBuilder().Build();
    private static IConfigurationRoot _hostOnly = new ConfigurationBuilder().Build();
    private static string[] _files = [];

    /// <summary>A section bound to a class whose initialisers hold the defaults. Each call binds anew.</summary>
    public static T Section<T>(string name) where T : new() =>
        Bind(name, () => SourceOf(name).GetSection(name).Get<T>()) ?? new T();

    public static T Value<T>(string key, T fallback) => Bind(key, () => SourceOf(key).GetValue(key, fallback))!;

    /// <summary>A fault that points at the file and line, or the variable, that gave the key its value.</summary>
    public static ContentException Fault(string key, string reason)
    {
        var file = _files.LastOrDefault(candidate => Read(candidate)[key] == _configuration[key]);
        if (file is null)
            return new ContentException(VariablePrefix + key.Replace(":", "__"), 0, reason);

        // Section by section, because two sections may have keys of the same name.
        var (text, place) = (File.ReadAllText(file), 0);
        foreach (var part in key.Split(':'))
            place = Math.Max(place, text.IndexOf($"\"{part}\"", place, AnyCase));
        return new ContentException(file, text.AsSpan(0, place).Count('\n') + 1, reason);
    }

    internal static void Load(string dataFolder, IReadOnlyDictionary<string, string?> overrides)
    {
        string[] folders = [AppContext.BaseDirectory, dataFolder];
        _files = [.. folders.Select(folder => Path.Combine(folder, FileName)).Where(File.Exists)];
        var builder = new ConfigurationBuilder();
        foreach (var file in _files)
            builder.AddConfiguration(Read(file));
        _configuration = builder.AddEnvironmentVariables(VariablePrefix).AddInMemoryCollection(overrides).Build();
        _hostOnly = new ConfigurationBuilder().AddInMemoryCollection(overrides).Build();
    }

    private static IConfiguration SourceOf(string key) => IsHostOnly(key) ? _hostOnly : _configuration;

    private static bool IsHostOnly(string key) =>
        key.Equals(HostOnlySection, AnyCase) || key.StartsWith($"{HostOnlySection}:", AnyCase);

    private static IConfigurationRoot Read(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (JsonException exception)
        {
            throw ContentException.FromJson(file, exception);
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, 1, exception.Message);
        }
    }

    private static T Bind<T>(string name, Func<T> bind)
    {
        try
        {
            return bind();
        }
        catch (InvalidOperationException exception)
        {
            // The binder names the key only in its message.
            var key = _configuration.AsEnumerable().Select(pair => pair.Key)
                .FirstOrDefault(candidate => exception.Message.Contains($"'{candidate}'", AnyCase), name);
            throw Fault(key, $"'{_configuration[key]}' is not a valid value for {key}.");
        }
    }
}
