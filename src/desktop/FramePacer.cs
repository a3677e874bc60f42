namespace Vorlax.Desktop;

/// <summary>Holds the frames to <see cref="Application.TargetFrameRate"/>.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    private static ulong Period => Application.TargetFrameRate > 0 ? Second / (ulong)Application.TargetFrameRate : 0;

    /// <returns>The seconds since the frame before.</returns>
    public float WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < _due)
        {
            SDL_DelayNS(_due - now);
            now = SDL_GetTicksNS();
        }

        // Counting from the deadline makes up for oversleeping; after a slow frame there is no hurry to catch up.
        _due = now - _due < Period ? _due + Period : now + Period;

        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return elapsed / (float)Second;
    }

    /// <summary>Forgets the time that has passed without frames.</summary>
    public void Restart()
    {
        _lastFrame = SDL_GetTicksNS();
        _due = _lastFrame + Period;
    }
}
