/*
 * Paints a level straight from its file, without building any scene objects. Draw fits the arena
 * into the given rectangle, then paints from the floor upwards in the level's own units. Walls and
 * blocks are simplified here, while movers and bumpers reuse the drawing of their templates and
 * portals share their colours. Lines are thicker than in the arena, so that they survive the
 * reduction.
 */
namespace Vorlax.Game;

/// <summary>A level in small: its arena, its magnets and its first wave, drawn from its file.</summary>
public static class LevelPreviews
{
    private const float EnemySize = 1.35f;
    private const float BossSize = 3.6f;
    private const float MagnetRadius = 0.55f;

    /// <summary>
    /// Twice as wide as high; a level of another shape leaves part of it empty.
    /// </summary>
    private static readonly Rect Frame = Rect.Around(Vector2.Zero, new Vector2(420, 210));

    /// <summary>
    /// The sprite's name is made from the level's, so two levels must not share a name.
    /// </summary>
    public static Sprite SpriteOf(Level_SO level) =>
        Sprite.Drawn($"previews/{level.Name}", Frame, painter => Draw(painter, level, Frame));

    /// <summary>Draws as large as fits in a rectangle of an overlay, where y runs downwards.</summary>
    public static void Draw(Painter painter, Level_SO level, Rect area)
    {
        // A level that belongs to no world takes the generator's default floor colour.
        var (file, color) =
            (level.File, LevelCatalogue.WorldOf(level)?.FloorHexagoneColor ?? LevelGenerator.DefaultFloorColor);
        // How often the level, with a small margin, fits into the area in each direction. The
        // smaller value becomes the scale, so nothing is cut off or distorted: 20 by 14 units in
        // 420 by 210 give 21 and 15, and 15 is used.
        var fit = area.Size / file.Bounds.Inflated(0.3f).Size;
        using var saved = painter.Save();
        // These steps act on a point in reverse order: the level's centre moves to the origin, y
        // is turned upwards, the size is fitted, and the result moves to the middle of the area.
        // Swapping them would shift the picture.
        painter.Translate(area.Center);
        painter.Scale(Math.Min(fit.X, fit.Y));
        painter.FlipY();
        painter.Translate(-file.Bounds.Center);

        DrawSolid(painter, file.Outline.Polygon, color, light: 0.07f);
        foreach (var block in file.BlockPolygons)
            DrawSolid(painter, block, color, light: 0.25f);
        foreach (var part in file.Movers.SelectMany(mover => mover.StartPolygons))
            MovingPartTemplate.Draw(painter, part);
        foreach (var bumper in file.Bumpers)
        {
            foreach (var place in bumper.Places)
                BumperTemplate.Draw(painter, place, bumper.Radius);
        }
        foreach (var (index, pair) in file.Portals.Index())
            DrawPortals(painter, pair, PortalTemplate.ColorOf(pair, index));
        foreach (var magnet in file.Magnets)
            DrawMagnet(painter, magnet);
        // A level without waves shows no enemies.
        foreach (var spawn in file.Waves.FirstOrDefault() ?? [])
            DrawEnemy(painter, spawn);
    }

    private static void DrawSolid(Painter painter, Vector2[] polygon, Color color, float light)
    {
        var shape = Shape.Polygon(polygon);
        painter.Fill(shape, ArenaLook.Shade(color, light));
        painter.Stroke(shape, new Pen(color, 0.12f));
    }

    private static void DrawPortals(Painter painter, PortalPairEntry pair, Color color)
    {
        foreach (var portal in (PortalEntry[])[pair.From, pair.To])
        {
            // Half the opening, at right angles to the way the portal faces, so the line runs
            // along the wall.
            var half = Vector2.FromYaw(portal.Facing + 90) * pair.Width / 2;
            painter.Line(portal.At - half, portal.At + half, new Pen(color, 0.32f));
        }
    }

    private static void DrawMagnet(Painter painter, Vector2 place)
    {
        painter.FillCircle(place, MagnetRadius, Palette.Cyan.Faded(0.25f));
        painter.Ring(place, MagnetRadius, new Pen(Palette.Cyan, 0.1f));
        var coil = new Pen(Palette.Cyan.Faded(0.7f), 0.08f);
        painter.DashedRing(place, MagnetRadius + 0.24f, coil, dashes: 4, filled: 0.65f, startAngle: 16);
    }

    private static void DrawEnemy(Painter painter, EnemySpawn spawn)
    {
        // An enemy type without a catalogue entry has no icon and is left out of the picture.
        if (EnemyCatalogue.All.FirstOrDefault(enemy => enemy.EnemyType == spawn.Type) is not { } definition)
            return;
        using var saved = painter.Save();
        painter.Translate(spawn.At);
        // Bosses are shown upright, whatever rotation their spawn gives.
        painter.Rotate(spawn.Type.IsBoss ? 0 : spawn.SpawnRotation.Yaw);
        painter.Sprite(
            Sprite.Named(definition.EnemyIcon),
            Rect.Around(Vector2.Zero, new Vector2(spawn.Type.IsBoss ? BossSize : EnemySize)));
    }
}
