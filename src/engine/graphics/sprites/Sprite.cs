using System.Collections.Concurrent;

namespace Vorlax.Engine;

/// <summary>A picture from <c>content/art</c>, rasterised once for each size it is shown at.</summary>
public sealed class Sprite
{
    public const string Folder = "art";

    /// <summary>100 units of an SVG make one unit of the world.</summary>
    public const float WorldScale = 0.01f;

    /// <summary>Sizes are rounded up to one of this many steps for each doubling.</summary>
    private const float StepsPerOctave = 3;

    private const float LongestSide = 2048;
    private const long PixelBudget = 10_000_000;

    private static readonly ConcurrentDictionary<string, Sprite> Known = [];
    private static long _pixelsHeld;

    private readonly Lazy<SvgArt> _art;
    private readonly Dictionary<int, (Texture Texture, Rect Area)> _rasters = [];

    private Sprite(string name, Func<SvgArt> load) => (Name, _art) = (name, new Lazy<SvgArt>(load));

    public string Name { get; }

    /// <summary>The pixels of every size rasterised so far, which stay within a budget.</summary>
    internal static long PixelsHeld => _pixelsHeld;

    /// <summary>The SVG's frame in its own units. Reading it loads the file.</summary>
    public Rect ViewBox => _art.Value.ViewBox;

    /// <summary>The sprite of <c>content/art/{name}.svg</c>. The file is only read when it is first needed.</summary>
    public static Sprite Named(string name) =>
        Known.GetOrAdd(name, static name => new Sprite(name, () => SvgArt.Load(PathOf(name))));

    public static Sprite? NamedOrNone(string? name) => name is null ? null : Named(name);

    /// <summary>A sprite that is drawn in code, inside its view box, with y downwards. It is kept by name.</summary>
    public static Sprite Drawn(string name, Rect viewBox, Action<Painter> draw) =>
        Known.GetOrAdd(name, _ => new Sprite(name, () => SvgArt.Record(viewBox, draw)));

    public static bool Exists(string name) => ContentFiles.Exists(PathOf(name));

    public static IEnumerable<string> AllNames() =>
        ContentFiles.List(Folder, "*.svg").Select(path => path[(Folder.Length + 1)..^".svg".Length]);

    /// <summary>Reads every sprite and the fonts on another thread, so that no frame has to wait for one.</summary>
    public static Task PreloadAll() => Task.Run(() =>
    {
        _ = StrokeFont.Instance;
        _ = SansFont.Instance;
        foreach (var name in AllNames())
            _ = Named(name).ViewBox;
    });

    /// <summary>
    /// The picture without its glow, as a square of RGBA bytes with straight alpha. Any thread may call it.
    /// </summary>
    public byte[] ToPixels(int side) => _art.Value.ToPixels(side);

    public override string ToString() => Name;

    internal Texture Rasterised(float pixelsPerUnit, out Rect area)
    {
        var art = _art.Value;
        var capped = Math.Min(pixelsPerUnit, LongestSide / Math.Max(art.Extent.Width, art.Extent.Height));
        var step = (int)MathF.Ceiling(MathF.Log2(capped) * StepsPerOctave - 0.01f);
        if (!_rasters.TryGetValue(step, out var raster))
        {
            if (_pixelsHeld > PixelBudget)
                DropAllRasters();
            raster = _rasters[step] = art.Rasterise(MathF.Pow(2, step / StepsPerOctave));
            _pixelsHeld += raster.Texture.Image.Width * raster.Texture.Image.Height;
        }
        area = raster.Area;
        return raster.Texture;
    }

    private static string PathOf(string name) => $"{Folder}/{name}.svg";

    internal static void DropAllRasters()
    {
        foreach (var sprite in Known.Values)
        {
            foreach (var (texture, _) in sprite._rasters.Values)
                texture.Dispose();
            sprite._rasters.Clear();
        }
        _pixelsHeld = 0;
    }
}
