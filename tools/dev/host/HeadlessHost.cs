using System.Runtime.CompilerServices;

namespace Vorlax.Dev;

/// <summary>
/// Runs the engine with no window, as fast as it can. Disposing it quits the run and fails when the log holds an
/// error that was not expected.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private static readonly TimeSpan BackgroundWorkLimit = TimeSpan.FromSeconds(30);

    private readonly TempFolder? _ownFolder;
    // A slow puck, a pause or a shot that dies on arrival leave an entry behind in ordinary play.
    private readonly List<string> _allowedErrors = [Portal.LingeringMessage];
    private bool _disposed;

    private HeadlessHost(HostOptions options)
    {
        Options = options;
        DataFolder = options.DataFolder ?? (_ownFolder = new TempFolder()).Path;
    }

    public HostOptions Options { get; }

    public HeadlessPlatform Platform => Options.Platform;

    public string DataFolder { get; }

    public IEnumerable<LogLine> UnexpectedErrors =>
        Platform.LogLines.Where(line => line.IsError && !_allowedErrors.Exists(line.Message.Contains));

    private string FirstErrors => string.Join('\n', UnexpectedErrors.Distinct().Take(10));

    /// <summary>The engine with no scene.</summary>
    public static HeadlessHost Empty(HostOptions? options = null)
    {
        options ??= new HostOptions();
        var host = new HeadlessHost(options);
        GameLoop.Boot(new BootOptions(host.Platform, host.DataFolder)
        {
            Seed = options.Seed,
            Clock = options.Clock,
            Phone = options.Phone,
            Settings = options.Settings,
        });
        Display.Resize(options.Size.Width, options.Size.Height);
        return host;
    }

    /// <summary>
    /// Drives an engine that a window has booted, through that window's <see cref="HostOptions.Frame"/>.
    /// </summary>
    public static HeadlessHost Attached(HostOptions options)
    {
        var host = new HeadlessHost(options with { Platform = new HeadlessPlatform { KeepsErrorsOnly = true } });
        Log.MessageReceived += (message, stackTrace, level) => host.Platform.WriteLog(level, message, stackTrace);
        return host;
    }

    /// <summary>The game with its managers started, on an empty floor in place of the intro.</summary>
    public static HeadlessHost Game(HostOptions? options = null) => Started(
        options,
        () => VorlaxGame.StartWith(() => new("Stage") { Components = { new Camera(), new MenuBackdrop() } }));

    /// <summary>The game as a player starts it, in the first frame of its intro.</summary>
    public static HeadlessHost FromIntro(HostOptions? options = null) => Started(options, VorlaxGame.Start);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Options.WaitsForBackgroundWork)
                MainThread.FinishBackgroundWork(BackgroundWorkLimit);
            Options.Frame(1 / Options.FrameRate);
        }
    }

    /// <summary>Runs that many seconds of the engine's real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Options.FrameRate));

    public void RunUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, timeout))
            throw new TimeoutException($"Not within {timeout} s: {what}\n{FirstErrors}");
    }

    public bool TryRunUntil(Func<bool> condition, float timeout)
    {
        for (var frames = timeout * Options.FrameRate; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    public void LoadScene(string name)
    {
        Scenes.Load(name);
        Step();
    }

    public bool Logged(string text) => Platform.LogLines.Any(line => line.Message.Contains(text));

    /// <summary>Fails unless an error with this text has been logged, and excuses it.</summary>
    public void ExpectError(string text)
    {
        if (!Platform.LogLines.Any(line => line.IsError && line.Message.Contains(text)))
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
        AllowError(text);
    }

    /// <summary>Excuses errors with this text, whether or not they come.</summary>
    public void AllowError(string text) => _allowedErrors.Add(text);

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        GameLoop.Shutdown();
        _ownFolder?.Dispose();
        if (UnexpectedErrors.Any())
            throw new InvalidOperationException($"The log holds errors:\n{FirstErrors}");
    }

    private static HeadlessHost Started(HostOptions? options, Action start)
    {
        var host = Empty(options);
        start();
        host.Step();
        return host;
    }
}
