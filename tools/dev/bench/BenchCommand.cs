/*
 * The command has two roles. Normally Run settles the options, hands each part to BenchWorker and
 * prints the figures that come back; with the hidden worker option it measures one part in its own
 * process instead. Fights are divided further, into one worker for each screen and level, and
 * WorstOfFights reduces their figures to one of each kind for each screen. The table Parts ties
 * the name of a part to its code, time limit and screen.
 */
using System.CommandLine;

namespace Vorlax.Dev;

/// <summary>
/// Each part runs in a process of its own, so that none inherits the memory or the warm code of another.
/// </summary>
public sealed class BenchCommand : IDevCommand
{
    private const string Fight = "fight";

    /// <summary>
    /// The keys also serve as the help text, the accepted arguments and the default choice, so an
    /// entry added here appears in all three.
    /// </summary>
    private static readonly Dictionary<string, Part> Parts = new()
    {
        ["start"] = new(StartBench.Run, TimeSpan.FromMinutes(5)),
        [Fight] = new(FrameBench.Fight, TimeSpan.FromMinutes(10)),
        ["menus"] = new(FrameBench.Menus, TimeSpan.FromMinutes(5)),
        ["loading"] = new(LoadingBench.Run, TimeSpan.FromMinutes(10)),
        ["sim"] = new(SimulationBench.Run, TimeSpan.FromMinutes(15)),
        // A reading comes every five runs, which take two or three minutes each on a busy machine.
        ["arcade"] = new(ArcadeBench.Run, TimeSpan.FromMinutes(30), BenchScreen.Software720 with { OpenGL = true }),
    };

    private readonly Argument<string[]> _parts =
        new("parts") { Description = $"Of {string.Join(", ", Parts.Keys)}; all by default." };
    private readonly Option<string[]> _levels =
        new("--level") { Description = "The fights to measure; every boss by default." };
    private readonly Option<string[]> _screens = new("--screen")
    {
        Description = $"The windows that fights are measured in, of {string.Join(", ", BenchScreen.All)}; all by default.",
    };
    private readonly Option<float> _seconds =
        new("--seconds") { Description = "The longest fight.", DefaultValueFactory = _ => 300 };
    private readonly Option<string?> _executable =
        new("--executable") { Description = "A published game whose start is timed." };
    private readonly Option<bool> _worker = new("--worker") { Hidden = true };

    public Command Create()
    {
        // Other names are refused when the arguments are parsed, so the look-ups in Parts further
        // down find their key.
        _parts.AcceptOnlyFromAmong([.. Parts.Keys]);
        var command = new Command(
            "bench",
            "Measures speed and memory: fights at 1280x720 and 1920x1080 in software and with OpenGL, the rest at " +
            "1280x720 in software, and arcade memory with OpenGL.")
        {
            _parts, _levels, _screens, _seconds, _executable, _worker,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        // The pattern matches only an array with at least one element; null and an empty array
        // both lead to the default.
        var parts = arguments.GetValue(_parts) is [_, ..] asked ? asked : [.. Parts.Keys];
        var levels = arguments.GetValue(_levels) is [_, ..] named
            ? named
            : [.. LevelCatalogue.All.OfType<BossLevel_SO>().Select(level => level.Name)];
        // A malformed name makes Parse throw here, before anything is measured.
        var screens = arguments.GetValue(_screens) is [_, ..] chosen
            ? [.. chosen.Select(BenchScreen.Parse)]
            : BenchScreen.All;
        var options = new BenchOptions(levels, arguments.GetValue(_seconds), arguments.GetValue(_executable));
        if (arguments.GetValue(_worker))
        {
            // A worker measures only the first part and the first screen, so whoever starts it has
            // to name exactly the ones meant. The levels are passed on whole.
            Parts[parts[0]].Run(options with { Screen = screens[0] });
            return 0;
        }

        foreach (var part in parts)
        {
            // Only fights follow the chosen screens. The other parts are measured on the screen
            // set in Parts, whatever was asked for.
            var figures = part == Fight
                ? WorstOfFights(options, screens)
                : BenchWorker.Run(part, options with { Screen = Parts[part].Screen }, Parts[part].Limit);
            // One failed part ends the whole run with exit code 1, but the figures printed before
            // it remain.
            if (figures is null)
                return 1;
            figures.ForEach(Console.WriteLine);
        }
        return 0;
    }

    /// <summary>
    /// Prints each fight's own figures under its screen and name, and gives the worst of each kind for each screen.
    /// </summary>
    private static List<Figure>? WorstOfFights(BenchOptions options, BenchScreen[] screens)
    {
        List<Figure> worst = [];
        foreach (var screen in screens)
        {
            List<Figure> all = [];
            foreach (var level in options.Levels)
            {
                var fight = options with { Levels = [level], Screen = screen };
                // A fight may last for the given seconds without a new figure, so these are added
                // to the limit: 10 minutes and the default 300 seconds make 15 minutes.
                if (BenchWorker.Run(Fight, fight, Parts[Fight].Limit + TimeSpan.FromSeconds(options.Seconds)) is not
                    { } figures)
                    return null;
                // Printed at once, so that the fights already measured are on the output even if a
                // later one fails.
                figures.ForEach(figure => Console.WriteLine(figure with { Name = $"{screen}.{level}.{figure.Name}" }));
                all.AddRange(figures);
            }
            // Worst means the largest value, so each figure of a fight must be of a kind where
            // more is worse. If two fights give 12 and 17 for the same figure, 17 is kept. A group
            // is never empty, hence the exclamation mark.
            worst.AddRange(all.GroupBy(figure => figure.Name)
                .Select(kind => kind.MaxBy(figure => figure.Value)! with { Name = $"{screen}.{kind.Key}" }));
        }
        return worst;
    }

    /// <param name="Limit">The wall-clock time without a new figure after which the part is stopped as stuck.</param>
    private sealed record Part(Action<BenchOptions> Run, TimeSpan Limit, BenchScreen? Screen = null)
    {
        /// <summary>
        /// Replaces the property that the record would make from its nullable parameter, so that
        /// readers get a screen in any case. Software720 cannot be the parameter's default, which
        /// has to be a constant.
        /// </summary>
        public BenchScreen Screen { get; } = Screen ?? BenchScreen.Software720;
    }
}

public sealed record BenchOptions(string[] Levels, float Seconds, string? Executable)
{
    /// <summary>
    /// Kept out of the constructor because it is set later, by a with expression for each part or
    /// fight.
    /// </summary>
    public BenchScreen Screen { get; init; } = BenchScreen.Software720;
}
