/*
 * Breaks a text at its line breaks and, given a finite width, also where a line grows too long,
 * then converts between indexes and points. Set must come first: it builds the lines that PlaceOf
 * and IndexAt measure against on demand.
 */
namespace Vorlax.Engine.UI;

/// <summary>An edited text broken into lines, knowing where each of its letters is.</summary>
internal sealed class TextLines
{
    private readonly List<(int Start, TextBlock Block)> _lines = [];
    /// <summary>
    /// Places already measured, by index; they hold only until Set gets another text, style or
    /// width.
    /// </summary>
    private readonly Dictionary<int, Vector2> _places = [];
    private (string Text, TextStyle Style, float Width) _set;

    public int Count => _lines.Count;

    public float LineHeight => _set.Style.Size * 1.35f;

    public TextBlock this[int line] => _lines[line].Block;

    public void Set(string text, TextStyle style, float width)
    {
        if (_set == (text, style, width))
            return;
        _set = (text, style, width);
        _places.Clear();
        _lines.Clear();
        // The length itself is included, so an empty text has one line and a final line break
        // opens an empty one.
        for (var start = 0; start <= text.Length;)
        {
            var end = EndOfLine(start);
            _lines.Add((start, new TextBlock(style) { Text = text[start..end] }));
            start = end == text.Length || text[end] == '\n' ? end + 1 : end;
        }
    }

    /// <summary>The top of the gap before a letter.</summary>
    public Vector2 PlaceOf(int index)
    {
        if (_places.TryGetValue(index, out var place))
            return place;
        // Searched from the last line back, so an index where a line wraps belongs to the start of
        // the next.
        var line = Count - 1;
        while (_lines[line].Start > index)
            line--;
        return _places[index] = new Vector2(WidthOf(_lines[line].Start, index), line * LineHeight);
    }

    /// <summary>The gap between two letters that is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var (start, block) = _lines[Math.Clamp((int)(point.Y / LineHeight), 0, Count - 1)];
        var index = start;
        while (index < start + block.Text.Length)
        {
            var next = TextEditor.After(_set.Text, index);
            // The middle of a letter decides: for one from 10 to 20, 14 gives the gap before it
            // and 15 the gap after.
            if (point.X < (WidthOf(start, index) + WidthOf(start, next)) / 2)
                break;
            index = next;
        }
        return index;
    }

    private float WidthOf(int start, int end) => TextBlock.Measure(_set.Text[start..end], _set.Style);

    private int EndOfLine(int start)
    {
        var text = _set.Text;
        var end = text.IndexOf('\n', start) is >= 0 and var lineBreak ? lineBreak : text.Length;
        if (float.IsInfinity(_set.Width) || WidthOf(start, end) <= _set.Width)
            return end;

        // Whole words while they fit; a word that is longer than the line breaks between letters.
        var fits = start;
        // The blank is not measured and may hang over the edge: where seven letters fit, "one two
        // three" breaks after "two ".
        while (text.IndexOf(' ', fits, end - fits) is >= 0 and var blank && WidthOf(start, blank) <= _set.Width)
            fits = blank + 1;
        if (fits > start)
            return fits;
        // Takes one letter even when none fits, or Set would never get past it.
        do
            fits = TextEditor.After(text, fits);
        while (fits < end && WidthOf(start, TextEditor.After(text, fits)) <= _set.Width);
        return fits;
    }
}
