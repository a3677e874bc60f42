namespace Vorlax.Desktop;

/// <summary>Draws in software and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private const SDL_PixelFormat Usual = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SDL_Surface* _picture;
    private SKSurface? _surface;

    public SKSurface? Acquire(int width, int height)
    {
        var format = FormatFor(SDL_GetWindowSurface(window));
        if (_picture is not null && (_picture->w, _picture->h, _picture->format) == (width, height, format))
            return _surface;

        Dispose();
        _picture = SDL_CreateSurface(width, height, format);
        if (_picture is null)
            return null;

        // A picture with alpha would otherwise be blended over the window's old one.
        SDL_SetSurfaceBlendMode(_picture, SDL_BLENDMODE_NONE);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _surface = SKSurface.Create(info, _picture->pixels, _picture->pitch);
    }

    public void Present()
    {
        // The window's own pixels may have any format, and are replaced whenever it changes size.
        var target = SDL_GetWindowSurface(window);
        if (target is not null && SDL_BlitSurface(_picture, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_picture);
        _picture = null;
    }

    /// <summary>
    /// The window's own format where it has Skia's bytes in the order that the software drawing works in, so that
    /// the copy to the window is a plain one and not a swizzle of every pixel. Any other format takes the usual one,
    /// which SDL converts.
    /// </summary>
    private static SDL_PixelFormat FormatFor(SDL_Surface* target) => target is null ? Usual : target->format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            when SKImageInfo.PlatformColorType == SKColorType.Bgra8888 => target->format,
        _ => Usual,
    };
}
