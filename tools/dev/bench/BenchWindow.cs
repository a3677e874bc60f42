using SkiaSharp;
using Vorlax.Desktop;

namespace Vorlax.Dev;

/// <summary>
/// The game in its real window at quality Normal, on the home screen, with frames that do not wait their turn.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly DesktopHost _window;

    /// <param name="openGL">Whether the window must draw with OpenGL; otherwise it must draw in software.</param>
    public BenchWindow(bool openGL = false)
    {
        _window = new DesktopHost(new DesktopOptions(_folder.Path) { Windowed = true, Seed = 1 });
        if (_window.Platform.HasOpenGL != openGL)
            throw new InvalidOperationException(openGL
                ? "The window found no OpenGL."
                : "The window did not fall back to the software rasteriser.");

        Meter = new FrameMeter(_window.Frame);
        Host = HeadlessHost.Attached(new HostOptions { DataFolder = _folder.Path, Frame = Meter.Frame });
        VorlaxGame.Start();
        Host.Step();
        QualitySettings.Level = (int)Quality.Normal;

        // The time that a player spends on the intro, in which art and sounds get ready.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Host.LoadScene(nameof(SceneName.HomeUI));
        Host.Run(1);
    }

    public HeadlessHost Host { get; }

    public DesktopPlatform Platform => _window.Platform;

    public FrameMeter Meter { get; }

    public static double ResidentMb => Environment.WorkingSet / 1048576.0;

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

    /// <summary>The cost of copying one full image to the window: the floor under every frame.</summary>
    public double MeasureBlit()
    {
        using var picture = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        picture.Canvas.Clear(SKColors.MidnightBlue);
        var meter = new FrameMeter(_ => _window.Present(surface => picture.Draw(surface.Canvas, 0, 0, null)));
        for (var i = 0; i < 300; i++)
            meter.Frame(0);
        return meter.Percentile(0.5);
    }

    public void Dispose()
    {
        Host.Dispose();
        _window.Dispose();
        _folder.Dispose();
    }
}
