/*
 * Turns the command line into one job for each seed, has Workers run them and sums up the results.
 * Each result gets its line, followed by the merged coverage of all seeds and the totals. The exit
 * code is 1 as soon as one seed has a fault, so a script can tell a clean run from a bad one.
 */
using System.CommandLine;

namespace Vorlax.Dev;

public sealed class MonkeyCommand : IDevCommand
{
    private readonly SeedsOption _seeds = new();
    private readonly JobsOption _jobs = new();
    private readonly Option<int> _frames =
        new("--frames") { Description = "For each seed.", DefaultValueFactory = _ => 50_000 };
    private readonly Option<bool> _phone = new("--phone") { Description = "On every seed, not only on each fifth." };
    private readonly Option<bool> _lateAnswers =
        new("--late-answers") { Description = "Does not wait for the back end. Such a run cannot be repeated." };
    private readonly Option<string> _shots = new("--shots") { Description = "A folder for a picture of each fault." };

    public Command Create()
    {
        var command = new Command("monkey", "Random input from every device through the whole game.")
        {
            _seeds, _frames, _jobs, _phone, _lateAnswers, _shots,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        // The seed alone decides on a phone unless --phone is given: seed 10 plays on one, seed 11
        // does not. All jobs share the other options.
        List<MonkeyJob> jobs =
        [
            .. arguments.GetRequiredValue(_seeds).Select(seed => new MonkeyJob(seed, arguments.GetValue(_frames))
            {
                Phone = arguments.GetValue(_phone) || seed % 5 == 0,
                LateAnswers = arguments.GetValue(_lateAnswers),
                ShotFolder = arguments.GetValue(_shots),
            }),
        ];

        List<MonkeyResult> results = [];
        foreach (var result in Workers.Run(jobs, arguments.GetValue(_jobs)))
        {
            Console.WriteLine(result);
            results.Add(result);
        }

        // Adds the frames really played, which for a faulty seed end at its fault.
        var frames = results.Sum(result => result.Frames);
        var faults = results.Count(result => result.Fault is not null);
        Console.WriteLine($"\n{string.Join('\n', Coverage.Lines(results.Select(result => result.Seen)))}");
        Console.WriteLine($"\ntotal seeds={results.Count} frames={frames} faults={faults}");
        return faults > 0 ? 1 : 0;
    }
}
