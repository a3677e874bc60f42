/*
 * Builds the object of the cardinal lasers: four origins a quarter turn apart, each a muzzle with
 * a hidden aiming marker and sparks, and a template for the missile. The effect component shows
 * the markers while the player aims, then at launch spawns one missile for each muzzle and emits
 * its sparks.
 */
using static Vorlax.Game.Bursts;
using static Vorlax.Player.PowerParticles;

namespace Vorlax.Player;

public static class CardinalLasersTemplate
{
    /// <summary>
    /// Must stay above zero, since the effect takes a missile's direction from the puck to the
    /// muzzle.
    /// </summary>
    private const float MuzzleDistance = 0.3f;
    private const float MissileRadius = 0.24f;
    private const float LongestSight = 25;

    private static readonly Sprite Chevron = Sprite.Named("powers/aim");

    /// <summary>
    /// Missile goes in uncalled, as a template, so each spawn can build a new one.
    /// </summary>
    public static SceneObject Build()
    {
        MissileOrigin[] origins = [Origin(0), Origin(90), Origin(180), Origin(270)];
        return new SceneObject("CardinalLasers")
        {
            Children = { origins.Select(origin => origin.Muzzle.Owner) },
            Components = { new PowerEffect_CardinalLasers(Missile, origins) },
        };
    }

    /// <summary>
    /// Places the muzzle out along its yaw and turns it to face the same way. The marker is a child
    /// and so looks along it too, and it stays inactive until the effect starts aiming.
    /// </summary>
    private static MissileOrigin Origin(float yaw)
    {
        var marker = new SceneObject("Marker") { Active = false };
        marker.Components.Add(new Drawing(painter => DrawSight(painter, marker.Transform))
        {
            Order = DrawOrder.Effects,
        });
        var muzzle = new SceneObject("Origin")
        {
            Transform = { LocalPosition = Vector3.FromYaw(yaw) * MuzzleDistance, LocalYaw = yaw },
            Children = { marker, Group(Power.CardinalLasers, out var sparks, Sparks(0, speed: (4, 12), arc: 60)) },
        };
        return new MissileOrigin(muzzle.Transform, marker, sparks);
    }

    /// <summary>The missile's way, as far as the wall that will stop it.</summary>
    private static void DrawSight(Painter painter, Transform muzzle)
    {
        // The sight is drawn in the marker's own space, so a wall 7 away gives the end point (0,
        // 7), and with none in range the line runs the full 25.
        var blocked = Physics.Raycast(muzzle.Position, muzzle.Forward, out var wall, LongestSight, Layers.WallMask);
        var (end, color) = (new Vector2(0, blocked ? wall.Distance : LongestSight), Power.CardinalLasers.Color);
        painter.GlowLine(Vector2.Zero, end, 0.5f, color.Faded(0.25f));
        painter.DashedLine(Vector2.Zero, end, new Pen(color, 0.035f), dash: 0.3f, gap: 0.3f, offset: Time.RealNow * 3);
        painter.Glow(end, 0.5f, color);
        painter.Sprite(Chevron, new Vector2(0, 0.6f));
    }

    // With this mass, the force of a shot is its speed when launched at full time.
    private static SceneObject Missile() => new("PlayerMissile")
    {
        Tag = Tags.PlayerMissile,
        Layer = Layers.Power,
        Components =
        {
            new TrailRenderer
            {
                Color = Power.CardinalLasers.Color,
                Width = 0.5f,
                Lifetime = 0.25f,
                Order = DrawOrder.Effects,
            },
            new SpriteRenderer("powers/missile") { Order = DrawOrder.Effects },
            new Rigidbody { Mass = Time.RealPhysicsStep }.As(out var body),
            new CircleCollider(MissileRadius) { IsTrigger = true },
            new PlayerMissile(body),
        },
    };
}
