namespace Vorlax.Desktop;

/// <summary>A way to get pictures into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What to draw the next picture on; null while the window has no pixels to offer.</summary>
    SKSurface? Acquire(int width, int height);

    void Present();
}
