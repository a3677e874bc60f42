/*
 * Gathers the puck's sound clips, each looked up once by its path and then shared by all callers.
 */
namespace Vorlax.Player;

public static class PuckSounds
{
    public static readonly AudioClip Bounce = AudioClip.Named("puck/bounce");
    public static readonly AudioClip MagnetTouched = AudioClip.Named("puck/catch");
    /// <summary>
    /// ShowDamageMode plays this clip when Damage mode begins and the next one when it ends.
    /// </summary>
    public static readonly AudioClip EnterDamageMode = AudioClip.Named("puck/charged");
    public static readonly AudioClip ExitDamageMode = AudioClip.Named("puck/calm");
    public static readonly AudioClip LoseLife = AudioClip.Named("puck/hurt");
    public static readonly AudioClip Death = AudioClip.Named("puck/death");
    public static readonly AudioClip Respawn = AudioClip.Named("puck/respawn");
    public static readonly AudioClip HitStartLevel = AudioClip.Named("puck/land");
    public static readonly AudioClip PortalEndLevel = AudioClip.Named("puck/exit-portal");
    public static readonly AudioClip TeleportEndLevel = AudioClip.Named("puck/exit-teleport");
}
