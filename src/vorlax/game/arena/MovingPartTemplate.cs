/*
 * Builds a block that travels along a path, by adding a body, the movement, an obstacle and a
 * picture to an ordinary wall object. The polygon is given relative to the block, and the path
 * says where the block goes.
 */
namespace Vorlax.Game;

public static class MovingPartTemplate
{
    /// <param name="flip">Which mirror image of the entry to build.</param>
    public static SceneObject Build(MoverEntry entry, Vector2 flip)
    {
        // Shape and path take the same flip, or the mirrored part would not match its track.
        Vector2[] polygon = [.. entry.Polygon.Select(corner => corner * flip)];
        Vector3[] path = [.. entry.Path.Select(point => (point * flip).OnPlane())];
        var bounds = Rect.Enclosing(polygon);

        // An empty path leaves the part at its parent's origin. The position is local but the path
        // is followed in world space, so the parent must be unmoved.
        var part = WallTemplate.Build([polygon]);
        (part.Name, part.Transform.LocalPosition) = ("MovingPart", path.FirstOrDefault());
        // The obstacle is centred on the part, so it takes twice the farthest reach on each axis.
        // A polygon from -1 to 3 gets a width of 6.
        Component[] components =
        [
            new Rigidbody { IsKinematic = true },
            new MovingPart(path) { Speed = entry.Speed, Loop = entry.Loop },
            new NavMeshObstacle(2 * Vector2.Max(-bounds.Min, bounds.Max)) { Carves = false },
            new CachedLayer(bounds.Inflated(ArenaLook.GlowReach), painter => Draw(painter, polygon))
            {
                Order = DrawOrder.Elements,
            },
        ];
        foreach (var component in components)
            part.Components.Add(component);
        return part;
    }

    /// <summary>A striped block of the bumpers' steel: in its world's colour it could pass for an enemy.</summary>
    public static void Draw(Painter painter, Vector2[] polygon)
    {
        var (shape, bounds) = (Shape.Polygon(polygon), Rect.Enclosing(polygon));
        ArenaLook.DrawBlock(painter, shape, Palette.QuietText);

        using var saved = painter.Save();
        painter.Clip(shape);
        var stripe = new Pen(Palette.QuietText.Faded(0.4f), 0.12f);
        // Stripes lean to the right by the block's height, so they start that far to its left;
        // otherwise one corner would stay bare. The clip cuts off the rest.
        for (var x = bounds.X - bounds.Height; x < bounds.Right; x += 0.42f)
            painter.Line(new(x, bounds.Y), new(x + bounds.Height, bounds.Bottom), stripe);
    }
}
