/*
 * Draws the lettering samples, then one sheet for each top folder of the sprite names. Each sheet
 * is a temporary scene object with its own camera, backdrop and drawing function, which Take
 * spawns, photographs and removes. Only one sheet should be in the scene at a time, or two would
 * show in one picture.
 */
namespace Vorlax.Dev;

/// <summary>The alphabet, and a sheet of the sprites of each art folder.</summary>
public sealed class ArtPage : IGalleryPage
{
    public string Name => "art";

    public void Shoot(Gallery gallery)
    {
        using var host = HeadlessHost.Empty(gallery.Options);
        Take(gallery, host, "lettering", DrawLettering);
        // Lower case merges folders that differ only in case: "UI/Coin" and "ui/Star" share the
        // sheet "ui".
        foreach (var folder in Sprite.AllNames().GroupBy(name => name.Split('/')[0].ToLowerInvariant()))
            Take(gallery, host, folder.Key, painter => DrawSprites(painter, [.. folder]));
    }

    private static void Take(Gallery gallery, HeadlessHost host, string picture, Action<Painter> draw)
    {
        var sheet = Scenes.Spawn(new SceneObject("Sheet")
        {
            Components = { new Camera { OrthographicSize = 360 }, new MenuBackdrop(), new Drawing(draw) },
        });
        gallery.Take(host, picture);
        sheet.Destroy();
        // One step lets the game go on without the old sheet before the next is spawned.
        host.Step();
    }

    private static void DrawLettering(Painter painter)
    {
        (string Text, TextStyle Style, Color Color)[] samples =
        [
            ("VORLAX", new(Typeface.Stroke, 84) { Glow = 22 }, Palette.Cyan),
            ("ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789", new(Typeface.Stroke, 28), Palette.White),
            ("Àâçéèêëîïôùûœ .,:;!?'’\"-+=×/\\()[]<>%#&@$€°«»*…", new(Typeface.Stroke, 24), Palette.Gold),
            ("Running text wraps, then shrinks. Русский, ελληνικά, 日本語, العربية 🇫🇷", new(Typeface.Sans, 24), Palette.Text),
        ];
        // The samples stand 130 apart, at heights 200, 70, -60 and -190.
        for (var i = 0; i < samples.Length; i++)
            painter.TextCentered(new TextBlock(samples[i].Style) { Text = samples[i].Text }, new(0, 200 - i * 130), samples[i].Color);
    }

    private static void DrawSprites(Painter painter, string[] names)
    {
        // Square cells across the width, as many columns as it takes for every row and caption to fit the height.
        var columns = Math.Max(5, (int)MathF.Ceiling(MathF.Sqrt(names.Length * 2)));
        // The rows are rounded up, and a cell is as high as it is wide. Twelve names start with 5
        // columns, where 3 rows of 248 make 744, above the 700 there are. With 6 columns, 2 rows
        // of about 207 fit.
        while ((names.Length + columns - 1) / columns * 1240f / columns > 700)
            columns++;
        var cell = 1240f / columns;
        for (var i = 0; i < names.Length; i++)
        {
            // Cells fill from the top left. With 5 columns a cell is 248, so the first centre is
            // at -496 across and about 238 up.
            var center = new Vector2(-620 + (i % columns + 0.5f) * cell, 350 - (i / columns + 0.45f) * cell);
            var caption = new TextBlock(new TextStyle(Typeface.Sans, 13)) { Text = names[i], MaxWidth = cell - 6 };
            painter.Sprite(Sprite.Named(names[i]), Rect.Around(center, new Vector2(cell * 0.68f)));
            // The sprite reaches 0.34 of a cell below its centre and the caption sits at 0.44, so
            // the two do not overlap in a cell of usual size.
            painter.TextCentered(caption, center - new Vector2(0, cell * 0.44f), Palette.QuietText);
        }
    }
}
