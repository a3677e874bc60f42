namespace KovraGames.SDK;

/// <summary>Holds the template of a pooled audio source. The pooling itself is <see cref="PoolManager"/>'s.</summary>
public sealed class AudioPoolManager : Singleton<AudioPoolManager>
{
    public Template? AudioSourceTemplate { get; init; }
}
