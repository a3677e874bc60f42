namespace Vorlax.Dev;

/// <summary>The game without its pictures.</summary>
public static class SimulationBench
{
    public static void Run(BenchOptions options)
    {
        Figure.Report("sim_speed", options.Levels.Min(level => Speed(level, options.Seconds)), "x");

        // A run lasts only milliseconds, so the two sizes take turns and the median of their ratios counts.
        var ratios = Enumerable.Range(0, 9).Select(_ => StepMs(chasers: 1000) / StepMs(chasers: 100));
        Figure.Report("sim_growth", Figure.Percentile(ratios, 0.5), "x");
    }

    private static double Speed(string level, float seconds)
    {
        var meter = new FrameMeter(GameLoop.Tick);
        using var host = HeadlessHost.Game(new HostOptions { Frame = meter.Frame });
        Playthrough.Equip(Tactic.For(LevelCatalogue.Find(level)).Loadout);
        host.OpenLevel(level);
        host.RunUntilPlay();
        meter.Restart();
        new Playthrough(host, level, new PlayOptions { TimeLimit = seconds }).Play();
        return meter.Frames / host.Options.FrameRate * 1000 / meter.TotalMs;
    }

    /// <summary>The mean step of ten seconds in which that many chasers close in on the puck.</summary>
    private static double StepMs(int chasers)
    {
        var chance = new Chance(1);
        var spawns = Enumerable.Range(0, chasers).Select(_ => FormattableString.Invariant(
            $"{{ type: Chaser, at: [{chance.Range(-18f, 18f)}, {chance.Range(4f, 9f) * chance.Pick([-1, 1])}] }}"));
        var level = Playthrough.LevelFromText("crowd", $$"""
            outline: { size: [40, 20] }
            blocks: [{ at: [0, 2], size: [6, 1], mirror: z }]
            magnets: [[-5, 0], [5, 0]]
            waves: [[{{string.Join(", ", spawns)}}]]
            """);

        var meter = new FrameMeter(GameLoop.Tick);
        using var host =
            HeadlessHost.Game(new HostOptions { Frame = meter.Frame, FrameRate = 1 / Time.RealPhysicsStep });
        host.OpenLevel(level);
        host.RunUntilWave();
        meter.Restart();
        host.Run(10);
        return meter.TotalMs / meter.Frames;
    }
}
