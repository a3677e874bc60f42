namespace Vorlax.Desktop;

internal sealed unsafe partial class GameWindow
{
    private bool _clickThrough;

    /// <summary>Where the mouse is while clicks pass through the window, which then gets no mouse events.</summary>
    public Vector2? PassingMouse
    {
        get
        {
            if (!_clickThrough)
                return null;
            float x, y;
            int left, top;
            SDL_GetGlobalMouseState(&x, &y);
            SDL_GetWindowPosition(_handle, &left, &top);
            return new Vector2(x - left, y - top);
        }
    }

    /// <returns>Whether what is not drawn shows the desktop.</returns>
    public bool MakeOverlay(bool alwaysOnTop)
    {
        SDL_SetWindowBordered(_handle, false);
        SDL_SetWindowAlwaysOnTop(_handle, alwaysOnTop);
        return SDL_GetWindowFlags(_handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_TRANSPARENT);
    }

    /// <summary>A window takes clicks within its shape, so an empty shape lets them all through.</summary>
    public void SetClickThrough(bool clickThrough)
    {
        var shape = clickThrough ? SDL_CreateSurface(1, 1, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888) : null;
        _clickThrough = SDL_SetWindowShape(_handle, shape) && clickThrough;
        SDL_DestroySurface(shape);
    }

    private static SDL_WindowFlags RequestTransparency(bool transparent)
    {
        if (!transparent)
            return 0;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        return SDL_WindowFlags.SDL_WINDOW_TRANSPARENT;
    }
}
