namespace Vorlax.Desktop;

/// <summary>Draws in software and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _picture;
    private SKSurface? _surface;

    public SKSurface? Acquire(int width, int height)
    {
        if (_picture is not null && (_picture->w, _picture->h) == (width, height))
            return _surface;

        Dispose();
        _picture = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (_picture is null)
            return null;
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
}
