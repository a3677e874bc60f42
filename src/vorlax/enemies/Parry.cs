namespace Vorlax.Enemies;

/// <summary>How an enemy answers a blow that did nothing to it.</summary>
public static class Parry
{
    private const float Duration = 0.3f;

    private static readonly AudioClip Clank = AudioClip.Named("enemy/blocked");

    public static void Sound() => AudioManager.Instance.PlayOneShotIfPossible(Clank);

    /// <summary>The shield rings, and swells by that share for a moment.</summary>
    public static void Show(Transform shield, float swell)
    {
        Sound();
        shield.KillTweens(complete: true);
        shield.PunchScale(new Vector3(swell), Duration);
    }
}
