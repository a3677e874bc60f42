/*
 * Builds a laser wall between two points, with an emitter at each end and a faint line on the
 * floor between them. Build halves the distance once, and Emitter and DrawTrack lay their parts
 * out from the middle by that half. Both work along the object's own heading, which Build turns
 * from one end to the other.
 */
namespace Vorlax.Enemies;

public static class LaserWallTemplate
{
    /// <summary>From the middle of an emitter, which stands on a wall, to where its beam begins.</summary>
    private const float Nozzle = 0.45f;

    /// <summary>The object lies half way between the ends.</summary>
    public static SceneObject Build(Vector2 from, Vector2 to)
    {
        var half = Vector2.Distance(from, to) / 2;
        // Children must stay ahead of Components, since the initializers run in order and Emitter
        // sets first and second before the wall takes them.
        return new SceneObject("LaserWall")
        {
            Transform = { LocalPosition = ((from + to) / 2).OnPlane(), LocalYaw = (to - from).Yaw },
            Children = { Emitter(yaw: 0, half, out var first), Emitter(yaw: 180, half, out var second) },
            Components =
            {
                new BlinkerLaserWall([first, second]),
                new Drawing(painter => DrawTrack(painter, half)) { Order = DrawOrder.FloorMarks },
            },
        };
    }

    /// <summary>
    /// Stepping back along its own yaw leaves each emitter facing the middle: for ends 6 apart they
    /// stand 3 to either side.
    /// </summary>
    private static SceneObject Emitter(float yaw, float distance, out LaserBeam beam) => new("Emitter")
    {
        Transform = { LocalPosition = Vector3.FromYaw(yaw) * -distance, LocalYaw = yaw },
        Children = { LaserBeamTemplate.Build(Palette.Red, yaw: 0, Nozzle, out beam) },
        Components = { new SpriteRenderer("blinker/emitter") { Order = DrawOrder.Effects + 1 } },
    };

    private static void DrawTrack(Painter painter, float half) =>
        painter.GlowLine(new Vector2(0, -half), new Vector2(0, half), 0.14f, Palette.Red.Faded(0.4f));
}
