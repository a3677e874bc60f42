/*
 * Assembles the vignette and wires its throws. The enemies watch the puck's transform, so the
 * puck's object is made before them and gets its components afterwards. Each named throw becomes
 * an animator state that starts the flight on entry and then goes back to Idle, and
 * HomeUIAnimation sets off the triggers of the same names.
 */
namespace Vorlax.Screens;

/// <summary>
/// The game in small beside the home screen's menu: two magnets, three enemies and the player's puck.
/// </summary>
public static class VignetteTemplate
{
    public static SceneObject Build()
    {
        VignetteMagnet[] magnets =
            [Placed(new VignetteMagnet("1"), 0.15f, -0.35f), Placed(new VignetteMagnet("2"), 5.05f, 1.4f)];
        var puck = new SceneObject("Puck");
        var chaser = Placed(new VignetteEnemy(puck.Transform, EnemyType.Chaser, EnemyType.Trident), 1.55f, 2.15f);
        var tank = Placed(
            new VignetteEnemy(puck.Transform, EnemyType.Tank, EnemyType.Patroller, EnemyType.Exploder), 2.6f, 0.6f);
        var shooter = Placed(new VignetteEnemy(puck.Transform, EnemyType.Shooter, EnemyType.Laser), 4.1f, -0.8f);

        var trail = puck.Components.Add(new TrailRenderer { Order = DrawOrder.Puck - 1 });
        var look = puck.Components.Add(new PuckLook(trail) { Order = DrawOrder.Puck });
        // The first magnet holds the puck at the start.
        var flight = puck.Components.Add(new VignettePuck(look, magnets[0], magnets[1]));

        var animator = new Animator { States = { new AnimatorState("Idle") } };
        (string Name, VignetteEnemy[] Targets)[] throws =
        [
            ("Straight", [tank]), ("High", [chaser]), ("Low", [shooter]),
            ("Double", [tank, shooter]), ("Triple", [chaser, tank, shooter]),
        ];
        // Throw sorts its targets, so their order in the list has no effect. A throw should be
        // over before the next trigger: Triple, the longest, takes 0.5 seconds to aim and flies
        // some 9 units at 7.5 a second, which is under the loop delay of 2.8.
        foreach (var (name, targets) in throws)
        {
            animator.States.Add(new AnimatorState(name) { Enter = () => flight.Throw(targets), Next = "Idle" });
            animator.Transitions.Add(AnimatorTransition.OnTrigger(name, name));
        }

        return new SceneObject("Vignette")
        {
            Children = { magnets[0].Owner, magnets[1].Owner, chaser.Owner, tank.Owner, shooter.Owner, puck },
            Components =
            {
                animator,
                new HomeUIAnimation(animator, [.. throws.Select(each => each.Name)])
                {
                    AnimationStartDelay = 0.5f,
                    AnimationLoopDelay = 2.8f,
                    PlayerSkinImage = [look],
                },
            },
        };
    }

    /// <summary>
    /// The position is set before the part is added, so VignetteEnemy finds its home when it is
    /// created.
    /// </summary>
    private static T Placed<T>(T part, float x, float z) where T : Component =>
        new SceneObject(typeof(T).Name) { Transform = { LocalPosition = new(x, 0, z) } }.Components.Add(part);
}
