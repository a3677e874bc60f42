using System.Runtime.InteropServices;

namespace Vorlax.Desktop;

/// <summary>
/// Hands the pages that the native heap holds free back to the system, a while after each change of scene. The
/// pictures and textures of a scene that is gone leave holes in glibc's heap, which it keeps, and the resident memory
/// crept up from arena to arena.
/// </summary>
internal sealed partial class NativeHeap
{
    /// <summary>Long enough for the window to have let go of the textures that no frame uses any more.</summary>
    private const ulong SettleMilliseconds = OpenGLSurface.UnusedLifetimeMs + 1000;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    private string _scene = "";
    private ulong? _trimAt;

    public void AfterFrame()
    {
        if (_unavailable)
            return;
        if (Scenes.ActiveName != _scene)
            (_scene, _trimAt) = (Scenes.ActiveName, SDL_GetTicks() + SettleMilliseconds);
        if (_trimAt is not { } due || SDL_GetTicks() < due)
            return;

        _trimAt = null;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, keeps its heap in its own way.
            _unavailable = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
