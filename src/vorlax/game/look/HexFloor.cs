namespace Vorlax.Game;

/// <summary>The hexagon floor of arenas and menus. It is costly: draw it into a cached layer.</summary>
public static class HexFloor
{
    /// <summary>The centres and grid places of the hexagons, corner up, that cover an area.</summary>
    public static IEnumerable<(Vector2 Center, int Column, int Row)> Cells(Rect area, float radius)
    {
        var pitch = new Vector2(MathF.Sqrt(3), 1.5f) * radius;
        for (var row = (int)MathF.Floor(area.Y / pitch.Y); row <= area.Bottom / pitch.Y + 1; row++)
        {
            for (var column = (int)MathF.Floor(area.X / pitch.X); column <= area.Right / pitch.X + 1; column++)
                yield return (new Vector2(column - (row & 1) / 2f, row) * pitch, column, row);
        }
    }

    /// <param name="color">The world's full colour; the floor is a dark shade of it.</param>
    /// <param name="brightness">How bright the floor is at a point; 1 everywhere by default.</param>
    public static void Draw(
        Painter painter, Rect area, float radius, Color color, Func<Vector2, float>? brightness = null)
    {
        var tile = Shape.Polygon(Shape.RegularCorners(6, radius * 0.96f));
        foreach (var (center, column, row) in Cells(area, radius))
        {
            var light = brightness?.Invoke(center) ?? 1;
            var chance = Noise.Cell(column, row);
            using var saved = painter.Save();
            painter.Translate(center);
            if (chance > 0.72f)
                painter.Fill(tile, color.Faded((chance > 0.95f ? 0.085f : 0.035f) * light));
            painter.Stroke(tile, new Pen(color.Faded(0.17f * light), radius * 0.028f) { Sharp = true });
        }
    }
}
