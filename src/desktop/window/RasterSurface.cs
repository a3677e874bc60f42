namespace Vorlax.Desktop;

/// <summary>Draws in software, for machines without OpenGL.</summary>
/// <remarks>
/// Where the window's own pixels have Skia's bytes in the order that the software drawing works in, the picture is
/// drawn straight into them. Otherwise it is drawn into a picture of the usual format, which SDL converts as it
/// copies it to the window.
/// </remarks>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private const SDL_PixelFormat Usual = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SDL_Surface* _drawnOn;
    private nint _pixels;
    private SDL_Surface* _picture;
    private SKSurface? _surface;

    public SKSurface? Acquire(int width, int height)
    {
        // The window's own pixels are replaced whenever it changes size.
        var target = SDL_GetWindowSurface(window);
        var direct = target is not null && (target->w, target->h) == (width, height) && TakesDrawing(target);
        var wanted = direct ? target : _picture;
        if (_surface is not null && wanted is not null && _drawnOn == wanted && _pixels == wanted->pixels)
            return _surface;

        Release();
        if (!direct)
        {
            wanted = _picture = SDL_CreateSurface(width, height, Usual);
            if (_picture is null)
                return null;

            // A picture with alpha would otherwise be blended over the window's old one.
            SDL_SetSurfaceBlendMode(_picture, SDL_BLENDMODE_NONE);
        }
        _drawnOn = wanted;
        _pixels = wanted->pixels;
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _surface = SKSurface.Create(info, wanted->pixels, wanted->pitch);
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && (_drawnOn == target || SDL_BlitSurface(_picture, null, target, null)))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => Release();

    /// <summary>Whether Skia can draw into the window's own pixels as they are.</summary>
    private static bool TakesDrawing(SDL_Surface* target) =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        && target->format is SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        && !SDL_MUSTLOCK(target);

    private void Release()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_picture);
        _picture = null;
        _drawnOn = null;
    }
}
