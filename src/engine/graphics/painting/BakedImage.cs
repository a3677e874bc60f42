using System.Collections.Concurrent;
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// A costly drawing, made once at the size it is shown and then copied. It is baked again when that size has
/// changed and come to rest, and gives its memory back when it has not been shown for a while.
/// </summary>
public sealed class BakedImage(Action<Painter> draw)
{
    private const int FramesToRest = 4;
    private const int FramesToForget = 180;
    private const float LargestStretch = 1.6f;
    private const float LongestSide = 8192;

    private static readonly List<BakedImage> Held = [];

    /// <summary>
    /// Bakes made ahead, one after another on a thread of their own, so that what Skia allocates for them stays in
    /// one arena of the native heap.
    /// </summary>
    private static readonly Lazy<BlockingCollection<Task<Bake>>> Baker = new(StartBaker);

    private static readonly Stack<Painter> SparePainters = new();
    private static long _frame;

    private Bake? _bake;
    private (Task<Bake> Bake, bool YUp)? _ahead;
    private bool _held;
    private float _wantedScale;
    private long _wantedSince;
    private long _lastShown;

    static BakedImage() => StaticState.OnReset(ReleaseAll);

    /// <summary>The pixels of the drawings baked and not yet forgotten.</summary>
    internal static long PixelsHeld =>
        Held.Sum(static baked => baked._bake is { Texture.Image: var image } ? (long)image.Width * image.Height : 0);

    /// <summary>What the drawing covers, glow included, in the units of the painter that shows it.</summary>
    public Rect Bounds
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    }

    /// <summary>Bakes at this resolution whatever the size shown, so that a zoom costs no new bake.</summary>
    public float? FixedPixelsPerUnit { get; set; }

    /// <summary>Call when what is drawn has changed.</summary>
    public void Invalidate()
    {
        _bake?.Texture.Dispose();
        _bake = null;
        _ahead?.Bake.ContinueWith(
            static made => made.Result.Texture.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _ahead = null;
    }

    /// <summary>
    /// Starts the bake on another thread for a drawing that is about to be shown at that resolution, so that its
    /// first frame only waits for what is left of it. The drawing must read nothing that the game changes meanwhile.
    /// </summary>
    public void BakeAhead(float pixelsPerUnit, bool yUp)
    {
        var scale = ScaleAt(pixelsPerUnit);
        if (_bake is not null || _ahead is not null || !Fits(scale))
            return;
        var sheet = Open(scale, yUp);
        var bake = new Task<Bake>(() => Draw(sheet, new Painter()));
        Baker.Value.Add(bake);
        _ahead = (bake, yUp);
    }

    private static BlockingCollection<Task<Bake>> StartBaker()
    {
        var queue = new BlockingCollection<Task<Bake>>();
        var baker = new Thread(() =>
        {
            foreach (var bake in queue.GetConsumingEnumerable())
                bake.RunSynchronously();
        })
        {
            IsBackground = true,
            Name = "Baker",
        };
        baker.Start();
        return queue;
    }

    internal static void EndFrame()
    {
        _frame++;
        Held.RemoveAll(static baked => _frame - baked._lastShown > FramesToForget && baked.Release());
    }

    internal static void ReleaseAll() => Held.RemoveAll(static baked => baked.Release());

    internal Bake? Prepare(float pixelsPerUnit, bool yUp)
    {
        var scale = ScaleAt(FixedPixelsPerUnit ?? pixelsPerUnit);
        if (!Fits(scale))
            return null;

        if (!Near(scale, _wantedScale) || _frame - _lastShown > 1)
            (_wantedScale, _wantedSince) = (scale, _frame);
        _lastShown = _frame;

        var atRest = _frame - _wantedSince >= FramesToRest;
        if (_bake?.PixelsPerUnit is { } baked && (scale > baked * LargestStretch || (atRest && !Near(scale, baked))))
            Invalidate();
        return _bake ??= Hold(TakeAhead(scale, yUp) ?? DrawHere(scale, yUp));
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < a * 0.0005f;

    private float ScaleAt(float pixelsPerUnit) =>
        Math.Min(pixelsPerUnit, LongestSide / Math.Max(Bounds.Width, Bounds.Height));

    private bool Fits(float scale) => Bounds.Width * scale >= 1 && Bounds.Height * scale >= 1;

    /// <summary>The bake made ahead, if it is the one wanted now.</summary>
    private Bake? TakeAhead(float scale, bool yUp)
    {
        if (_ahead is not var (task, aheadYUp))
            return null;
        _ahead = null;

        // A drawing that failed there fails again here, where its error is reported like any other.
        ((Task)task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (!task.IsCompletedSuccessfully)
            return null;
        if (task.Result.PixelsPerUnit == scale && aheadYUp == yUp)
            return task.Result;
        task.Result.Texture.Dispose();
        return null;
    }

    private bool Release()
    {
        Invalidate();
        _held = false;
        return true;
    }

    private Bake DrawHere(float scale, bool yUp)
    {
        var painter = SparePainters.TryPop(out var spare) ? spare : new Painter();
        var bake = Draw(Open(scale, yUp), painter);
        SparePainters.Push(painter);
        return bake;
    }

    /// <summary>
    /// The surface is made on the main thread even for a bake made ahead. Made on another, its pixels stayed in that
    /// thread's arena of the native heap once the scene had gone, and the resident memory crept up level by level.
    /// </summary>
    private Sheet Open(float scale, bool yUp)
    {
        // The origin of the drawing falls on a whole pixel, so that straight edges stay crisp.
        var flip = new Vector2(1, yUp ? -1 : 1);
        var left = MathF.Floor(Bounds.X * scale);
        var top = MathF.Floor((yUp ? -Bounds.Bottom : Bounds.Y) * scale);
        var info = new SKImageInfo((int)(Bounds.Width * scale) + 2, (int)(Bounds.Height * scale) + 2);
        var matrix = Matrix3x2.CreateScale(flip * scale) * Matrix3x2.CreateTranslation(-left, -top);
        return new Sheet(SKSurface.Create(info), matrix, scale, yUp, new Vector2(left, top) * flip / scale);
    }

    /// <summary>Any thread may call it, with a painter of its own.</summary>
    private Bake Draw(Sheet sheet, Painter painter)
    {
        using var surface = sheet.Surface;
        painter.Begin(surface.Canvas, sheet.Matrix, sheet.YUp, baking: true);
        painter.Frame = PixelBuffer.Of(surface.PeekPixels());
        draw(painter);
        return new Bake(new Texture(surface.Snapshot()), sheet.Scale, sheet.Origin);
    }

    private Bake Hold(Bake bake)
    {
        if (!_held)
            Held.Add(this);
        _held = true;
        return bake;
    }

    /// <param name="Origin">Where the image's top left corner goes.</param>
    internal readonly record struct Bake(Texture Texture, float PixelsPerUnit, Vector2 Origin);

    private readonly record struct Sheet(SKSurface Surface, Matrix3x2 Matrix, float Scale, bool YUp, Vector2 Origin);
}
