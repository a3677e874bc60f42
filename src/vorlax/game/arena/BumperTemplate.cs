/*
 * Builds a round obstacle that throws back what hits it, and draws it. Colliders and behaviour sit
 * on the outer object and the picture on a child, so the swelling at a hit leaves the colliders
 * alone. Level previews use the same drawing.
 */
namespace Vorlax.Game;

public static class BumperTemplate
{
    /// <summary>Above 1: the puck leaves faster than it came.</summary>
    private const float Bounciness = 1.3f;

    public static SceneObject Build(Vector2 place, float radius) => new("Bumper")
    {
        Layer = Layers.Wall,
        Transform = { LocalPosition = place.OnPlane() },
        Children =
        {
            new SceneObject("Skin")
            {
                // The square is the diameter plus 1, which leaves 0.5 on each side for the glow: a
                // radius of 0.6 gives 2.2.
                Components =
                {
                    new CachedLayer(
                        Rect.Around(Vector2.Zero, new Vector2(2 * radius + 1)),
                        painter => Draw(painter, Vector2.Zero, radius))
                    {
                        Order = DrawOrder.Elements,
                    },
                },
            }.As(out var skin),
        },
        Components =
        {
            new CircleCollider(radius) { Bounciness = Bounciness },
            new CircleCollider(radius) { IsTrigger = true },
            new Wall(),
            new Bumper(skin.Transform),
        },
    };

    /// <summary>
    /// A hollow steel ring with arrows that point out of it. Every enemy has a colour and a core, so it has neither.
    /// </summary>
    public static void Draw(Painter painter, Vector2 center, float radius)
    {
        painter.FillCircle(center, radius, Palette.Panel);
        // The ring is drawn inside the radius by about half its width, so that the visible edge
        // matches the collider. The narrower, lighter ring goes on top.
        painter.Ring(center, radius - 0.055f, new Pen(Palette.QuietText, 0.13f, Glow: 0.3f));
        painter.Ring(center, radius - 0.055f, new Pen(Palette.Text, 0.075f));
        var arrow = new Pen(Palette.Text, 0.1f * radius);
        for (var angle = 0; angle < 360; angle += 90)
        {
            // The strokes run back from the tip at 135 degrees to either side, so the arrow points
            // outwards. With radius 1 the tip is at 0.62 and the strokes end about 0.41 out.
            var tip = center + Vector2.FromYaw(angle) * 0.62f * radius;
            painter.Line(tip, tip + Vector2.FromYaw(angle + 135) * 0.3f * radius, arrow);
            painter.Line(tip, tip + Vector2.FromYaw(angle - 135) * 0.3f * radius, arrow);
        }
    }
}
