using Vorlax.Desktop;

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

    /// <summary>
    /// Each reading is taken on the arcade screen once the window has let go of what the arena left behind, and gives
    /// what the memory is made of beside it. With it comes the most that the memory held at the end of an arena since
    /// the reading before, with its parts then, which is what a player meets.
    /// </summary>
    public static void Run(BenchOptions options)
    {
        using var window = new BenchWindow(options.Screen);
        window.Host.LoadScene(nameof(SceneName.ArcadeUI));
        var start = Reading(window, 0);
        var (plateau, plateauInPlay, inPlay, settled) = (start, 0.0, new InPlay(), start);
        for (var run = 1; run <= Runs; run++)
        {
            PlayAndQuit(window, inPlay);
            if (run % RunsBetweenReadings != 0)
                continue;
            Figure.Report($"arcade_run{run:00}_play_mb", inPlay.Mb, "MB");
            MemoryParts.Report($"arcade_run{run:00}_play", inPlay.Parts);
            settled = Reading(window, run);
            if (run == ClimbRuns)
                (plateau, plateauInPlay) = (settled, inPlay.Mb);
            if (run < Runs)
                inPlay = new InPlay();
        }
        Figure.Report("arcade_memory_climb_mb", plateau - start, "MB");
        Figure.Report("arcade_memory_growth_mb", settled - plateau, "MB");
        Figure.Report("arcade_play_growth_mb", inPlay.Mb - plateauInPlay, "MB");
        Figure.Report("arcade_texture_budget_mb", window.Platform.GraphicsCacheBudgetBytes / 1048576.0, "MB");
    }

    private static double Reading(BenchWindow window, int run)
    {
        window.Settle();
        var settled = BenchWindow.SettledMb();
        Figure.Report($"arcade_run{run:00}_mb", settled, "MB");
        MemoryParts.Report($"arcade_run{run:00}", MemoryParts.Read(window.Platform));
        return settled;
    }

    /// <summary>
    /// The bot's play for about <see cref="SecondsOfPlay"/>, then the pause's way out. The next arena waits for the
    /// player, and cannot be paused until then, so the bot plays on into it.
    /// </summary>
    private static void PlayAndQuit(BenchWindow window, InPlay most)
    {
        var host = window.Host;
        host.LoadScene(nameof(SceneName.ArcadeUI));
        host.Run(0.5f);
        host.OpenLevel(LevelLauncher.Arcade);
        host.RunUntilPlay();
        for (var left = SecondsOfPlay; ;)
        {
            var (puck, start) = (host.Puck, Time.Now);
            var options = new PlayOptions { TimeLimit = left, Arenas = 1 };
            var verdict = new Playthrough(host, LevelLauncher.Arcade, options).Play().Verdict;
            most.Take(window.Platform);
            if (verdict != Verdict.Won)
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

    /// <summary>The most resident memory seen in play, and its parts at that moment.</summary>
    private sealed class InPlay
    {
        public double Mb { get; private set; }

        public List<(string Name, double Bytes)> Parts { get; private set; } = [];

        public void Take(DesktopPlatform platform)
        {
            if (BenchWindow.ResidentMb is var resident && resident > Mb)
                (Mb, Parts) = (resident, MemoryParts.Read(platform));
        }
    }
}
