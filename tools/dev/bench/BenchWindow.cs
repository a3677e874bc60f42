using System.Diagnostics;
using SkiaSharp;
using Vorlax.Desktop;

namespace Vorlax.Dev;

/// <summary>
/// The game in its real window at quality Normal, on the home screen, with frames that do not wait their turn.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    /// <summary>Textures unused for five seconds go, and the heap is trimmed a second after them.</summary>
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(8);

    private readonly TempFolder _folder = new();
    private readonly DesktopHost _window;

    /// <param name="screen">The size of the window's pixels, and whether it must draw with OpenGL.</param>
    public BenchWindow(BenchScreen? screen = null)
    {
        screen ??= BenchScreen.Software720;
        var size = (screen.Width, screen.Height);
        _window = new DesktopHost(new DesktopOptions(_folder.Path) { Windowed = true, Seed = 1, Size = size });
        if (_window.Platform.HasOpenGL != screen.OpenGL)
            throw new InvalidOperationException(screen.OpenGL
                ? "The window found no OpenGL."
                : "The window did not fall back to the software rasteriser.");

        Meter = new FrameMeter(Frame);
        Host = HeadlessHost.Attached(new HostOptions { DataFolder = _folder.Path, Frame = Meter.Frame });
        VorlaxGame.Start();
        Host.Step();
        if ((Display.Width, Display.Height) != size)
            throw new InvalidOperationException(
                $"The window has {Display.Width}x{Display.Height} pixels, not {screen.Size}: the screen is too small.");
        QualitySettings.Level = (int)Quality.Normal;

        // The time that a player spends on the intro, in which art and sounds get ready.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Host.LoadScene(nameof(SceneName.HomeUI));
        Host.Run(1);
    }

    public HeadlessHost Host { get; }

    public DesktopPlatform Platform => _window.Platform;

    public FrameMeter Meter { get; }

    /// <summary>The copies timed by <see cref="TimeBlits"/>, however many times it was called, in milliseconds.</summary>
    public List<double> Blits { get; } = [];

    public static double ResidentMb => Environment.WorkingSet / 1048576.0;

    /// <summary>
    /// Runs frames until the window has let go of the textures that no frame uses and handed the heap's free pages
    /// back, which it does by itself a few seconds after a change of scene. It goes by the clock, as the window does.
    /// </summary>
    public void Settle()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < SettleTime)
            Host.Step();
    }

    /// <summary>The resident memory once all garbage has been collected and the heap compacted.</summary>
    public static double SettledMb()
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return ResidentMb;
    }

    /// <summary>
    /// Copies one full image to the window a few hundred times, into <see cref="Blits"/>: the floor under every frame.
    /// </summary>
    public void TimeBlits()
    {
        using var picture = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        picture.Canvas.Clear(SKColors.MidnightBlue);
        var copies = new FrameMeter(_ => _window.Present(surface => picture.Draw(surface.Canvas, 0, 0, null)));
        for (var i = 0; i < 300; i++)
            copies.Frame(0);
        Blits.AddRange(copies);
    }

    /// <summary>A game without the focus stands still, and the bench would wait for it for ever.</summary>
    private void Frame(float realDelta)
    {
        _window.Frame(realDelta);
        if (!Application.IsFocused)
            throw new InvalidOperationException(
                "The bench's window lost the focus, which pauses the game: keep other windows off it.");
    }

    public void Dispose()
    {
        Host.Dispose();
        _window.Dispose();
        _folder.Dispose();
    }
}
