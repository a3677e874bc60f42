/*
 * Reads an alphabet of outlines from JSON on the first use of Instance, then measures and strokes
 * single lines with it. Text has to pass through Spell or SpellRoughly and be split at newlines
 * first, as TextLayout does, because Draw looks each character up directly and throws on a missing
 * one. Widths, gap and stroke width share the file's own unit, and dividing by the capital height
 * turns them into measures for a size of 1.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vorlax.Engine;

/// <summary>
/// The alphabet of <c>content/lettering.json</c>. An accent is a glyph that is centred on its letter.
/// </summary>
internal sealed partial class StrokeFont : IFont
{
    private const string Path = "lettering.json";
    /// <summary>
    /// Lazy keeps an exception from the constructor, so a faulty file fails again at each use
    /// without being read anew.
    /// </summary>
    private static readonly Lazy<StrokeFont> Loaded = new(() => new StrokeFont());

    private readonly Dictionary<char, (float Width, Shape Shape)> _glyphs = [];
    private readonly float _capHeight;
    private readonly float _gap;
    private readonly float _strokeWidth;

    private StrokeFont()
    {
        try
        {
            using var document = JsonDocument.Parse(ContentFiles.ReadText(Path));
            var root = document.RootElement;
            _capHeight = root.GetProperty("capHeight").GetSingle();
            _gap = root.GetProperty("gap").GetSingle();
            _strokeWidth = root.GetProperty("strokeWidth").GetSingle();
            foreach (var glyph in root.GetProperty("glyphs").EnumerateObject())
            {
                var outline = Shape.FromPath(glyph.Value.GetProperty("path").GetString() ?? "");
                _glyphs[glyph.Name[0]] = (glyph.Value.GetProperty("width").GetSingle(), outline);
            }
        }
        catch (JsonException exception)
        {
            throw ContentException.FromJson($"content/{Path}", exception);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
        {
            throw ContentFiles.Fault(
                Path, 0, "Expected a capHeight, a gap, a strokeWidth and glyphs, each with a width and a path.");
        }
    }

    public static StrokeFont Instance => Loaded.Value;

    public float LineHeight => 1;

    public float LineGap => 0.65f;

    /// <summary>
    /// The text in capitals with its accents apart, or null when the alphabet lacks one of its signs.
    /// </summary>
    public string? Spell(string text)
    {
        // Turns away surrogates before Normalize, which throws on an unpaired one.
        if (text.AsSpan().ContainsAnyInRange('\uD800', '\uFFFF'))
            return null;
        // The times sign goes first, since the pattern finds only a small x. Decomposition then
        // parts accents from letters: "é x3" becomes E, U+0301, a blank, × and 3.
        var spelled = TimesSign().Replace(text, "×").ToUpperInvariant().Normalize(NormalizationForm.FormD);
        foreach (var sign in spelled)
        {
            if (sign != '\n' && !_glyphs.ContainsKey(sign))
                return null;
        }
        return spelled;
    }

    /// <summary>With a question mark for each sign that the alphabet lacks.</summary>
    public string SpellRoughly(string text) =>
        string.Concat(text.EnumerateRunes().Select(sign => Spell($"{sign}") ?? "?"));

    public float Measure(string line)
    {
        var width = 0f;
        foreach (var sign in line)
            width += IsAccent(sign) ? 0 : _glyphs[sign].Width + _gap;
        // The last gap goes and half a stroke is added at either end. Widths 4 and 6 with gap 2,
        // stroke 1 and capital height 10 give (14 - 2 + 1) / 10 = 1.3.
        return Math.Max(0, width - _gap + _strokeWidth) / _capHeight;
    }

    public void Draw(Painter painter, string line, Vector2 topLeft, TextStyle style, bool halo)
    {
        var scale = style.Size / _capHeight;
        // The painter's scale applies to the pen too, so the glow is divided by it beforehand.
        var pen = new Pen(Color.White, _strokeWidth * style.Weight, halo ? style.Glow / scale : 0);
        // An accent is drawn at the middle of the letter before it and leaves the next position
        // alone.
        var (next, letterMiddle) = (_strokeWidth / 2, 0f);
        foreach (var sign in line)
        {
            var (width, shape) = _glyphs[sign];
            using var saved = painter.Save();
            painter.Translate(topLeft + new Vector2((IsAccent(sign) ? letterMiddle : next) * scale, 0));
            painter.Scale(scale);
            painter.Stroke(shape, pen);
            if (!IsAccent(sign))
                (letterMiddle, next) = (next + width / 2, next + width + _gap);
        }
    }

    /// <summary>The small x of "x3", which would read as a letter among capitals.</summary>
    [GeneratedRegex(@"\bx(?= ?\d)")]
    private static partial Regex TimesSign();

    private static bool IsAccent(char sign) => sign is >= '\u0300' and <= '\u036F';
}
