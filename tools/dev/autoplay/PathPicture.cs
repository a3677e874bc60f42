namespace Vorlax.Dev;

/// <summary>An arena with the whole of the puck's path: white where it could kill, blue where it could not.</summary>
public sealed class PathPicture
{
    /// <summary>A longer step from one frame to the next went through a portal.</summary>
    private const float LongestStep = 1.5f;

    private static readonly Queue<Action> Pending = [];

    public List<(Vector2 At, bool Lethal)> Path { get; } = [];

    public List<(Vector2 At, EnemyType Type)> Kills { get; } = [];

    public List<(Vector2 At, EnemyType Type)> Survivors { get; } = [];

    public List<Vector2> Hits { get; } = [];

    /// <summary>The pictures need the engine to themselves, so they wait until the game has quit.</summary>
    public static void WritePending()
    {
        while (Pending.TryDequeue(out var write))
            write();
    }

    public void WriteLater(Level_SO level, string file) => Pending.Enqueue(() =>
    {
        using var host = HeadlessHost.Empty();
        var bounds = level.File.Bounds.Inflated(0.6f);
        var size = Math.Max(bounds.Height, bounds.Width / Camera.FrameAspect) / 2;
        Scenes.Spawn(new SceneObject("Path")
        {
            Children = { ArenaTemplate.Build(level.File, Palette.Edge) },
            Components =
            {
                new Camera { OrthographicSize = size, Center = bounds.Center },
                new Drawing(painter => Draw(painter, level)) { Order = DrawOrder.Puck },
            },
        });
        host.Screenshot(file);
    });

    private void Draw(Painter painter, Level_SO level)
    {
        foreach (var (from, to) in Path.Zip(Path.Skip(1)))
        {
            if (Vector2.Distance(from.At, to.At) < LongestStep)
                painter.Line(from.At, to.At, new Pen((to.Lethal ? Palette.White : Palette.Blue).Faded(0.7f), 0.03f));
        }
        foreach (var magnet in level.MagnetLocations)
            painter.Ring(magnet, MagnetTemplate.Radius, new Pen(Palette.Cyan, 0.06f));
        foreach (var (at, type) in Kills)
            painter.Ring(at, 0.22f, new Pen(type.Color, 0.07f));
        foreach (var (at, type) in Survivors)
            painter.FillCircle(at, EnemyParts.Radius, type.Color);
        foreach (var at in Hits)
        {
            foreach (var arm in (Vector2[])[new(0.25f, 0.25f), new(0.25f, -0.25f)])
                painter.Line(at - arm, at + arm, new Pen(Palette.Gold, 0.1f));
        }
    }
}
