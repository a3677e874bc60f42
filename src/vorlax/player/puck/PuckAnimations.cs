/*
 * Builds the puck's animation states and the transitions between them, as functions that pose its
 * look and the portal from a progress of 0 to 1. PuckTemplate calls Define once the puck exists,
 * since the states capture its look and call its level-start and level-end methods.
 * PlayerController then moves between states through the animator's flags. Rest has no pose, so a
 * state that leads back to it must leave the look as Rest should show it.
 */
namespace Vorlax.Player;

/// <summary>
/// The puck drops into the arena, blinks after a hit, wears a shield in god mode and leaves by a portal.
/// </summary>
public static class PuckAnimations
{
    /// <summary>
    /// Names both a state and the flag that starts it, as GodMode does; EndLevel does the same with
    /// a trigger.
    /// </summary>
    public const string Invulnerable = nameof(Invulnerable);
    public const string GodMode = nameof(GodMode);
    public const string EndLevel = nameof(EndLevel);

    private const string Landing = nameof(Landing);
    private const string Rest = nameof(Rest);

    /// <summary>The shield flickers for this many seconds before it fails.</summary>
    private const float ShieldWarning = 1.2f;

    /// <summary>
    /// The share of EndLevel's progress at which the puck has shrunk to nothing and
    /// OnEndLevelTeleport is called. Leave uses it too, so picture and event stay in step.
    /// </summary>
    private const float TeleportMoment = 0.75f;

    public static void Define(PlayerController puck, SpriteRenderer portal)
    {
        var look = puck.Look;
        puck.PlayerAnimator.States.AddRange(
        [
            new(Landing, 0.7f)
            {
                Pose = progress => Land(look, progress),
                Events = { (1, puck.OnStartLevelGroundHit) },
                Next = Rest,
            },
            new(Rest),
            new(Invulnerable, 0.22f)
            {
                Loop = true,
                Pose = progress => look.Alpha = 1 - 0.5f * Maths.Pulse(progress, 1),
                Exit = () => look.Alpha = 1,
            },
            new(GodMode, 0.2f)
            {
                Loop = true,
                Pose = progress =>
                    look.ShieldAlpha = puck.InvulnerableTimeLeft > ShieldWarning ? 1 : Maths.Pulse(progress, 1),
                Exit = () => look.ShieldAlpha = 0,
            },
            new(EndLevel, 2)
            {
                Enter = () => portal.Enabled = true,
                Pose = progress => Leave(look, portal, progress),
                Events = { (TeleportMoment, puck.OnEndLevelTeleport), (1, puck.OnEndLevelAnimationDone) },
            },
        ]);
        // The flags act only from Rest and from their own state, so neither cuts into Landing or
        // EndLevel.
        puck.PlayerAnimator.Transitions.AddRange(
        [
            AnimatorTransition.OnTrigger(EndLevel, to: EndLevel),
            AnimatorTransition.OnFlag(GodMode, true, to: GodMode, from: Rest),
            AnimatorTransition.OnFlag(GodMode, false, to: Rest, from: GodMode),
            AnimatorTransition.OnFlag(Invulnerable, true, to: Invulnerable, from: Rest),
            AnimatorTransition.OnFlag(Invulnerable, false, to: Rest, from: Invulnerable),
        ]);
    }

    private static void Land(PuckLook look, float progress)
    {
        // The fall speeds up: halfway through, the scale is still 4.75. Scale and yaw end at 1 and
        // 0, ready for Rest.
        look.Transform.LocalScale = new Vector3(float.Lerp(6, 1, Ease.InQuad.At(progress)));
        look.Transform.LocalYaw = -240 * (1 - progress);
        // Reaches full opacity two thirds of the way down.
        look.Alpha = Ease.OutQuad.At(progress * 1.5f);
    }

    private static void Leave(PuckLook look, SpriteRenderer portal, float progress)
    {
        var opening = Ease.OutBack.At(progress / 0.25f);
        // The portal is fully open at 0.25, starts to shut at 0.75 and is gone at 0.93, after the
        // puck has vanished.
        var closing = Ease.InBack.At(Maths.InverseLerp(TeleportMoment, 0.93f, progress));
        portal.Transform.LocalScale = new Vector3(opening * (1 - closing));
        portal.Transform.Yaw = 400 * Ease.InQuad.At(progress);

        // Starts only once the portal is open.
        var sinking = Ease.InBack.At(Maths.InverseLerp(0.25f, TeleportMoment, progress));
        look.Transform.LocalScale = new Vector3(1 - sinking);
        look.Transform.Yaw = 1400 * Ease.InQuad.At(progress);
    }
}
