namespace Vorlax.Game;

/// <summary>Draws what never changes in an arena. It is costly: draw it into a cached layer.</summary>
public static class ArenaLook
{
    /// <summary>How far the glow of a wall shows.</summary>
    public const float GlowReach = 0.7f;

    private const float TileRadius = 0.55f;

    /// <summary>Takes the warmth out of a floor, on which the red and orange enemies would be lost.</summary>
    private static readonly Color Cooling = Color.Hex(0x66bfe0);

    public static void Draw(Painter painter, LevelFile level, Color color)
    {
        var outline = Shape.Polygon(level.Outline.Polygon);
        painter.Fill(outline, Shade(color * color * Cooling, 0.075f));
        using (painter.Save())
        {
            painter.Clip(outline);
            HexFloor.Draw(painter, level.Bounds, TileRadius, color, _ => 1.1f);

            // The light that the wall sheds on the floor.
            painter.Stroke(outline, new Pen(color.Faded(0.16f), 0.01f, Glow: 1.4f));
        }

        foreach (var mover in level.Movers)
            DrawTracks(painter, mover, color);
        foreach (var block in level.BlockPolygons)
            DrawBlock(painter, Shape.Polygon(block), color);
        DrawNeon(painter, outline, color, 0.075f, glow: 0.42f);
    }

    public static void DrawBlock(Painter painter, Shape block, Color color)
    {
        painter.Fill(block, Shade(color, 0.17f));
        DrawNeon(painter, block, color, 0.055f, glow: 0.28f);
    }

    /// <summary>The ground, lit by that much of the colour.</summary>
    public static Color Shade(Color color, float light) => Color.Lerp(Palette.Ground, color, light);

    private static void DrawNeon(Painter painter, Shape shape, Color color, float width, float glow)
    {
        painter.Stroke(shape, new Pen(color, width, glow));
        painter.Stroke(shape, new Pen(Color.Lerp(color, Color.White, 0.5f), width * 0.38f));
    }

    private static void DrawTracks(Painter painter, MoverEntry mover, Color color)
    {
        var pen = new Pen(color.Faded(0.4f), 0.035f);
        foreach (var flip in mover.Mirror.Flips())
        {
            var edges = Polygons.Edges([.. mover.Path.Select(point => point * flip)]);
            foreach (var (from, to) in mover.Loop ? edges : edges.SkipLast(1))
                painter.DashedLine(from, to, pen, dash: 0.14f, gap: 0.16f);
            foreach (var point in mover.Path)
                painter.FillCircle(point * flip, 0.07f, pen.Color);
        }
    }
}
