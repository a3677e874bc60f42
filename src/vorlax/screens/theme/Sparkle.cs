namespace Vorlax.Screens;

/// <summary>The burst of rays with which a screen greets something won.</summary>
public static class Sparkle
{
    private const int Rays = 12;

    /// <param name="progress">From 0 to 1; nothing shows outside that range.</param>
    public static void Draw(Painter painter, Vector2 center, float radius, float progress, Color color)
    {
        if (progress is < 0 or >= 1)
            return;
        var (head, tail) = (Ease.OutCubic.At(progress), 0.2f + 0.8f * Ease.InQuad.At(progress));
        var pen = new Pen(color.Faded(1 - tail * tail), radius / 20);
        painter.Glow(center, radius * 1.2f, color.Faded(0.7f * (1 - progress)));
        for (var i = 0; i < Rays; i++)
        {
            var reach = Vector2.FromYaw(i * 360f / Rays) * radius * (i % 2 == 0 ? 1 : 0.7f);
            painter.Line(center + reach * tail, center + reach * head, pen);
        }
    }
}
