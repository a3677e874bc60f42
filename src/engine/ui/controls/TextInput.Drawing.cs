/*
 * Draws the text, the selection and the caret, scrolled just far enough to keep the caret in view.
 * Draw refreshes the layout through Lines, then scrolls, and only then paints, since ScrollTo
 * reads _lines as it stands and TextOrigin depends on the scroll.
 */
namespace Vorlax.Engine.UI;

public partial class TextInput
{
    private const float CaretWidth = 2;

    private readonly TextLines _lines = new();
    /// <summary>
    /// Holds one dot per char of Text, so that an index means the same place in both; made anew
    /// only when the length differs.
    /// </summary>
    private string _dots = "";
    private Vector2 _scroll;
    private float _blinkStart;

    public TextStyle Style { get; } = new(Typeface.Sans, 20);

    public Color TextColor { get; set; } = Color.White;

    /// <summary>Also tints the selection.</summary>
    public Color CaretColor { get; set; } = Color.White;

    /// <summary>The text as the player sees it.</summary>
    public string ShownText =>
        !IsPassword ? Text : _dots.Length == Text.Length ? _dots : _dots = new string('•', Text.Length);

    private Rect TextArea => Padding.Inside(LocalRect);

    private TextLines Lines
    {
        get
        {
            // The caret's width is held back so that it still fits after a full line.
            _lines.Set(ShownText, Style, Multiline ? MathF.Round(TextArea.Width - CaretWidth) : float.PositiveInfinity);
            return _lines;
        }
    }

    private Vector2 TextOrigin =>
        TextArea.Min - _scroll + new Vector2(0, Multiline ? 0 : (TextArea.Height - Lines.LineHeight) / 2);

    protected override void Draw(Painter painter)
    {
        var lines = Lines;
        var caret = new Rect(lines.PlaceOf(_editor.Caret), new Vector2(CaretWidth, lines.LineHeight));
        ScrollTo(caret);

        using var saved = painter.Save();
        painter.Clip(TextArea);
        painter.Translate(TextOrigin);
        if (IsEditing)
            DrawSelection(painter, lines);
        for (var line = 0; line < lines.Count; line++)
            painter.Text(lines[line], new Vector2(0, line * lines.LineHeight), TextColor);
        if (IsEditing && (Time.RealNow - _blinkStart) % 1 < 0.6f)
            painter.FillRect(caret, CaretColor);
    }

    private void ScrollTo(Rect caret)
    {
        var end = Multiline
            ? new Vector2(0, _lines.Count * _lines.LineHeight - TextArea.Height)
            : new Vector2(_lines[0].Size.X + CaretWidth - TextArea.Width, 0);
        // Moves no further than the caret needs: in an area 100 wide, a caret from 148 to 150
        // turns a scroll of 0 into 50.
        var following = Vector2.Min(Vector2.Max(_scroll, caret.Max - TextArea.Size), caret.Min);
        // Zero is applied last because the end is negative for a text shorter than the area.
        _scroll = Vector2.Max(Vector2.Min(following, end), Vector2.Zero);
    }

    private void DrawSelection(Painter painter, TextLines lines)
    {
        var (from, to) = (lines.PlaceOf(_editor.SelectionStart), lines.PlaceOf(_editor.SelectionEnd));
        // Turns the heights from PlaceOf back into line numbers; rounding absorbs float error,
        // which a bare cast could turn into the line above.
        var (first, last) = ((int)MathF.Round(from.Y / lines.LineHeight), (int)MathF.Round(to.Y / lines.LineHeight));
        for (var line = first; line <= last; line++)
        {
            var (left, right) = (line == first ? from.X : 0, line == last ? to.X : lines[line].Size.X);
            painter.FillRect(
                new Rect(left, line * lines.LineHeight, right - left, lines.LineHeight), CaretColor.Faded(0.3f));
        }
    }
}
