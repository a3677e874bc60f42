namespace Vorlax.Game;

public static class WallTemplate
{
    public const float Bounciness = 0.8f;

    /// <summary>How far the solid reaches beyond the outline's bounds.</summary>
    private const float Thickness = 3;

    /// <summary>One wall made of filled polygons. It draws nothing.</summary>
    public static SceneObject Build(IEnumerable<Vector2[]> solids)
    {
        var wall = new SceneObject("Wall")
        {
            Layer = Layers.Wall,
            Components = { new Wall() },
        };
        foreach (var solid in solids)
        {
            wall.Components.Add(new PolygonCollider(solid) { Bounciness = Bounciness });

            // Two solids only meet when one has a free body, and enemies are moved by their agents.
            wall.Components.Add(new PolygonCollider(solid) { IsTrigger = true });
        }
        return wall;
    }

    /// <summary>
    /// Everything around an anticlockwise outline, as a lower and an upper polygon. Unlike a box on each edge, they
    /// never reach into the arena behind a thin spur.
    /// </summary>
    public static Vector2[][] Surroundings(Vector2[] outline)
    {
        var frame = Rect.Enclosing(outline).Inflated(Thickness);
        var left = Array.IndexOf(outline, outline.MinBy(corner => corner.X));
        var right = Array.IndexOf(outline, outline.MaxBy(corner => corner.X));
        return [Half(left, right, frame.Min, frame.Right), Half(right, left, frame.Max, frame.X)];

        Vector2[] Half(int first, int last, Vector2 startCorner, float endX) =>
        [
            .. Enumerable.Range(first, (last - first + outline.Length) % outline.Length + 1)
                .Select(index => outline[index % outline.Length]),
            outline[last] with { X = endX },
            startCorner with { X = endX },
            startCorner,
            outline[first] with { X = startCorner.X },
        ];
    }
}
