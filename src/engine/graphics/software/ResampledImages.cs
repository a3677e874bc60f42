using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// Pictures that keep their scale and turn from one frame to the next, resampled once and then copied, which costs
/// a fraction. Their positions are kept to a quarter of a pixel, cached or not, so that a picture on the move is
/// copied too and looks the same whether it came from here or not.
/// </summary>
internal static unsafe class ResampledImages
{
    public const int DefaultPhases = 4;
    private const int FramesToForget = 60;
    private const int FramesBetweenSweeps = 30;

    /// <summary>The pixels held, in frames of the window's size.</summary>
    private const int FramesHeld = 4;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static long _frame;
    private static long _pixelsHeld;

    static ResampledImages() => StaticState.OnReset(ReleaseAll);

    internal static long PixelsHeld => _pixelsHeld;

    /// <summary>
    /// Draws as <see cref="QuadBlitter.Draw"/> does. A picture is resampled for the cache the second time that it is
    /// drawn the same way, so that one that turns all the time costs nothing more.
    /// </summary>
    /// <param name="phases">The places within a pixel that a picture may fall on, along each side.</param>
    public static void Draw(
        QuadBlitter blitter, Texture texture, Rect cell, Matrix3x2 toTarget, Color tint, int phases = DefaultPhases) =>
        Draw(blitter, texture, cell, toTarget, tint, phases, out _);

    /// <summary>
    /// The same, and gives the cached picture that it copied, if it did, so that a caller drawing many of a kind
    /// may copy it again with <see cref="DrawAgain"/> instead of looking it up.
    /// </summary>
    public static void Draw(
        QuadBlitter blitter, Texture texture, Rect cell, Matrix3x2 toTarget, Color tint, int phases,
        out Copied? copied)
    {
        copied = null;
        var snapped = Vector2.Round(toTarget.Translation * phases) / phases;
        var whole = Floor(snapped);
        toTarget.Translation = snapped;
        if (toTarget is { M11: 1, M12: 0, M21: 0, M22: 1 })
        {
            blitter.Draw(texture.Pixels, cell, toTarget, tint);
            return;
        }

        var key = new Key(texture, cell, new Vector4(toTarget.M11, toTarget.M12, toTarget.M21, toTarget.M22),
            snapped - whole);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(Entries, key, out var seen);
        entry.LastShown = _frame;
        if (seen && entry.Pixels is null)
            entry = Resample(texture, cell, toTarget with { Translation = snapped - whole }, _frame);

        if (entry.Pixels is null)
        {
            blitter.Draw(texture.Pixels, cell, toTarget, tint);
            return;
        }
        copied = new Copied(entry.Image, entry.Origin, key.Phase, phases);
        blitter.Draw(entry.Image, entry.Image.Area, Matrix3x2.CreateTranslation(whole + entry.Origin), tint);
    }

    /// <summary>
    /// Draws as <see cref="Draw(QuadBlitter, Texture, Rect, Matrix3x2, Color, int, out Copied?)"/> would, in the
    /// same frame as the drawing that gave the copy, for the same picture with the same scale and turn but another
    /// place and tint. A place that falls elsewhere within a pixel needs another copy, and draws nothing.
    /// </summary>
    /// <returns>Whether it drew.</returns>
    public static bool DrawAgain(QuadBlitter blitter, in Copied copied, Vector2 translation, Color tint)
    {
        var snapped = Vector2.Round(translation * copied.Phases) / copied.Phases;
        var whole = Floor(snapped);
        if (!(snapped - whole).Equals(copied.Phase))
            return false;
        blitter.Draw(copied.Image, copied.Image.Area, Matrix3x2.CreateTranslation(whole + copied.Origin), tint);
        return true;
    }

    internal static void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in Entries)
        {
            if (_frame - entry.LastShown > FramesToForget)
                Forget(key, entry);
        }
    }

    internal static void ReleaseAll()
    {
        BlitQueue.Flush();
        foreach (var (key, entry) in Entries)
            Forget(key, entry);
    }

    private static long Budget => (long)FramesHeld * Display.Width * Display.Height;

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private static Entry Resample(Texture texture, Rect cell, Matrix3x2 toImage, long frame)
    {
        var covered = Rect.Enclosing(
        [
            Vector2.Transform(cell.Min, toImage), Vector2.Transform(new(cell.Right, cell.Y), toImage),
            Vector2.Transform(cell.Max, toImage), Vector2.Transform(new(cell.X, cell.Bottom), toImage),
        ]);

        // A pixel to spare on each side, where the edges' samples fall. Whole vectors across copy fastest.
        var origin = Floor(covered.Min) - Vector2.One;
        var (width, height) = ((int)(covered.Right - origin.X) + 2, (int)(covered.Bottom - origin.Y) + 2);
        width = (width + Vector<uint>.Count - 1) / Vector<uint>.Count * Vector<uint>.Count;
        if (_pixelsHeld + (long)width * height > Budget)
            return new Entry { LastShown = frame };

        var pixels = (uint*)NativeMemory.AllocZeroed((nuint)width * (nuint)height, sizeof(uint));
        var image = new PixelBuffer(pixels, width, height);
        toImage.Translation -= origin;
        new QuadBlitter(image, new SKRectI(0, 0, width, height), additive: false)
            .Draw(texture.Pixels, cell, toImage, Color.White);
        _pixelsHeld += (long)width * height;
        return new Entry { Pixels = pixels, Image = image, Origin = origin, LastShown = frame };
    }

    private static void Forget(Key key, Entry entry)
    {
        Entries.Remove(key);
        if (entry.Pixels is null)
            return;
        NativeMemory.Free(entry.Pixels);
        _pixelsHeld -= (long)entry.Image.Width * entry.Image.Height;
    }

    /// <summary>A cached picture as one frame's drawing copied it; the next frame may have forgotten it.</summary>
    /// <param name="Origin">Where the image's top left pixel lies from the pixel that holds the picture's origin.</param>
    /// <param name="Phase">Where the picture falls within a pixel.</param>
    internal readonly record struct Copied(PixelBuffer Image, Vector2 Origin, Vector2 Phase, int Phases);

    /// <param name="Linear">The scale and turn of the matrix.</param>
    /// <param name="Phase">Where the picture falls within a pixel.</param>
    private readonly record struct Key(Texture Texture, Rect Cell, Vector4 Linear, Vector2 Phase);

    private struct Entry
    {
        public uint* Pixels;
        public PixelBuffer Image;

        /// <summary>Where the image's top left pixel lies from the pixel that holds the picture's origin.</summary>
        public Vector2 Origin;

        public long LastShown;
    }
}
