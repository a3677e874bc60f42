namespace Vorlax.Engine;

/// <summary>
/// A text broken into lines that fit a box: wrapped if allowed, then shrunk, and as a last resort cut.
/// </summary>
internal sealed class TextLayout
{
    private const float SmallestShrink = 0.5f;
    private const float Slack = 1.001f;
    private const string Ellipsis = "…";

    /// <summary>The font size at which the sans-serif's capitals are as tall as the stroke alphabet's.</summary>
    private const float SansForStroke = 1.35f;

    /// <summary>The font size at which the stroke alphabet's words are about as wide as the sans-serif's.</summary>
    private const float StrokeForSans = 0.55f;

    public TextLayout(string text, TextStyle style, Vector2 box, bool wrap)
    {
        var spelled = style.Typeface == Typeface.Stroke ? StrokeFont.Instance.Spell(text) : null;
        if (spelled is null && SansFont.Instance is null)
            spelled = StrokeFont.Instance.SpellRoughly(text);
        Font = spelled is null && SansFont.Instance is { } sans ? sans : StrokeFont.Instance;
        var fullSize = style.Size * (style.Typeface == Typeface.Stroke, Font is StrokeFont) switch
        {
            (true, false) => SansForStroke,
            (false, true) => StrokeForSans,
            _ => 1,
        };

        var paragraphs = (spelled ?? text).Split('\n');
        for (var shrink = 1f; ; shrink = Math.Max(SmallestShrink, shrink * 0.95f))
        {
            FontSize = fullSize * shrink;
            Lines.Clear();
            foreach (var paragraph in paragraphs)
                AddParagraph(paragraph, wrap ? box.X * Slack / FontSize : float.PositiveInfinity);
            if (Size.X <= box.X * Slack && Size.Y <= box.Y * Slack)
                return;
            if (shrink == SmallestShrink)
                break;
        }
        Cut(box * Slack / FontSize);
    }

    public IFont Font { get; }

    public float FontSize { get; }

    public bool IsCut { get; private set; }

    /// <summary>The widths are for a font size of 1.</summary>
    public List<(string Text, float Width)> Lines { get; } = [];

    public Vector2 Size
    {
        get
        {
            var width = 0f;
            foreach (var line in Lines)
                width = Math.Max(width, line.Width);
            return new Vector2(width, HeightOf(Lines.Count)) * FontSize;
        }
    }

    private float HeightOf(int lines) => lines * Font.LineHeight + (lines - 1) * Font.LineGap;

    private void AddParagraph(string paragraph, float maxWidth)
    {
        var line = (Text: paragraph, Width: Font.Measure(paragraph));
        if (line.Width > maxWidth)
        {
            line = ("", 0);
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Text.Length == 0 ? word : $"{line.Text} {word}";
                var width = Font.Measure(longer);

                // French sets a blank before these signs, and they must not begin a line.
                var breaks = width > maxWidth && line.Text.Length > 0 && word is not ("!" or "?" or ":" or ";" or "»");
                if (breaks)
                    Lines.Add(line);
                line = breaks ? (word, Font.Measure(word)) : (longer, width);
            }
        }
        Lines.Add(line);
    }

    private void Cut(Vector2 box)
    {
        IsCut = true;
        var count = Lines.Count;
        while (Lines.Count > 1 && HeightOf(Lines.Count) > box.Y)
            Lines.RemoveAt(Lines.Count - 1);

        for (var i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].Width <= box.X && (i < Lines.Count - 1 || Lines.Count == count))
                continue;
            var kept = Lines[i].Text;
            while (kept.Length > 0 && (Font.Measure(kept + Ellipsis) > box.X || char.IsHighSurrogate(kept[^1])))
                kept = kept[..^1];
            Lines[i] = (kept + Ellipsis, Font.Measure(kept + Ellipsis));
        }
    }
}
