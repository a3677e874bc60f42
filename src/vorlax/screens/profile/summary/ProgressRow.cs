/*
 * Shows progress as text and as a bar. Show stores the text and the filled share, and DrawBar
 * reads that share when the sketch is painted.
 */
namespace Vorlax.Screens;

/// <summary>So many out of so many, in figures and as a bar.</summary>
public sealed class ProgressRow : Row
{
    private readonly Label _value = new Caption { Width = 120, FontSize = 18, Align = TextAlign.Right };
    private readonly Color _color;
    private float _share;

    public ProgressRow(string key, Image icon, Color color) : base(key)
    {
        (Grow, Spacing, _color, icon.Size) = (1, 14, color, new Vector2(28));
        Children.Add(
            icon,
            new Paragraph("PROFILE_UI", key) { Width = 200 },
            new Sketch(DrawBar) { Grow = 1, Height = 8 },
            _value);
    }

    /// <summary>
    /// For 15 of 60 the text is "15 / 60" and the share 0.25. A total of 0 gives an empty bar and
    /// avoids dividing by zero, and the clamp keeps the bar within its area if done exceeds total.
    /// </summary>
    public void Show(int done, int total) =>
        (_value.Text, _share) = ($"{done} / {total}", total > 0 ? Maths.Clamp01((float)done / total) : 0);

    private void DrawBar(Painter painter, Rect area)
    {
        painter.FillRect(area, Palette.Edge.Faded(0.55f));
        if (_share == 0)
            return;
        var filled = area with { Width = area.Width * _share };
        painter.GlowLine(new(0, area.Center.Y), new(filled.Right, area.Center.Y), 30, _color.Faded(0.35f));
        painter.FillRect(filled, _color);
    }
}
