namespace Vorlax.Game;

public sealed record GameValues
{
    public int LifeRetrieveAtContinue { get; init; } = 30;

    /// <summary>Seconds of game time between a wave's first spawn effect and its pickup.</summary>
    public float CollectibleSpawnDelay { get; init; } = 1;

    public float CollectibleLifeTime { get; init; } = 10;

    /// <summary>Completed loops of a level song after which the next level draws another one.</summary>
    public int SongLoopForChange { get; init; } = 2;
}
