/*
 * Paints fill, halo and edge from one outline that is cached until the size or the cut changes.
 * Draw fetches the outline first, which also invalidates the baked halo, so the halo is never
 * painted for an earlier shape.
 */
namespace Vorlax.Engine.UI;

/// <summary>Draws a rectangle whose top left and bottom right corners are cut off.</summary>
public sealed class Plate
{
    private const float GlowReach = 16;

    private BakedImage? _halo;
    private Shape? _outline;
    /// <summary>
    /// The size and cut that the cached outline was made for; DrawHalo reads the size from here, as
    /// its callback gets none.
    /// </summary>
    private (Vector2 Size, float Cut) _built;

    public Color Fill { get; set; }

    public Color Edge { get; set; }

    public float EdgeWidth { get; set; } = 1.5f;

    public float Cut { get; set; }

    /// <summary>The colour of a halo around the edge.</summary>
    public Color Glow { get; set; }

    public void Draw(Painter painter, Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var outline = OutlineOf(rect.Size);
        using var saved = painter.Save();
        painter.Translate(rect.Min);
        if (Fill.A > 0)
            painter.Fill(outline, Fill);
        if (Glow.A > 0.01f)
            painter.Baked(HaloOf(rect.Size), Glow);
        painter.Stroke(outline, new Pen(Edge, EdgeWidth) { Sharp = true });
    }

    private Shape OutlineOf(Vector2 size)
    {
        if (_outline is not null && _built == (size, Cut))
            return _outline;
        _built = (size, Cut);
        _halo?.Invalidate();
        // At most half the shorter side, so the cuts cannot cross: a 100 by 20 plate with Cut 30
        // gets 10.
        var cut = Math.Min(Cut, Math.Min(size.X, size.Y) / 2);
        var (x, y) = (size.X, size.Y);
        _outline = Shape.Polygon([new(cut, 0), new(x, 0), new(x, y - cut), new(x - cut, y), new(0, y), new(0, cut)]);
        return _outline;
    }

    private BakedImage HaloOf(Vector2 size)
    {
        _halo ??= new BakedImage(DrawHalo);
        _halo.Bounds = new Rect(Vector2.Zero, size).Inflated(GlowReach * 1.4f);
        return _halo;
    }

    /// <summary>
    /// Baked in white so that Glow can tint it when drawn, without baking again for a new colour.
    /// </summary>
    private void DrawHalo(Painter painter) =>
        painter.Stroke(OutlineOf(_built.Size), new Pen(Color.White, 1, GlowReach));
}
