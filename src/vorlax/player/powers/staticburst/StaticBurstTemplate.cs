/*
 * Builds the static burst's field and draws it. The field holds the particles, trigger collider,
 * StaticBurst relay and drawing, and starts inactive; the effect component, on the parent,
 * switches it on and off. Draw reads the effect's remaining time and the field's current scale, so
 * the picture follows the size set at launch.
 */
using static Vorlax.Game.Bursts;
using static Vorlax.Player.PowerParticles;

namespace Vorlax.Player;

/// <summary>The field has a radius of 1, and the effect scales it to its size.</summary>
public static class StaticBurstTemplate
{
    private const int Nodes = 6;
    private const int FlickersPerSecond = 14;

    /// <summary>The field stutters for this many seconds before it fails.</summary>
    private const float Warning = 1;

    private static readonly Sprite Node = Sprite.Named("powers/field-node");

    public static SceneObject Build()
    {
        var field = new SceneObject("Field")
        {
            Active = false,
            Tag = Tags.PlayerStaticBurst,
            Layer = Layers.Power,
            Children = { Group(Power.StaticBurst, out _, Ring(0.2f, 2, 0.3f, width: 0.12f), Flash(2.4f), Fizz()) },
        };
        var effect = new PowerEffect_StaticBurst(field);
        // These components come after the effect, because the relay and the drawing need it, while
        // the effect needs the field first.
        field.Components.Add(new Rigidbody { IsKinematic = true });
        field.Components.Add(new CircleCollider(1) { IsTrigger = true });
        field.Components.Add(new StaticBurst(effect));
        field.Components.Add(new Drawing(painter => Draw(painter, effect, field.Transform.Scale.X))
        {
            Order = DrawOrder.FloorMarks,
        });
        return new SceneObject("StaticBurst") { Children = { field }, Components = { effect } };
    }

    private static void Draw(Painter painter, PowerEffect_Base effect, float radius)
    {
        // The seed holds for 1/14 of a second, then jumps by 6 so that seed + i does not repeat
        // from one step to the next: step 3 uses 18 to 23, step 4 uses 24 to 29.
        var (color, seed) = (Power.StaticBurst.Color, (int)(Time.Now * FlickersPerSecond) * Nodes);
        // Undoes the field's scale, so that line widths stay the same at any size. Lengths that
        // should grow are multiplied by radius instead.
        painter.Scale(1 / radius);
        if (effect.RemainingUseTime < Warning)
            painter.Fade(1 - 0.6f * Maths.Pulse(effect.RemainingUseTime, 5));

        painter.Glow(Vector2.Zero, radius * 1.3f, color.Faded(0.45f));
        painter.Ring(Vector2.Zero, radius, new Pen(color, 0.06f));
        for (var i = 0; i < Nodes; i++)
        {
            // Six nodes stand 60 degrees apart and turn 40 degrees a second, a full round in 9
            // seconds.
            var node = Vector2.FromYaw(Time.Now * 40 + i * 360f / Nodes) * radius;
            var strikes = Noise.Cell(seed, i) > 0.5f;
            painter.Bolt(
                Vector2.Zero,
                node,
                strikes ? new Pen(Palette.White, 0.04f) : new Pen(color.Faded(0.6f), 0.03f),
                seed + i);
            painter.Sprite(Node, node);
        }
        painter.Glow(Vector2.Zero, 0.5f, Palette.White);
    }

    private static ParticleSystem Fizz() => new()
    {
        Shape = ParticleShape.Spark,
        Rate = 70,
        Radius = (0.2f, 0.95f),
        Spin = (-700, 700),
        Size = (0.07f, 0.16f),
        Lifetime = 0.25f,
        WhiteHot = 0.5f,
        PlayOnEnable = false,
    };
}
