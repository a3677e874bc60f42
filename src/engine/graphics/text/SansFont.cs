using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vorlax.Engine;

/// <summary>The system's sans-serif, shaped, with other fonts standing in for the scripts that it lacks.</summary>
internal sealed class SansFont : IFont
{
    /// <summary>Text is shaped at this size and scaled, so that widths are proportional to the size.</summary>
    private const float ShapingSize = 64;

    private const float Baseline = 1.02f;

    private static readonly string[] Families = ["Segoe UI", "Helvetica Neue", "Liberation Sans", "Noto Sans", "Arial"];
    private static readonly Lazy<SansFont?> Loaded =
        new(() => MainTypeface() is { } found ? new SansFont(found) : null);

    private readonly Dictionary<int, Face?> _standIns = [];
    private readonly Dictionary<string, Face> _faces = [];
    private readonly Face _main;

    private SansFont(SKTypeface main) => _main = new Face(main);

    /// <summary>Null on a system that has no font with Latin letters.</summary>
    public static SansFont? Instance => Loaded.Value;

    public float LineHeight => 1.35f;

    public float LineGap => 0;

    /// <summary>True when the system draws the text as one picture, as it does a flag that it knows.</summary>
    public bool IsOneGlyph(string text) =>
        Runs(text) is [var (face, _)] && face.Shaper.Shape(text, face.Font).Codepoints is [not 0];

    public float Measure(string line) =>
        Runs(line).Sum(run => run.Face.Shaper.Shape(run.Text, run.Face.Font).Width) / ShapingSize;

    public void Draw(Painter painter, string line, Vector2 topLeft, TextStyle style, bool halo)
    {
        using var saved = painter.Save();
        painter.Translate(topLeft + new Vector2(0, Baseline * style.Size));
        painter.Scale(style.Size / ShapingSize);

        var sigma = style.Glow / style.Size * ShapingSize / 2.5f;
        using var blur = halo ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        var x = 0f;
        foreach (var (face, text) in Runs(line))
        {
            painter.Canvas.DrawShapedText(face.Shaper, text, x, 0, SKTextAlign.Left, face.Font, paint);
            x += face.Shaper.Shape(text, face.Font).Width;
        }
    }

    private static SKTypeface? MainTypeface() =>
        Usable(Families.Select(SKTypeface.FromFamilyName).FirstOrDefault(face => Families.Contains(face?.FamilyName)))
        ?? Usable(SKTypeface.FromFamilyName("sans-serif")) ?? Usable(SKFontManager.Default.MatchCharacter('a'));

    // Where nothing matches, Skia answers with an empty typeface, which cannot be shaped.
    private static SKTypeface? Usable(SKTypeface? typeface) =>
        typeface is not null && new SKFont(typeface).ContainsGlyph('a') ? typeface : null;

    private List<(Face Face, string Text)> Runs(string line)
    {
        List<(Face Face, string Text)> runs = [];
        var (current, text) = (_main, new StringBuilder());
        foreach (var rune in line.EnumerateRunes())
        {
            // Blanks and joiners stay with their neighbours, so that shaping sees whole phrases.
            var joins = rune.Value is ' ' or 0x200D or 0xFE0F && current.Font.ContainsGlyph(rune.Value);
            var face = joins || rune.Value == '\n' ? current : FaceFor(rune.Value);
            if (face != current && text.Length > 0)
            {
                runs.Add((current, text.ToString()));
                text.Clear();
            }
            current = face;
            text.Append(rune);
        }
        if (text.Length > 0)
            runs.Add((current, text.ToString()));
        return runs;
    }

    private Face FaceFor(int codePoint)
    {
        if (codePoint < 128 || _main.Font.ContainsGlyph(codePoint))
            return _main;
        if (!_standIns.TryGetValue(codePoint, out var face))
        {
            if (SKFontManager.Default.MatchCharacter(codePoint) is { } found
                && !_faces.TryGetValue(found.FamilyName, out face))
                face = _faces[found.FamilyName] = new Face(found);
            _standIns[codePoint] = face;
        }
        return face ?? _main;
    }

    private sealed class Face(SKTypeface typeface)
    {
        public SKShaper Shaper { get; } = new(typeface);

        public SKFont Font { get; } =
            new(typeface, ShapingSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }
}
