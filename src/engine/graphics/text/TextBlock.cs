namespace Vorlax.Engine;

/// <summary>
/// A text that is laid out and rasterised once, and again only when it changes. It never outgrows its limits.
/// Stroke text with a sign that the alphabet lacks is set in the sans-serif.
/// </summary>
public sealed class TextBlock
{
    private readonly BakedImage _letters;
    private readonly BakedImage _halo;
    private TextLayout? _layout;

    public TextBlock(TextStyle style)
    {
        _letters = new BakedImage(painter => DrawLines(painter, halo: false));
        _halo = new BakedImage(painter => DrawLines(painter, halo: true));
        Style = style;
    }

    public string Text { get; set => Change(ref field, value); } = "";

    public TextStyle Style { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Whether a long line breaks between words before it shrinks.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    public Vector2 Size => Layout.Size;

    /// <summary>True when it did not fit even at its smallest, and ends in an ellipsis.</summary>
    public bool IsCut => Layout.IsCut;

    private TextLayout Layout
    {
        get
        {
            if (_layout is not null)
                return _layout;
            _layout = new TextLayout(Text, Style, new Vector2(MaxWidth, MaxHeight), Wrap);

            // The margin holds accents, descenders and half the line width.
            _letters.Bounds = new Rect(Vector2.Zero, _layout.Size).Inflated(_layout.FontSize * 0.45f);
            _halo.Bounds = _letters.Bounds.Inflated(Style.Glow * 1.3f);
            return _layout;
        }
    }

    /// <summary>The width of one line at the style's full size, for instance to place a caret.</summary>
    public static float Measure(string line, TextStyle style) =>
        new TextLayout(line, style, new Vector2(float.PositiveInfinity), wrap: false).Size.X;

    /// <summary>
    /// Whether the system's fonts draw the sequence as a single picture, as they do a flag that they know.
    /// </summary>
    public static bool IsOneGlyph(string sequence) => SansFont.Instance?.IsOneGlyph(sequence) == true;

    internal void Draw(Painter painter, Color color, Color glowColor)
    {
        if (Text.Length == 0 || Size.X == 0)
            return;
        if (Style.Glow > 0)
            painter.Baked(_halo, glowColor);
        painter.Baked(_letters, color);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, _layout) = (value, null);
        _letters.Invalidate();
        _halo.Invalidate();
    }

    private void DrawLines(Painter painter, bool halo)
    {
        var (font, size, y) = (Layout.Font, Layout.FontSize, 0f);
        foreach (var (line, width) in Layout.Lines)
        {
            var x = (Size.X - width * size) * (int)Style.Align / 2;
            font.Draw(painter, line, new Vector2(x, y), Style with { Size = size }, halo);
            y += (font.LineHeight + font.LineGap) * size;
        }
    }
}
