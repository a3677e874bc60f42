namespace Vorlax.Enemies;

/// <summary>
/// A core as a burning gem that gains a crack with each hit. It is dim and caged while it cannot be hurt, and
/// flickers while its boss recovers from a hit.
/// </summary>
public sealed class CoreLook(BossCore core, float radius) : Drawable
{
    private const float GoldenAngle = 137.5f;

    private readonly Shape _outline = Shape.Polygon(Shape.RegularCorners(6, radius));
    private readonly Shape _heart = Shape.Polygon(Shape.RegularCorners(6, radius * 0.58f));

    protected override void Draw(Painter painter)
    {
        var color = core.Type.Color;
        var damage = (float)core.HitNumber / core.HitMaxNumber;
        var caged = core.Boss?.Invulnerable == true;

        // The closer to breaking, the faster it beats.
        var beat = Maths.Pulse(Time.RealNow, 1 + 2 * damage);
        var heat = core.Boss?.IsBlinking == true ? 0.7f * MathF.Round(Maths.Pulse(Time.Now, 5)) : caged ? 0 : 0.7f + 0.3f * beat;

        painter.Glow(Vector2.Zero, radius * 2.3f, color.Faded(0.2f + 0.6f * heat));
        painter.Fill(_outline, Color.Lerp(Palette.Ground, color, 0.25f + 0.45f * heat));
        painter.Fill(_heart, Color.Lerp(color, Palette.White, heat).Faded(0.55f + 0.45f * heat));
        painter.Stroke(_outline, new Pen(Color.Lerp(color, Palette.White, 0.5f * heat), 0.055f));
        for (var crack = 0; crack < core.HitNumber; crack++)
            DrawCrack(painter, crack);
        if (caged)
            painter.DashedRing(Vector2.Zero, radius * 1.18f, new Pen(Palette.Text, 0.04f), 9, 0.6f, Time.RealNow * 40);
    }

    private void DrawCrack(Painter painter, int crack)
    {
        // They bend left and right in turn, or together they would look like a pattern.
        var (yaw, side) = (25 + crack * GoldenAngle, crack % 2 * 2 - 1);
        var (rim, bend) = (Vector2.FromYaw(yaw) * radius * 0.92f, Vector2.FromYaw(yaw + 12 * side) * radius * 0.6f);
        var (turn, tip) = (Vector2.FromYaw(yaw - 14 * side) * radius * 0.36f, Vector2.FromYaw(yaw) * radius * 0.08f);
        var pen = new Pen(Palette.Ground, radius * 0.11f);
        painter.Line(rim, bend, pen);
        painter.Line(bend, turn, pen with { Width = radius * 0.08f });
        painter.Line(turn, tip, pen with { Width = radius * 0.05f });
        painter.Line(bend, Vector2.FromYaw(yaw + 40 * side) * radius * 0.7f, pen with { Width = radius * 0.05f });
    }
}
