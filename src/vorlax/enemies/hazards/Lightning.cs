namespace Vorlax.Enemies;

public static class Lightning
{
    private const float StrokeLength = 0.28f;
    private const float Swing = 0.26f;

    /// <summary>
    /// A jagged line. The same seed gives the same bolt, so changing it a few times a second makes it flicker.
    /// </summary>
    public static void Bolt(this Painter painter, Vector2 from, Vector2 to, Pen pen, int seed)
    {
        var strokes = Math.Max(2, (int)(Vector2.Distance(from, to) / StrokeLength));
        var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized;
        var last = from;
        for (var i = 1; i <= strokes; i++)
        {
            var swing = i == strokes ? 0 : (Noise.Cell(seed, i) - 0.5f) * Swing;
            var next = Vector2.Lerp(from, to, (float)i / strokes) + across * swing;
            painter.Line(last, next, pen);
            last = next;
        }
    }
}
