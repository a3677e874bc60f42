/*
 * Draws the floor marks around the boss, in coordinates that have the body at their origin. The
 * first phase shows the lock ring; after it, the ways to the walls appear only while the body is
 * released and vulnerable. It only reads the state of the boss, its switches and its walls, and
 * times its motion by the clock.
 */
namespace Vorlax.Enemies;

/// <summary>
/// The marks on the floor that explain the fight: the ring that the puck cannot enter, with a segment for each
/// switch, and later the ways from the released body to the laser walls.
/// </summary>
public sealed class BlinkerHints(Blinker boss) : Drawable
{
    private const float ChevronSpacing = 0.7f;
    private const float ChevronStart = BlinkerTemplate.Radius + 0.2f;
    /// <summary>
    /// In degrees, taken from the end of each segment.
    /// </summary>
    private const float SegmentGap = 14;

    private readonly Sprite _chevron = Sprite.Named("blinker/chevron");

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(Painter painter)
    {
        var body = boss.Body.DrawPosition.XZ;
        painter.Translate(body);
        if (boss.CurrentPhase == BossPhase.P1)
            DrawLock(painter, body);
        else if (boss.SkinRoot.TargetCenterMap && !boss.Invulnerable)
            DrawWays(painter, body);
    }

    private void DrawLock(Painter painter, Vector2 body)
    {
        // Four switches would get 90 degrees each, of which 76 are drawn. Without switches the
        // loop does not run, so the quotient is not used.
        var sweep = 360f / boss.Switches.Count;
        for (var i = 0; i < boss.Switches.Count; i++)
        {
            var floorSwitch = boss.Switches[i];
            var pen = floorSwitch.IsOn ? new Pen(Palette.Gold, 0.11f) : new Pen(Palette.Gold.Faded(0.4f), 0.04f);
            // The whole ring turns by 12 degrees a second, so a segment does not point at its
            // switch; the bolt below makes the link.
            var start = i * sweep + Time.Now * 12;
            painter.Arc(Vector2.Zero, BlinkerTeleportDetector.Radius, start, sweep - SegmentGap, pen);
            // A switch also flashes when it is put out, so the flash alone would not tell that it
            // was just lit.
            if (!floorSwitch.IsOn || floorSwitch.Flash == 0)
                continue;

            var from = floorSwitch.Transform.Position.XZ - body;
            var bolt = new Pen(Palette.Gold.Faded(floorSwitch.Flash), 0.05f);
            painter.Bolt(from, from.Normalized * BlinkerTeleportDetector.Radius, bolt, (int)(Time.Now * 16));
        }
    }

    private void DrawWays(Painter painter, Vector2 body)
    {
        // The ring closes in from 2.05 to 1.5 while it brightens, then starts again, 1.3 times a
        // second.
        var ripple = Maths.Repeat(Time.Now * 1.3f, 1);
        var pen = new Pen(Palette.Cyan.Faded(0.8f * ripple), 0.05f);
        painter.Ring(Vector2.Zero, ChevronStart + 0.55f * (1 - ripple), pen);
        for (var i = 0; i < boss.LaserWalls.Count; i++)
        {
            var way = boss.LaserWalls[i].Transform.Position.XZ - body;
            DrawChevrons(painter, way.Yaw, Math.Min(way.Length(), 5.5f));
        }
    }

    /// <summary>Chevrons that drift along a line, from the hull out to a distance.</summary>
    private void DrawChevrons(Painter painter, float yaw, float to)
    {
        // Restores the rotation at the end, or the yaw of each wall would add to the one before.
        using var saved = painter.Save();
        painter.Rotate(yaw);
        // The offset wraps after exactly one spacing, when each chevron has reached the place of
        // the next, so the drift shows no jump. A distance below ChevronStart draws nothing.
        for (var at = ChevronStart + Maths.Repeat(Time.Now * 2, 1) * ChevronSpacing; at < to; at += ChevronSpacing)
        {
            // Fades over one spacing at both ends: a chevron 0.35 from the nearer end is at half
            // strength.
            var fade = Maths.Clamp01(Math.Min(at - ChevronStart, to - at) / ChevronSpacing);
            painter.Sprite(_chevron, new Vector2(0, at), tint: Palette.Cyan.Faded(fade));
        }
    }
}
