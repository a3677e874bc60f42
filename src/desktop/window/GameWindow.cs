/*
 * Opens the window, picks how pictures reach it, and passes the game's wishes for screen, cursor
 * and keyboard to SDL. The constructor tries a window with OpenGL first and falls back to one
 * drawn in software; that choice holds for the window's life. Present borrows a surface from it
 * for each picture, and the first one drawn also shows the window. Dispose ends SDL as a whole, so
 * whatever else uses SDL must be disposed of before.
 */
namespace Vorlax.Desktop;

/// <summary>The one window, and with it the life of SDL. It stays hidden until it has a picture to show.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Vorlax";
    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;
    private const int IconSide = 128;

    private readonly SDL_Window* _handle;
    /// <summary>
    /// Starts true when the options ask for a window. Until FullScreen is first set to false,
    /// setting it to true then leaves the game windowed; after that, true works.
    /// </summary>
    private bool _keptWindowed;
    private bool _shown;

    public GameWindow(DesktopOptions options)
    {
        StartVideo(options.Offscreen);
        _keptWindowed = options.Windowed;

        // SDL reads these attributes when it creates the window, so they must be set before
        // Create.
        OpenGLSurface.Request();
        _handle = Create(options.Size, SDL_WindowFlags.SDL_WINDOW_OPENGL | RequestTransparency(options.Transparent));
        if (_handle is not null && OpenGLSurface.TryCreate(_handle) is { } accelerated)
        {
            Surface = accelerated;
        }
        else
        {
            // The second window starts afresh without OpenGL's flag and attributes. Its flags of 0
            // drop transparency too, so MakeOverlay then returns false.
            SDL_DestroyWindow(_handle);
            SDL_GL_ResetAttributes();
            _handle = Create(options.Size, 0);
            if (_handle is null)
                throw new StartupException($"Vorlax cannot open its window: {SDL_GetError()}");
            Surface = new RasterSurface(_handle);
        }
        SDL_SetWindowMinimumSize(_handle, MinimumWidth, MinimumHeight);
    }

    public IWindowSurface Surface { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            // At least 1 each way, so that Present does not ask for an empty surface.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The pixels in one of the units that the system gives mouse positions in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    public bool FullScreen
    {
        get => SDL_GetWindowFlags(_handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            // After the game has once asked for a window, a wish for the full screen is the player's own.
            _keptWindowed &= value;
            SDL_SetWindowFullscreen(_handle, value && !_keptWindowed);
        }
    }

    public void Hide() => SDL_HideWindow(_handle);

    public void Present(Action<SKSurface> draw)
    {
        var (width, height) = PixelSize;
        // With nothing to draw on, the picture is skipped, and a window not yet shown stays
        // hidden.
        if (Surface.Acquire(width, height) is not { } surface)
            return;
        draw(surface);
        if (!_shown)
            Show();
        Surface.Present();
    }

    /// <summary>Carries out what the game wants of the cursor and the keyboard.</summary>
    public void FollowDevices()
    {
        // As a finger, the mouse still has to be seen.
        var cursor = Devices.Mouse.CursorVisible || Application.IsPhone;
        // Compares with SDL's own state, so SDL is only called when something has to change.
        if (cursor != SDL_CursorVisible())
            _ = cursor ? SDL_ShowCursor() : SDL_HideCursor();

        var text = Devices.Keyboard.WantsText;
        if (text != SDL_TextInputActive(_handle))
            _ = text ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
    }

    public void Dispose()
    {
        // The surface works on the window, so it goes first, and SDL itself last.
        Surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private void Show()
    {
        _shown = true;
        SDL_ShowWindow(_handle);
        MainThread.RunInBackground(() => Task.FromResult(Sprite.Named("ui/emblem").ToPixels(IconSide)), SetIcon);
    }

    private void SetIcon(byte[] rgba)
    {
        // SDL_CreateSurfaceFrom uses these bytes without copying them, so they stay pinned until
        // the icon is destroyed; the window keeps its own copy. At 4 bytes a pixel, the array must
        // hold 128 * 128 * 4 = 65536 bytes.
        fixed (byte* pixels = rgba)
        {
            var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(_handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata(Title, Application.Version, "vorlax");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // With both hints off, SDL makes no mouse events from touches nor touches from the mouse,
        // so a tap does not arrive twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        if (offscreen)
        {
            // This priority also beats a driver named in an environment variable.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        // Left to itself, SDL may settle for a screen that nobody can see.
        var started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // An unseen driver passes only if a hint or the environment named it, as the offscreen
        // option does.
        var unseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";
        if (!started || (unseen && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new StartupException("Vorlax needs a display, and found none.");
    }

    private static SDL_Window* Create((int Width, int Height) size, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        // Enlarges the window for a dense display, but not past its usable room: 1280 x 720 at
        // scale 2 in 1920 x 1080 gets min(2, 1.5) = 1.5 and fills it. In a smaller room the scale
        // falls below 1.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / (float)size.Width, room.h / (float)size.Height));

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY |
            SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)(size.Width * scale), (int)(size.Height * scale), flags);
    }
}
