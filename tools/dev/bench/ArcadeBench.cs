namespace Vorlax.Dev;

/// <summary>
/// Arcade runs started and quit one after another in the real window with OpenGL, as a player who keeps trying
/// does. Each run draws an arena of its own, with its own pictures.
/// </summary>
public static class ArcadeBench
{
    private const int Runs = 40;

    /// <summary>The first runs fill the caches, which is not growth.</summary>
    private const int WarmRuns = 5;

    private static readonly string[] WaysOut = ["TXT_Skip", "TXT_Quit"];

    public static void Run(BenchOptions options)
    {
        using var window = new BenchWindow(openGL: true);
        var before = 0.0;
        for (var run = 1; run <= Runs; run++)
        {
            PlayAndQuit(window.Host);
            if (run == WarmRuns)
                before = BenchWindow.SettledMb();
        }
        Figure.Report("arcade_memory_growth_mb", BenchWindow.SettledMb() - before, "MB");
        Figure.Report("arcade_rss_mb", BenchWindow.ResidentMb, "MB");
        Figure.Report("arcade_texture_cache_mb", window.Platform.GraphicsCacheBytes / 1048576.0, "MB");
    }

    /// <summary>A few seconds of the bot's play, then the pause's way out, back to the arcade's screen.</summary>
    private static void PlayAndQuit(HeadlessHost host)
    {
        host.LoadScene(nameof(SceneName.ArcadeUI));
        host.Run(0.5f);
        host.OpenLevel(LevelLauncher.Arcade);
        host.RunUntilPlay();
        new Playthrough(host, LevelLauncher.Arcade, new PlayOptions { TimeLimit = 4, Arenas = 1 }).Play();
        host.Tap(Key.Escape);
        host.RunUntil(() =>
        {
            host.Run(0.2f);
            if (WaysOut.FirstOrDefault(host.Shows) is { } way)
                host.Click(way);
            return Scenes.ActiveName == nameof(SceneName.ArcadeUI);
        });
    }
}
