/*
 * Lets the Knight restore a portal jammer: it takes the last inactive one, plays the ray for three
 * seconds and switches the jammer on, which closes its portal again.
 */
namespace Vorlax.Enemies;

public sealed partial class Knight
{
    private readonly float _rebuildTimeOut = 30;
    private readonly float _rebuildTime = 3;
    private readonly AudioClip _rebuildSound = AudioClip.Named("knight/rebuild");
    private float _lastRebuild;

    public required RebuildRayLook RebuildRay { get; init; }

    private IEnumerable<Wait> RebuildRayAtk()
    {
        // Stamped before the search, so an attempt that finds nothing broken counts too.
        _lastRebuild = Time.Now;
        if (KnightPortalJammers.LastOrDefault(jammer => !jammer.Active) is not { } broken)
            yield break;

        RebuildRay.Show(broken.Transform, _rebuildTime);
        Say(_rebuildSound);
        yield return Wait.Seconds(_rebuildTime);
        broken.Active = true;
    }
}
