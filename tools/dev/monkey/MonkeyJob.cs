namespace Vorlax.Dev;

public sealed record MonkeyJob(int Seed, int Frames, bool Phone = false, string? ShotFolder = null) : IJob<MonkeyResult>
{
    public MonkeyResult Run() => new MonkeyRun(this).Run();

    public MonkeyResult Crashed() => new(this, 0, [], "The process died.");
}

/// <param name="Seen">How often each thing of the <see cref="Coverage"/> came.</param>
public sealed record MonkeyResult(MonkeyJob Job, long Frames, Dictionary<string, int> Seen, string? Fault)
{
    public override string ToString() => Fault is null
        ? $"seed={Job.Seed} clean frames={Frames}"
        : $"seed={Job.Seed} FAULT at frame {Frames}: {Fault}\n"
            + $"  again: monkey --seed {Job.Seed} --frames {Job.Frames}{(Job.Phone ? " --phone" : "")} --shots out";
}

/// <summary>Something that must never happen has.</summary>
public sealed class MonkeyFault(string message) : Exception(message);
