namespace Vorlax.Engine.UI;

/// <summary>A text that stays inside its rectangle: it wraps if it may, then shrinks, and at worst is cut.</summary>
public class Label : Widget
{
    private const float Slack = 0.01f;

    private readonly TextBlock _natural = new(new TextStyle(Typeface.Stroke, 20));
    private TextBlock? _fitted;

    // A row measures twice, with all its width and with the label's share of it.
    private (float Room, Vector2 Size)? _lastWrap;
    private (float Room, Vector2 Size)? _wrapBefore;

    public Label(string text = "") => Text = text;

    public string Text
    {
        get => _natural.Text;
        set
        {
            if (value != Text)
                (_natural.Text, _lastWrap, _wrapBefore) = (value, null, null);
        }
    }

    public TextStyle Style
    {
        get => _natural.Style;
        set
        {
            if (value != Style)
                (_natural.Style, _lastWrap, _wrapBefore) = (value, null, null);
        }
    }

    public Typeface Typeface { get => Style.Typeface; set => Style = Style with { Typeface = value }; }

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    public TextAlign Align { get => Style.Align; set => Style = Style with { Align = value }; }

    /// <summary>How far a halo reaches.</summary>
    public float Glow { get => Style.Glow; set => Style = Style with { Glow = value }; }

    public Fit AlignY { get; set; } = Fit.Center;

    public bool Wrap { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Without one the halo has the text's colour.</summary>
    public Color? GlowColor { get; set; }

    public bool IsCut => Block.IsCut;

    /// <summary>Where the letters are, in the label's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var (area, size) = (Padding.Inside(LocalRect), Block.Size);
            return new Rect(area.Min + (area.Size - size) * new Vector2((int)Align / 2f, Anchor.Lead(AlignY)), size);
        }
    }

    private TextBlock Block
    {
        get
        {
            var room = Padding.Inside(LocalRect).Size + new Vector2(Slack);
            if (_natural.Size.X <= room.X && _natural.Size.Y <= room.Y)
                return _natural;
            _fitted ??= new TextBlock(Style);
            (_fitted.Text, _fitted.Style, _fitted.Wrap) = (Text, Style, Wrap);

            // Rounded, so that the jitter of a scrolling list does not set the text again in every frame.
            (_fitted.MaxWidth, _fitted.MaxHeight) = (MathF.Round(room.X, 1), MathF.Round(room.Y, 1) + 0.1f);
            return _fitted;
        }
    }

    protected override Vector2 MeasureContent(float room)
    {
        if (!Wrap || _natural.Size.X <= room + Slack)
            return _natural.Size;
        if (_lastWrap is { } last && Math.Abs(last.Room - room) < Slack)
            return last.Size;

        var size = _wrapBefore is { } before && Math.Abs(before.Room - room) < Slack
            ? before.Size
            : new TextBlock(Style) { Text = Text, Wrap = true, MaxWidth = room }.Size with { X = room };
        (_wrapBefore, _lastWrap) = (_lastWrap, (room, size));
        return size;
    }

    protected override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.Text(Block, TextRect.Min, Color, GlowColor);
    }
}
