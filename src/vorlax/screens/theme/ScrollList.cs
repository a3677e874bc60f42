namespace Vorlax.Screens;

/// <summary>A scroll view with a bar. Its padding leaves room for the bar and for the glow of what is in it.</summary>
public sealed class ScrollList : ScrollView
{
    private const float BarWidth = 4;

    public ScrollList(string? name = null) : base(name) => (Margin, Padding) = ((-10, 0, 0, 0), (10, 10, 20, 10));

    protected override void DrawOver(Painter painter)
    {
        if (Range <= 0)
            return;
        var lead = (1 - ThumbShare) * Fraction;
        var (width, height) = (Bounds.Width, Bounds.Height);
        var track = Horizontal
            ? new Rect(0, height - BarWidth, width, BarWidth)
            : new Rect(width - 2 * BarWidth, 0, BarWidth, height);
        var thumb = Horizontal
            ? track with { X = width * lead, Width = width * ThumbShare }
            : track with { Y = height * lead, Height = height * ThumbShare };

        painter.FillRect(track, Palette.Edge.Faded(0.5f));
        if (IsFocused)
            painter.FillRect(thumb.Inflated(1.5f), Palette.White);
        else
            painter.FillRect(thumb, Palette.Cyan.Faded(IsHovered ? 1 : 0.6f));
    }
}
