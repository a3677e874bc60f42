/*
 * Assembles the exploder from a blast zone, a skin, debris, an animator and the component that
 * runs them. Build makes the zone first, because the debris joins its object and Exploder takes it
 * as an argument. The skin is captured while the children are filled, before the animator asks for
 * its transform. From then on Exploder only sets flags, and the animator's transitions turn them
 * into poses.
 */
using static Vorlax.Engine.AnimatorTransition;

namespace Vorlax.Enemies;

public static class ExploderTemplate
{
    /// <summary>The reach of a blast of size 1.</summary>
    public const float BlastRadius = 1.7f;

    public static SceneObject Build()
    {
        var blast = HazardZone.Build(new ExploderExplosion(), BlastRadius, EnemyType.Exploder.Color, out var zone);
        zone.ShowsReach = true;
        return new SceneObject("Exploder")
        {
            Children = { blast, EnemyParts.Skin("enemies/exploder").As(out var skin) },
            Components =
            {
                Animations(skin.Transform, blast.Components.Add(Debris())).As(out var animator),
                new AudioSource().As(out var audioSource),
                new Exploder(zone, animator, audioSource)
                {
                    EnemyDestroySound = AudioClip.Named("enemy/destroy-heavy"),
                },
            },
        }.AsHitbox(EnemyType.Exploder);
    }

    /// <summary>
    /// The poses write only to the skin's transform. Each state's yaw ends on whole turns (360 or
    /// 720 degrees), so loops and the step from Charging to Exploding show no jump. Squaring t
    /// speeds up the charge's spin: halfway through it has turned 180 degrees of its 720.
    /// </summary>
    private static Animator Animations(Transform skin, ParticleSystem debris)
    {
        void Pose(float scale, float yaw) => (skin.LocalScale, skin.LocalYaw) = (new Vector3(scale), yaw);

        return new Animator
        {
            States =
            {
                new("Idle", 6) { Loop = true, Pose = t => Pose(1 + 0.04f * Maths.Pulse(t, 4), 360 * t) },
                new("Charging") { Pose = t => Pose(1 + t * (0.2f + 0.1f * Maths.Pulse(t * t, 6)), 720 * t * t) },
                new("Exploding", 0.25f)
                {
                    Loop = true,
                    Enter = debris.Play,
                    Pose = t => Pose(0.9f + 0.1f * Maths.Pulse(t, 2), 360 * t),
                },
            },
            Transitions =
            {
                OnFlag(Exploder.CHARGING_STATE_PARAM, false, "Idle"),
                OnFlag(Exploder.CHARGING_STATE_PARAM, true, "Charging", from: "Idle"),
                OnFlag(Exploder.EXPLODING_STATE_PARAM, true, "Exploding", from: "Charging"),
            },
        };
    }

    /// <summary>
    /// Waits for the Exploding state to play it, since enabling the object must not throw sparks.
    /// </summary>
    private static ParticleSystem Debris() => new()
    {
        Shape = ParticleShape.Spark,
        PlayOnEnable = false,
        Burst = 30,
        Rate = 30,
        Duration = 1.7f,
        Radius = 0.3f,
        Speed = (4, 6.5f),
        Drag = 4,
        Lifetime = (0.3f, 0.5f),
        Size = (0.2f, 0.4f),
        StartColor = Palette.Orange,
        WhiteHot = 0.4f,
        Additive = true,
        Order = DrawOrder.Effects,
    };
}
