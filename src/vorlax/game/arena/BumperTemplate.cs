namespace Vorlax.Game;

public static class BumperTemplate
{
    /// <summary>Above 1: the puck leaves faster than it came.</summary>
    private const float Bounciness = 1.3f;

    public static SceneObject Build(Vector2 place, float radius, Color color) => new("Bumper")
    {
        Layer = Layers.Wall,
        Transform = { LocalPosition = place.OnPlane() },
        Children =
        {
            new SceneObject("Skin")
            {
                Components =
                {
                    new CachedLayer(
                        Rect.Around(Vector2.Zero, new Vector2(2 * radius + 1)),
                        painter => Draw(painter, Vector2.Zero, radius, color))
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
    /// A bright rubber ring on a coiled spring, so that nobody takes it for a round block or a magnet.
    /// </summary>
    public static void Draw(Painter painter, Vector2 center, float radius, Color color)
    {
        const int coils = 10;
        var light = Color.Lerp(color, Color.White, 0.65f);
        Vector2[] spring =
        [
            .. Enumerable.Range(0, 2 * coils)
                .Select(index => Vector2.FromYaw(index * 180f / coils) * (index % 2 == 0 ? 0.74f : 0.44f))
                .Select(corner => center + corner * radius),
        ];
        painter.FillCircle(center, radius, ArenaLook.Shade(color, 0.3f));
        painter.Ring(center, radius - 0.055f, new Pen(color, 0.13f, Glow: 0.3f));
        painter.Ring(center, radius - 0.055f, new Pen(light, 0.075f));
        painter.StrokePolygon(spring, new Pen(Color.Lerp(color, Color.White, 0.25f), 0.03f));
        painter.FillCircle(center, radius * 0.2f, light);
    }
}
