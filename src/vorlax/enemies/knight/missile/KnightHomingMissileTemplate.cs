/*
 * Assembles a homing missile, not yet launched. The parts depend on each other in turn: the look
 * reads the missile's state, the animator's states drive the look, and the scene object finally
 * holds them all. Agent and light start disabled; a launch enables the first, and Deactivate the
 * second.
 */
using static Vorlax.Enemies.KnightHomingMissile;

namespace Vorlax.Enemies;

public static class KnightHomingMissileTemplate
{
    /// <summary>That of a common enemy, whose paths it can then use.</summary>
    public const float Radius = EnemyParts.Radius;

    /// <summary>Low enough for one knock to send it across half the arena.</summary>
    public const float Drag = 0.42f;

    public static SceneObject Build()
    {
        // Made ahead of the scene object, since the look and the light's child object both need to
        // refer to it.
        var missile = new KnightHomingMissile
        {
            Agent = new NavMeshAgent { Radius = Radius, AutoBraking = false, Enabled = false },
            Animator = new Animator(),
            Body = new Rigidbody { Drag = Drag },
            DeactiveLight = new Drawing(DrawLight) { Order = DrawOrder.Projectiles + 1, Enabled = false },
        };
        var look = new MissileLook(missile) { Order = DrawOrder.Projectiles };
        Animate(missile.Animator, look);

        return new SceneObject("HomingMissile")
        {
            Layer = Layers.Projectile,
            Children = { new SceneObject("Light") { Components = { missile.DeactiveLight } } },
            Components =
            {
                new TrailRenderer { Color = Palette.Gold.Faded(0.4f), Lifetime = 0.6f, Order = look.Order - 1 },
                look,
                missile.Body,
                new CircleCollider(Radius) { Bounciness = 0.8f },
                missile.Agent,
                missile.Animator,
                missile,
            },
        };
    }

    private static void Animate(Animator animator, MissileLook look)
    {
        // The states only set Thrust and Sight. Freeze cuts the flame and draws out the aiming
        // line as it progresses; Dash gives the strongest flame and takes the line away. No
        // trigger leads back to Chase, so a missile goes through its life once.
        animator.States.AddRange(
            new AnimatorState("Chase") { Enter = () => look.Thrust = 0.55f },
            new AnimatorState(FreezeTrigger, 0.4f) { Pose = progress => (look.Thrust, look.Sight) = (0, progress) },
            new AnimatorState(DashTrigger) { Enter = () => (look.Thrust, look.Sight) = (1.2f, 0) },
            new AnimatorState(DeactivateTrigger) { Enter = () => look.Thrust = 0 });
        // Each name serves as the trigger and as the state it leads to, so the two must stay
        // equal.
        foreach (var trigger in (string[])[FreezeTrigger, DashTrigger, DeactivateTrigger])
            animator.Transitions.Add(AnimatorTransition.OnTrigger(trigger, trigger));
    }

    // At its final scale it just covers the ball.
    private static void DrawLight(Painter painter)
    {
        // Sizes before scaling: the light ends at a scale of 0.3, where the circle of 0.8 measures
        // 0.24 and the glow of 2.6 measures 0.78.
        painter.Glow(Vector2.Zero, 2.6f, Palette.Gold);
        painter.FillCircle(Vector2.Zero, 0.8f, Palette.White);
    }
}
