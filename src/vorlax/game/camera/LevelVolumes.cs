namespace Vorlax.Game;

/// <summary>The post-processing of a level at each quality.</summary>
public static class LevelVolumes
{
    private static readonly VolumeProfile[] ByQuality = [new(), new(BloomIntensity: 0.3f), new(BloomIntensity: 0.5f)];

    public static VolumeProfile Current => ByQuality[(int)GameManager.Instance.CurrentQualityLevel];
}
