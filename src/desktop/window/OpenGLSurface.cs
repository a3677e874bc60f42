namespace Vorlax.Desktop;

/// <summary>Draws with the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class OpenGLSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint DedicatedMemoryKb = 0x9047;

    // Skia keeps the textures of images that are gone for reuse, up to a budget of its own far above what a frame
    // needs. Each arena brings new pictures, so the memory rose until it reached that budget. The pictures baked at
    // the window's scale set what a frame needs, so the budget follows the window's size.
    private const int CacheBudgetInWindows = 16;
    private const ulong CleanupIntervalMs = 1000;
    public const long UnusedLifetimeMs = 5000;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private ulong _nextCleanup;

    private OpenGLSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>0 when the driver does not tell.</summary>
    public int MemoryMb
    {
        get
        {
            var kilobytes = 0;
            if (SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info"))
                ((delegate* unmanaged<uint, int*, void>)FindFunction("glGetIntegerv"))(DedicatedMemoryKb, &kilobytes);
            return kilobytes / 1024;
        }
    }

    /// <summary>What Skia holds on the card, textures of images that are gone included.</summary>
    public long CacheBytes
    {
        get
        {
            _skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>What Skia may hold on the card for a window of the current size.</summary>
    public long CacheBudgetBytes { get; private set; }

    /// <summary>Says what the next window's context must offer.</summary>
    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static OpenGLSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new OpenGLSurface(window, context, skia);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface? Acquire(int width, int height)
    {
        if (_target?.Size == new SKSizeI(width, height))
            return _surface;

        DropSurface();
        CacheBudgetBytes = (long)CacheBudgetInWindows * width * height * sizeof(uint);
        _skia.SetResourceCacheLimit(CacheBudgetBytes);
        _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        if (SDL_GetTicks() < _nextCleanup)
            return;
        _nextCleanup = SDL_GetTicks() + CleanupIntervalMs;
        _skia.PurgeUnusedResources(UnusedLifetimeMs);
    }

    public void Dispose()
    {
        DropSurface();

        // Cached images outlive the window, and must not call into a context that is gone.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // X11 answers any name with an address, and Skia would crash calling EGL functions that are not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
