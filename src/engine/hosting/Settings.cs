using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Vorlax.Engine;

/// <summary>
/// <c>settings.json</c> beside the executable, overridden by the one in the data folder, then by
/// <c>VORLAX_Section__Key</c> variables. A broken file or value is a <see cref="ContentException"/>, but for the
/// player's own file, which is set aside so that the game starts without it.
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
    private static string _playersFile = "";
    private static IReadOnlyDictionary<string, string?> _overrides = new Dictionary<string, string?>();

    /// <summary>The player's file of this run, if it was broken and set aside.</summary>
    public static SetAsideSettings? SetAside { get; private set; }

    /// <summary>A section bound to a class whose initialisers hold the defaults. Each call binds anew.</summary>
    public static T Section<T>(string name) where T : new() =>
        Bind(name, () => SourceOf(name).GetSection(name).Get<T>()) ?? new T();

    public static T Value<T>(string key, T fallback) => Bind(key, () => SourceOf(key).GetValue(key, fallback))!;

    /// <summary>A fault that points at the file and line, or the variable, that gave the key its value.</summary>
    public static ContentException Fault(string key, string reason)
    {
        var file = FileOf(key);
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
        (_playersFile, _overrides, SetAside) = (Path.Combine(dataFolder, FileName), overrides, null);
        string[] files = [Path.Combine(AppContext.BaseDirectory, FileName), _playersFile];
        _files = [.. files.Distinct().Where(File.Exists)];
        Build();
    }

    private static void Build()
    {
        List<IConfigurationRoot> read = [];
        foreach (var file in _files)
        {
            try
            {
                read.Add(Read(file));
            }
            catch (ContentException fault) when (file == _playersFile)
            {
                PutPlayersFileAside(fault);
            }
        }
        var builder = new ConfigurationBuilder();
        foreach (var each in read)
            builder.AddConfiguration(each);
        _configuration = builder.AddEnvironmentVariables(VariablePrefix).AddInMemoryCollection(_overrides).Build();
        _hostOnly = new ConfigurationBuilder().AddInMemoryCollection(_overrides).Build();
    }

    /// <summary>Keeps the broken file as a damaged one, whose content the player may want back.</summary>
    private static void PutPlayersFileAside(ContentException fault)
    {
        var stamp = Application.Clock.GetLocalNow().ToString("yyyy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture);
        var kept = $"{_playersFile}.damaged-{stamp}";
        try
        {
            File.Move(_playersFile, kept);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            kept = _playersFile;
        }
        _files = [.. _files.Where(file => file != _playersFile)];
        SetAside = new SetAsideSettings(Path.GetFileName(kept), fault.Message);
        Log.Warning($"{fault.Message} The game starts on its own settings; the file is kept as {SetAside.KeptAs}");
    }

    private static string? FileOf(string key) =>
        _files.LastOrDefault(candidate => Read(candidate)[key] == _configuration[key]);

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
            var fault = Fault(key, $"'{_configuration[key]}' is not a valid value for {key}.");
            if (FileOf(key) != _playersFile)
                throw fault;
            PutPlayersFileAside(fault);
            Build();
            return Bind(name, bind);
        }
    }
}

/// <param name="KeptAs">The name that the file now has in the data folder.</param>
/// <param name="Reason">What is wrong with it, as "file:line: reason".</param>
public sealed record SetAsideSettings(string KeptAs, string Reason);
