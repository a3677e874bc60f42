namespace Vorlax.Dev;

public static class LoadingBench
{
    private const int SceneChanges = 200;

    public static void Run(BenchOptions options)
    {
        using var window = new BenchWindow();
        string[] levels = [.. options.Levels, "1-1"];

        // Each level is opened for the first time: its file is read, its scene built and its first picture shown.
        var loads = levels.Select(level => TimeLoad(window, level)).ToList();
        Figure.Report("level_load_ms", loads.Max(), "ms");

        // The first changes fill the caches, which is not growth.
        string[] round = [.. FrameBench.MenuScenes, .. levels];
        Change(window.Host, round, 3 * round.Length);
        var before = BenchWindow.SettledMb();
        Change(window.Host, round, SceneChanges);
        Figure.Report("memory_growth_mb", BenchWindow.SettledMb() - before, "MB");
    }

    private static double TimeLoad(BenchWindow window, string level)
    {
        window.Host.LoadScene(nameof(SceneName.AdventureUI));
        window.Host.Run(1);
        window.Meter.Restart();
        window.Host.OpenLevel(level);
        return window.Meter.TotalMs;
    }

    private static void Change(HeadlessHost host, string[] round, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var name = round[i % round.Length];
            if (FrameBench.MenuScenes.Contains(name))
                host.LoadScene(name);
            else
                host.OpenLevel(name);
            host.Step(15);
        }
        host.LoadScene(round[0]);
        host.Run(5);
    }
}
