namespace Vorlax.Dev;

/// <summary>
/// Arcade runs played one after another in the real window with OpenGL, each with about 25 seconds of the bot's
/// play, as a player who keeps trying does. Each run draws an arena of its own, with its own pictures, so the memory
/// climbs while the caches fill; after that it must hold.
/// </summary>
public static class ArcadeBench
{
    private const int Runs = 40;

    /// <summary>The runs in which the caches fill, which is not growth.</summary>
    private const int ClimbRuns = 20;

    private const int RunsBetweenReadings = 5;
    private const float SecondsOfPlay = 25;

    private static readonly string[] WaysOut = ["TXT_Skip", "TXT_Quit"];

    public static void Run(BenchOptions options)
    {
        using var window = new BenchWindow(options.Screen);
        var start = BenchWindow.SettledMb();
        var plateau = start;
        Figure.Report("arcade_run00_mb", start, "MB");
        for (var run = 1; run <= Runs; run++)
        {
            PlayAndQuit(window.Host);
            if (run % RunsBetweenReadings != 0)
                continue;
            var settled = BenchWindow.SettledMb();
            Figure.Report($"arcade_run{run:00}_mb", settled, "MB");
            if (run == ClimbRuns)
                plateau = settled;
        }
        Figure.Report("arcade_memory_climb_mb", plateau - start, "MB");
        Figure.Report("arcade_memory_growth_mb", BenchWindow.SettledMb() - plateau, "MB");
        Figure.Report("arcade_rss_mb", BenchWindow.ResidentMb, "MB");
        Figure.Report("arcade_texture_cache_mb", window.Platform.GraphicsCacheBytes / 1048576.0, "MB");
        Figure.Report("arcade_texture_budget_mb", window.Platform.GraphicsCacheBudgetBytes / 1048576.0, "MB");
    }

    /// <summary>
    /// The bot's play for about <see cref="SecondsOfPlay"/>, then the pause's way out. The next arena waits for the
    /// player, and cannot be paused until then, so the bot plays on into it.
    /// </summary>
    private static void PlayAndQuit(HeadlessHost host)
    {
        host.LoadScene(nameof(SceneName.ArcadeUI));
        host.Run(0.5f);
        host.OpenLevel(LevelLauncher.Arcade);
        host.RunUntilPlay();
        for (var left = SecondsOfPlay; ;)
        {
            var (puck, start) = (host.Puck, Time.Now);
            var options = new PlayOptions { TimeLimit = left, Arenas = 1 };
            if (new Playthrough(host, LevelLauncher.Arcade, options).Play().Verdict != Verdict.Won)
                break;
            host.RunUntil(() => puck.IsDestroyed);
            left -= Time.Now - start;
            if (left < 1)
                left = 1;
        }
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
