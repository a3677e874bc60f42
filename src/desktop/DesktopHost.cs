using System.Runtime.InteropServices;
using KovraGames.SDK;

namespace Vorlax.Desktop;

/// <summary>Runs the engine in a window, with the machine's devices and sound. Disposing it quits the run.</summary>
public sealed class DesktopHost : IDisposable
{
    public const string FirstFrameMessage = "First frame shown";

    /// <summary>Without frames to run, the host still looks this often for a signal to quit.</summary>
    private const int IdleMilliseconds = 100;

    private static readonly TimeSpan SignalEcho = TimeSpan.FromSeconds(1);

    private readonly DataFolderLock _folderLock;
    private readonly PlayerLog _log;
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly NativeHeap _heap = new();
    private SoundDevice? _sound;

    /// <summary>Opens the window and boots the engine, with no scene yet.</summary>
    public DesktopHost(DesktopOptions options)
    {
        var dataFolder = MakeDataFolder(options.DataFolder);
        _folderLock = DataFolderLock.Take(dataFolder);
        _log = new PlayerLog(dataFolder);
        Sprite.PreloadAll();
        try
        {
            _window = new GameWindow(options);
        }
        catch
        {
            _log.Dispose();
            _folderLock.Dispose();
            throw;
        }
        _events = new WindowEvents(_window);
        Platform = new DesktopPlatform(_window, _log);

        try
        {
            GameLoop.Boot(new BootOptions(Platform, dataFolder)
            {
                Seed = options.Seed,
                Phone = options.Phone,
                Settings = options.Settings,
            });
        }
        catch
        {
            _window.Dispose();
            _log.Dispose();
            _folderLock.Dispose();
            throw;
        }
        AudioOutput.Open();
    }

    public DesktopPlatform Platform { get; }

    /// <summary>A whole run, until the game, the window or a signal ends it.</summary>
    /// <param name="start">Sets the game going once the engine is booted.</param>
    /// <returns>The process's exit code.</returns>
    public static int Play(DesktopOptions options, Action start)
    {
        long? firstSignal = null;
        using var signalled = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        try
        {
            using var host = new DesktopHost(options);
            start();
            host.Run(signalled.Token);
            return 0;
        }
        catch (Exception exception) when (exception.GetBaseException() is StartupException or ContentException)
        {
            var message = exception.GetBaseException().Message;
            Console.Error.WriteLine(message);

            // Nothing is left to save: a signal ends the process while the box waits for the player.
            interrupt.Dispose();
            terminate.Dispose();
            if (!options.Offscreen)
                SystemMessage.ShowError(message);
            return 1;
        }

        void Quit(PosixSignalContext signal)
        {
            // One request may arrive twice, sent to the process and to its group. A later one ends a game that hangs.
            firstSignal ??= TimeProvider.System.GetTimestamp();
            signal.Cancel = TimeProvider.System.GetElapsedTime(firstSignal.Value) < SignalEcho;
            signalled.Cancel();
        }
    }

    /// <summary>Takes in what has happened, runs one frame and shows it, without waiting for its time.</summary>
    public void Frame(float realDelta)
    {
        _events.Pump();
        var size = _window.PixelSize;
        Display.Resize(size.Width, size.Height);
        GameLoop.Tick(realDelta);
        Present(static surface => Renderer.Draw(surface));
        _window.FollowDevices();
        _heap.AfterFrame();
    }

    /// <summary>Draws on the window's surface and shows the result.</summary>
    public void Present(Action<SKSurface> draw)
    {
        _window.Present(draw);
        if (_sound is not null)
            return;

        Log.Info(FirstFrameMessage);

        // Looking for hardware and getting ready take a while, so the player gets a picture first.
        _events.Gamepads.Open();
        _sound = new SoundDevice();
        if (AudioOutput.IsOpen)
            Task.Run(SoundBank.Preload);
        Task.Run(NavMeshSurface.WarmUp);
        Task.Run(CodeWarmUp.Run);
    }

    public void Dispose()
    {
        _sound?.Dispose();

        // Saving may take a moment, which the player need not watch.
        _window.Hide();
        GameLoop.Shutdown();
        _window.Dispose();
        _log.Dispose();
        _folderLock.Dispose();
    }

    private void Run(CancellationToken signalled)
    {
        var pacer = new FramePacer();
        while (!Application.QuitRequested && !signalled.IsCancellationRequested)
        {
            if (Application.IsFocused || Application.RunInBackground)
            {
                Frame(pacer.WaitForNextFrame());
                continue;
            }

            // The game stands still, but the window may need its picture again, or have the focus back.
            var woken = _events.Wait(IdleMilliseconds);
            pacer.Restart();
            if (woken)
                Frame(pacer.WaitForNextFrame());
        }
    }

    private static string MakeDataFolder(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            OwnerOnly.RestrictFolder(folder);
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Vorlax cannot use '{path}' as its data folder: {exception.Message}");
        }
    }
}
