/*
 * Answers the engine's questions about the machine and carries out its requests, mostly by handing
 * them to the game's window, SDL or the player log. DesktopHost makes it from a window and a log
 * that the host owns, so nothing here disposes them. Its own state is a network answer kept for a
 * while and a running count of errors.
 */
using System.Globalization;
using System.Net.NetworkInformation;

namespace Vorlax.Desktop;

public sealed class DesktopPlatform : IPlatform
{
    private const ulong NetworkCheckMilliseconds = 3000;

    private readonly GameWindow _window;
    private readonly PlayerLog _log;
    private ulong _nextNetworkCheck;
    private int _errorCount;

    internal DesktopPlatform(GameWindow window, PlayerLog log) => (_window, _log) = (window, log);

    public CultureInfo SystemCulture { get; } = CultureInfo.CurrentUICulture;

    /// <summary>
    /// The deadline starts at zero, so the first read asks the system. It is set after the check
    /// returns: one that ends at 5000 ms is reused until 8000 ms.
    /// </summary>
    public bool InternetReachable
    {
        get
        {
            // Asking the system is too slow for every frame.
            if (SDL_GetTicks() >= _nextNetworkCheck)
                (field, _nextNetworkCheck) = (HasNetwork(), SDL_GetTicks() + NetworkCheckMilliseconds);
            return field;
        }
    }

    public bool HasOpenGL => _window.Surface is OpenGLSurface;

    public bool HasKeyring => true;

    /// <summary>
    /// Zero stands for a surface that is not OpenGL.
    /// </summary>
    public int GraphicsMemoryMb => (_window.Surface as OpenGLSurface)?.MemoryMb ?? 0;

    public long GraphicsCacheBytes => (_window.Surface as OpenGLSurface)?.CacheBytes ?? 0;

    public bool FullScreen
    {
        get => _window.FullScreen;
        set => _window.FullScreen = value;
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>How many errors the log has had.</summary>
    public int ErrorCount => _errorCount;

    /// <summary>The link goes to the system's opener as one argument; no shell reads it.</summary>
    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public bool MakeWindowTransparent(bool alwaysOnTop) => _window.MakeOverlay(alwaysOnTop);

    public void SetClickThrough(bool clickThrough) => _window.SetClickThrough(clickThrough);

    /// <summary>
    /// The count goes up atomically, since background tasks may log at the same time as the game.
    /// </summary>
    public void WriteLog(LogLevel level, string message, string stackTrace)
    {
        if (PlayerLog.IsError(level))
            Interlocked.Increment(ref _errorCount);
        _log.Write(level, message, stackTrace);
    }

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces and still let calls through.
            return true;
        }
    }
}
