namespace Vorlax.Dev;

public sealed record MonkeyJob(int Seed, int Frames) : IJob<MonkeyResult>
{
    public bool Phone { get; init; }

    /// <summary>The frames do not wait for the back end, so its answers come late, and never twice alike.</summary>
    public bool LateAnswers { get; init; }

    public string? ShotFolder { get; init; }

    public string CommandLine =>
        $"monkey --seed {Seed} --frames {Frames}{(Phone ? " --phone" : "")}{(LateAnswers ? " --late-answers" : "")}";

    public MonkeyResult Run() => new MonkeyRun(this).Run();

    public MonkeyResult Crashed() => new(this, 0, [], "The process died.");
}

/// <param name="Seen">How often each thing of the <see cref="Coverage"/> came.</param>
public sealed record MonkeyResult(MonkeyJob Job, long Frames, Dictionary<string, int> Seen, string? Fault)
{
    public override string ToString() => Fault is null
        ? $"seed={Job.Seed} clean frames={Frames}"
        : $"seed={Job.Seed} FAULT at frame {Frames}: {Fault}\n  again: {Job.CommandLine} --shots out";
}

/// <summary>Something that must never happen has.</summary>
public sealed class MonkeyFault(string message) : Exception(message);
