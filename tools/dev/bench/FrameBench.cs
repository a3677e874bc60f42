using System.Diagnostics;

namespace Vorlax.Dev;

public static class FrameBench
{
    public static readonly string[] MenuScenes =
        ["HomeUI", "AdventureUI", "ArcadeUI", "LeaderboardUI", "ShopUI", "ProfileUI", "Settings", "Generic"];

    /// <summary>A whole fight as the bot plays it, from the first frame of play.</summary>
    public static void Fight(BenchOptions options)
    {
        using var window = new BenchWindow(options.Screen);
        var (host, meter, level) = (window.Host, window.Meter, options.Levels[0]);
        window.TimeBlits();
        Playthrough.Equip(Tactic.For(LevelCatalogue.Find(level)).Loadout);
        host.OpenLevel(level);
        host.RunUntilPlay();

        meter.Restart();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        new Playthrough(host, level, new PlayOptions { TimeLimit = options.Seconds }).Play();
        var (median, p99) = (meter.Percentile(0.5), meter.Percentile(0.99));
        Figure.Report("alloc_bytes_per_frame", meter.BytesPerFrame, "B");
        Figure.Report("full_collections", GC.CollectionCount(GC.MaxGeneration) - collections, "count");
        Figure.Report("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, "MB");

        // Timed again after the fight, so that the floor is the machine's as the fight found it, whatever else ran.
        window.TimeBlits();
        var blit = Figure.Percentile(window.Blits, 0.5);
        Figure.Report("blit_ms", blit, "ms");
        Figure.Report("frame_ms_median", median, "ms");
        Figure.Report("frame_blits_median", median / blit, "x");
        Figure.Report("frame_ms_p99", p99, "ms");
        Figure.Report("frame_blits_p99", p99 / blit, "x");
    }

    /// <summary>Each menu for five seconds after it has loaded, with the selection wandering about.</summary>
    public static void Menus(BenchOptions options)
    {
        using var window = new BenchWindow();
        var (host, meter, chance) = (window.Host, window.Meter, new Chance(1));
        List<double> worst = [];
        foreach (var scene in MenuScenes)
        {
            host.LoadScene(scene);
            meter.Restart();
            for (var move = 0; move < 10; move++)
            {
                host.Move(chance.Pick(Enum.GetValues<Direction>()));
                host.Run(0.5f);
            }
            Figure.Report($"{scene}.frame_ms_median", meter.Percentile(0.5), "ms");
            Figure.Report($"{scene}.frame_ms_p99", meter.Percentile(0.99), "ms");
            worst.Add(meter.Percentile(0.99));
        }
        Figure.Report("menu_frame_ms_p99", worst.Max(), "ms");
    }
}
