/*
 * Paints the ground of one world in two layers: a baked image of floor, path, waypoints and lair,
 * and motes drawn afresh over it. Draw skips a world outside the view and sets the image's bounds
 * before using it, because DrawLand takes its cells from them. Cells are placed from the world's
 * own center but the plan's places from MapCenter, so DrawLand shifts between the two. The plan's
 * path needs at least two points, since a cell's height comes from the nearest segment.
 */
namespace Vorlax.Screens;

/// <summary>
/// A world's land: the floor in its colour, raised into an island along the path, with the boss's lair at the end.
/// It hints at the way: a faint mark waits where each point will appear, and the point covers it once unlocked.
/// </summary>
public sealed class WorldScenery : Drawable
{
    private const float CellRadius = 0.5f;
    private const float HalfHeight = MapTemplate.WorldPitch / 2;

    /// <summary>
    /// Slightly smaller than its cell, 0.46 against 0.5, which leaves a gap between neighbours.
    /// </summary>
    private static readonly Shape Tile = Shape.Polygon(Shape.RegularCorners(6, CellRadius * 0.92f));
    private static readonly Shape Waypoint = Shape.Polygon(Shape.RegularCorners(6, 0.24f));

    private readonly WorldMap _plan;
    private readonly Color _floor;
    private readonly BakedImage _land;

    public WorldScenery(WorldMap plan, Color floor) =>
        (_plan, _floor, _land, Order) = (plan, floor, new BakedImage(DrawLand), DrawOrder.Floor);

    /// <summary>The gold dust on which a bonus point stands.</summary>
    public static Drawable BonusGround() =>
        new Drawing(painter => painter.Glow(Vector2.Zero, 1.7f, Palette.Gold.Faded(0.22f)))
        {
            Order = DrawOrder.Floor + 1,
        };

    protected override void OnDestroy() => _land.Invalidate();

    protected override void Draw(Painter painter)
    {
        var view = Camera.Main.View;
        // The world's strip and the view meet only while their centers are closer than the sum of
        // their half heights.
        if (Math.Abs(view.Center.Y - Transform.Position.Z) >= HalfHeight + view.Height / 2)
            return;
        _land.Bounds = Rect.Around(Vector2.Zero, new Vector2(view.Width + 0.1f, 2 * HalfHeight));
        painter.Baked(_land);
        DrawMotes(painter);
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        // How far along the segment the point projects, clamped to the ends below. For (6, 0) and
        // a segment from (0, 0) to (4, 0) it is 1.5, so the distance is measured from (4, 0) and
        // is 2. The two ends must differ, as their squared distance is the divisor.
        var along = Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Maths.Clamp01(along)));
    }

    /// <summary>Specks of light that rise slowly from the land.</summary>
    private void DrawMotes(Painter painter)
    {
        for (var i = 0; i < 22; i++)
        {
            var life = Time.Now / (6 + 4 * Noise.Cell(i, 0)) + Noise.Cell(i, 1);
            // No state is kept for a speck: the whole part of its life picks a new place each
            // round, and the fraction lifts it by up to 1.8.
            var (round, age) = ((int)life, life % 1);
            var place = new Vector2(Noise.Cell(i, round + 2) * 14 - 7, Noise.Cell(round + 40, i) * 10 - 6 + age * 1.8f);
            painter.Glow(WorldTemplate.MapCenter + place, 0.11f, _plan.Color.Faded(0.7f * Maths.Pulse(age, 1)));
        }
    }

    private void DrawLand(Painter painter)
    {
        foreach (var (center, column, row) in HexFloor.Cells(_land.Bounds, CellRadius))
        {
            // Dark where it meets the next world's.
            var light = Maths.InverseLerp(HalfHeight, 6, Math.Abs(center.Y))
                * Maths.Lerp(1, 0.35f, Math.Abs(center.X - WorldTemplate.MapCenter.X) / 16);
            using var saved = painter.Save();
            painter.Translate(center);
            DrawCell(painter, center - WorldTemplate.MapCenter, Noise.Cell(column, row), light);
        }

        painter.Translate(WorldTemplate.MapCenter);
        foreach (var (from, to) in _plan.Path.Zip(_plan.Path.Skip(1)))
            painter.DashedLine(from, to, new Pen(_plan.Color.Faded(0.32f), 0.045f), dash: 0.04f, gap: 0.2f);
        // Drawn after the dashes, so that the fill in the ground's color covers them. The last
        // point is left to the lair.
        foreach (var point in _plan.Path[..^1])
            DrawWaypoint(painter, point);
        DrawLair(painter, _plan.Path[^1]);
    }

    private void DrawCell(Painter painter, Vector2 place, float chance, float light)
    {
        var fromPath =
            _plan.Path.Zip(_plan.Path.Skip(1)).Min(step => DistanceToSegment(place, step.First, step.Second));
        // For a chance from 0 to 1 the distance shifts by up to 0.35 either way, which makes the
        // shore ragged. A distance of 1 with a chance of 0.5 gives 0.75 / 1.55, about 0.48.
        var height = Maths.InverseLerp(1.75f, 0.2f, fromPath + 0.7f * (chance - 0.5f));
        // Reaches 1 at a distance of 1 from the path's last point and falls to 0 at 2.5, so the
        // floor reddens towards the lair.
        var danger = Maths.InverseLerp(2.5f, 1, Vector2.Distance(place, _plan.Path[^1]));
        var color = Color.Lerp(_floor, Palette.Red, danger * 0.85f);
        if (height > 0)
            painter.Fill(Tile, color.Faded(0.035f + 0.13f * height));
        else if (chance > 0.8f)
            painter.Fill(Tile, color.Faded(0.045f * light));
        painter.Stroke(Tile, new Pen(color.Faded(0.15f * light + 0.16f * height), 0.018f) { Sharp = true });
    }

    private void DrawWaypoint(Painter painter, Vector2 place)
    {
        using var saved = painter.Save();
        painter.Translate(place);
        painter.Fill(Waypoint, Palette.Ground);
        painter.Stroke(Waypoint, new Pen(_plan.Color.Faded(0.45f), 0.035f));
    }

    private void DrawLair(Painter painter, Vector2 place)
    {
        painter.Glow(place, 1.9f, Palette.Ground.Faded(0.8f));
        painter.DashedRing(
            place, 1.25f, new Pen(Palette.Red.Faded(0.3f), 0.04f), dashes: 12, filled: 0.6f, startAngle: 6);
        painter.Sprite(Sprite.Named(_plan.Emblem), Rect.Around(place, new Vector2(1.15f)), Palette.Red.Faded(0.4f));
    }
}
