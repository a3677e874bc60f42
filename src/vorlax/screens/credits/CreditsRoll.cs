/*
 * Shows two identical runs of credits, one below the other, and places them by the scroll
 * position. The scroll range is the height of one run, so at its end the second run stands just
 * where the first began. Generic_UI moves the position and sets it back to zero there.
 */
namespace Vorlax.Screens;

/// <summary>The credits, followed by their own beginning, which hides the jump from the end to the start.</summary>
public sealed class CreditsRoll : ScrollView
{
    private const float FadeLength = 50;

    /// <summary>
    /// Library turns each entry into a small column. PurposeKey is looked up in the CREDITS_UI
    /// section, so a new entry needs a label there.
    /// </summary>
    private static readonly (string Name, string PurposeKey, string Licence)[] Libraries =
    [
        (".NET", "TXT_Runtime", "MIT"),
        ("SDL, SDL3-CS", "TXT_Window", "zlib, MIT"),
        ("Skia, SkiaSharp", "TXT_Drawing", "BSD, MIT"),
        ("HarfBuzz, HarfBuzzSharp", "TXT_Shaping", "MIT"),
        ("Svg.Skia, SVG.NET, ExCSS", "TXT_VectorArt", "MIT, MS-PL"),
        ("Aether.Physics2D", "TXT_Physics", "MS-PL"),
        ("NetTopologySuite", "TXT_Navigation", "BSD"),
        ("YamlDotNet", "TXT_Content", "MIT"),
        ("SQLite, SQLitePCLRaw", "TXT_Storage", "Apache 2.0"),
    ];

    /// <summary>
    /// Built by two calls, since each run needs widgets of its own: their places and alphas differ.
    /// </summary>
    private readonly Column[] _runs = [Credits(), Credits()];

    public CreditsRoll()
    {
        // Generic_UI moves the roll by itself, so it takes no focus.
        Navigable = false;
        Children.Add(_runs);
    }

    /// <summary>
    /// One run plus one view height: a run of 900 in a view of 400 measures 1300, which leaves 900
    /// to scroll, the height of the run.
    /// </summary>
    protected override Vector2 MeasureContent(float room) => _runs[0].Measure(room) + new Vector2(0, Bounds.Height);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        for (var i = 0; i < _runs.Length; i++)
        {
            // With a range of 900, position 0 puts the runs at 0 and 900, and position 900 puts
            // them at -900 and 0. The view is the same in both cases.
            _runs[i].Arrange(area with { Y = area.Y - Position + i * Range, Height = Range });
            FadeAtTheEdges(_runs[i]);
        }
    }

    /// <summary>
    /// Reads the bounds that Arrange has just set, so it must run after it on every arrangement.
    /// </summary>
    private void FadeAtTheEdges(Column run)
    {
        foreach (var child in run.Children)
        {
            var entry = (Widget)child;
            // An entry's bounds are relative to its run, so the run's own offset is added to
            // measure from the top of the view.
            var (top, bottom) = (run.Bounds.Y + entry.Bounds.Y, run.Bounds.Y + entry.Bounds.Bottom);
            // The nearer edge decides: 25 units inside it gives half alpha, 50 or more gives full,
            // and an entry that crosses the edge is clamped to 0.
            entry.Alpha = Maths.Clamp01(Math.Min(top, Bounds.Height - bottom) / FadeLength);
        }
    }

    private static Column Credits() => new()
    {
        Spacing = 18,
        Padding = (0, 30, 0, 40),
        Children =
        {
            Section("TXT_MadeBy"),
            new Title("Kovra Games") { FontSize = 32, Align = TextAlign.Center },
            new Paragraph("CREDITS_UI", "TXT_Crafts") { Align = TextAlign.Center },
            Section("TXT_OpenSource"),
            Libraries.Select(Library),
            Section("TXT_Thanks"),
            new Paragraph("CREDITS_UI", "TXT_ThanksText") { Align = TextAlign.Center },
            new Image("ui/score") { Size = new(28), Margin = (0, 40, 0, 0) },
        },
    };

    private static Caption Section(string key) =>
        new("CREDITS_UI", key) { Color = Palette.Gold, Align = TextAlign.Center, Margin = (0, 40, 0, 6) };

    private static Column Library((string Name, string PurposeKey, string Licence) library) => new()
    {
        Spacing = 2,
        Children =
        {
            new Paragraph(library.Name) { FontSize = 21, Color = Palette.White, Align = TextAlign.Center },
            new Note($"{LanguageManager.GetLabel("CREDITS_UI", library.PurposeKey)} · {library.Licence}")
            {
                Align = TextAlign.Center,
            },
        },
    };
}
