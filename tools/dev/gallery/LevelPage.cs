namespace Vorlax.Dev;

/// <summary>Each wave of every level as it appears, and a contact sheet of all the arenas.</summary>
public sealed class LevelPage : IGalleryPage
{
    private const string Sheet = "sheet";

    public string Name => "level";

    public void Shoot(Gallery gallery)
    {
        foreach (var level in LevelCatalogue.All.Where(level => gallery.Wants(level.Name)))
            ShootWaves(gallery, level);
        if (gallery.Wants(Sheet))
            ShootSheet(gallery);
    }

    private static void ShootWaves(Gallery gallery, Level_SO level)
    {
        using var host = HeadlessHost.Level(level.Name, gallery.Options);
        host.RunUntilPlay();

        // A bonus level has one wave, and the first will do for an arcade arena.
        var waves = level.Type == LevelType.Adventure ? level.File.Waves.Count : 1;
        for (var wave = 1; wave <= waves; wave++)
        {
            host.RunUntilWave();
            host.Run(0.4f);
            gallery.Take(host, $"{level.Name}-wave-{wave}");
            if (wave < waves)
                ClearWave(host);
        }
    }

    private static void ClearWave(HeadlessHost host)
    {
        foreach (var enemy in host.Enemies)
        {
            // Without a combo, no medal and no zoom get in the way of the next picture.
            GameResultManager.Instance.StartNewGame(GameMode.Adventure);
            enemy.Kill();
        }
    }

    private static void ShootSheet(Gallery gallery)
    {
        using var host = HeadlessHost.Empty(gallery.Options);
        Scenes.Spawn(new SceneObject("Sheet")
        {
            Components = { new Camera { OrthographicSize = 360, Center = new(640, -360) }, new Drawing(DrawSheet) },
        });
        gallery.Take(host, Sheet);
    }

    private static void DrawSheet(Painter painter)
    {
        Level_SO[] levels = [.. LevelCatalogue.All];
        var columns = (int)MathF.Round(MathF.Sqrt(levels.Length));
        var rows = MathF.Ceiling((float)levels.Length / columns);
        var cell = new Vector2(1280f / columns, 720 / rows);
        painter.FlipY();
        foreach (var (index, level) in levels.Index())
        {
            var corner = new Vector2(index % columns, index / columns) * cell;
            var caption = new TextBlock(new TextStyle(Typeface.Sans, 12)) { Text = level.Name };
            painter.Sprite(level.LevelPreview, new Rect(corner, cell - new Vector2(0, 14)).Inflated(-4));
            painter.TextCentered(caption, corner + new Vector2(cell.X / 2, cell.Y - 10), Palette.QuietText);
        }
    }
}
