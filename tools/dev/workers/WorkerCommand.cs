using System.CommandLine;
using System.Text.Json;

namespace Vorlax.Dev;

/// <summary>What <see cref="Workers"/> start. It answers each job on its input with a line on its output.</summary>
public sealed class WorkerCommand : IDevCommand
{
    public const string Name = "worker";

    public Command Create()
    {
        var jobType = new Argument<string>("job-type");
        var command = new Command(Name) { Arguments = { jobType }, Hidden = true };
        command.SetAction(arguments =>
        {
            var type = Type.GetType(arguments.GetRequiredValue(jobType), throwOnError: true)!;
            while (Console.ReadLine() is { } line && JsonSerializer.Deserialize(line, type) is IJob<object> job)
                Console.WriteLine(JsonSerializer.Serialize(job.Run()));
        });
        return command;
    }
}
