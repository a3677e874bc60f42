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
    private static readonly Stack<Painter> SparePainters = new();
    private static long _frame;

    private Bake? _bake;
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
    }

    internal static void EndFrame()
    {
        _frame++;
        Held.RemoveAll(static baked => _frame - baked._lastShown > FramesToForget && baked.Release());
    }

    internal static void ReleaseAll() => Held.RemoveAll(static baked => baked.Release());

    internal Bake? Prepare(float pixelsPerUnit, bool yUp)
    {
        var scale = Math.Min(FixedPixelsPerUnit ?? pixelsPerUnit, LongestSide / Math.Max(Bounds.Width, Bounds.Height));
        if (!(Bounds.Width * scale >= 1 && Bounds.Height * scale >= 1))
            return null;

        if (!Near(scale, _wantedScale) || _frame - _lastShown > 1)
            (_wantedScale, _wantedSince) = (scale, _frame);
        _lastShown = _frame;

        var atRest = _frame - _wantedSince >= FramesToRest;
        if (_bake?.PixelsPerUnit is { } baked && (scale > baked * LargestStretch || (atRest && !Near(scale, baked))))
            Invalidate();
        return _bake ??= Make(scale, yUp);
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < a * 0.0005f;

    private bool Release()
    {
        Invalidate();
        _held = false;
        return true;
    }

    private Bake Make(float scale, bool yUp)
    {
        // The origin of the drawing falls on a whole pixel, so that straight edges stay crisp.
        var flip = new Vector2(1, yUp ? -1 : 1);
        var left = MathF.Floor(Bounds.X * scale);
        var top = MathF.Floor((yUp ? -Bounds.Bottom : Bounds.Y) * scale);
        var info = new SKImageInfo((int)(Bounds.Width * scale) + 2, (int)(Bounds.Height * scale) + 2);

        using var surface = SKSurface.Create(info);
        var painter = SparePainters.TryPop(out var spare) ? spare : new Painter();
        var matrix = Matrix3x2.CreateScale(flip * scale) * Matrix3x2.CreateTranslation(-left, -top);
        painter.Begin(surface.Canvas, matrix, yUp, baking: true);
        painter.Frame = PixelBuffer.Of(surface.PeekPixels());
        draw(painter);
        SparePainters.Push(painter);

        if (!_held)
            Held.Add(this);
        _held = true;
        return new Bake(new Texture(surface.Snapshot()), scale, new Vector2(left, top) * flip / scale);
    }

    /// <param name="Origin">Where the image's top left corner goes.</param>
    internal readonly record struct Bake(Texture Texture, float PixelsPerUnit, Vector2 Origin);
}
