using System.CommandLine;

namespace Vorlax.Dev;

/// <summary>
/// Each part runs in a process of its own, so that none inherits the memory or the warm code of another.
/// </summary>
public sealed class BenchCommand : IDevCommand
{
    private const string Fight = "fight";
    private const string Arcade = "arcade";

    private static readonly Dictionary<string, Action<BenchOptions>> Parts = new()
    {
        ["start"] = StartBench.Run,
        [Fight] = FrameBench.Fight,
        ["menus"] = FrameBench.Menus,
        ["loading"] = LoadingBench.Run,
        ["sim"] = SimulationBench.Run,
        [Arcade] = ArcadeBench.Run,
    };

    private readonly Argument<string[]> _parts =
        new("parts") { Description = $"Of {string.Join(", ", Parts.Keys)}; all by default." };
    private readonly Option<string[]> _levels =
        new("--level") { Description = "The fights to measure; every boss by default." };
    private readonly Option<float> _seconds =
        new("--seconds") { Description = "The longest fight.", DefaultValueFactory = _ => 300 };
    private readonly Option<string?> _executable =
        new("--executable") { Description = "A published game whose start is timed." };
    private readonly Option<bool> _worker = new("--worker") { Hidden = true };

    public Command Create()
    {
        _parts.AcceptOnlyFromAmong([.. Parts.Keys]);
        var command = new Command("bench", "Measures speed and memory at 1280x720 on the software rasteriser, and memory with OpenGL.")
        {
            _parts, _levels, _seconds, _executable, _worker,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        var parts = arguments.GetValue(_parts) is [_, ..] asked ? asked : [.. Parts.Keys];
        var levels = arguments.GetValue(_levels) is [_, ..] named
            ? named
            : [.. LevelCatalogue.All.OfType<BossLevel_SO>().Select(level => level.Name)];
        var options = new BenchOptions(levels, arguments.GetValue(_seconds), arguments.GetValue(_executable));
        if (arguments.GetValue(_worker))
        {
            Parts[parts[0]](options);
            return 0;
        }

        foreach (var part in parts)
        {
            var figures = part == Fight
                ? WorstOfFights(options)
                : BenchWorker.Run(part, options, openGL: part == Arcade);
            if (figures is null)
                return 1;
            figures.ForEach(Console.WriteLine);
        }
        return 0;
    }

    /// <summary>Prints each fight's own figures under its name, and gives the worst of each kind.</summary>
    private static List<Figure>? WorstOfFights(BenchOptions options)
    {
        List<Figure> all = [];
        foreach (var level in options.Levels)
        {
            if (BenchWorker.Run(Fight, options with { Levels = [level] }) is not { } figures)
                return null;
            figures.ForEach(figure => Console.WriteLine(figure with { Name = $"{level}.{figure.Name}" }));
            all.AddRange(figures);
        }
        return [.. all.GroupBy(figure => figure.Name).Select(kind => kind.MaxBy(figure => figure.Value)!)];
    }
}

public sealed record BenchOptions(string[] Levels, float Seconds, string? Executable);
