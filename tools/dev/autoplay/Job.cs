/*
 * Wraps one game for Workers; a crash still yields a result with its level, seed and player.
 */
namespace Vorlax.Dev;

public sealed record Job(string Level, int Seed, PlayOptions Options) : IJob<PlayResult>
{
    public PlayResult Run() => Playthrough.Run(Level, Seed, Options);

    public PlayResult Crashed() =>
        new(Level, Seed, Verdict.Error) { Player = Options.Player, Notes = ["The game crashed."] };
}
