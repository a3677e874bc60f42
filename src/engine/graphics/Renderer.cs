/*
 * Builds one frame from the scene tree: Draw walks the roots, fills two static lists with what is
 * visible, sorts them, then paints background, world, bloom and overlays in that order onto the
 * surface it is given. Whether that surface has a GPU context decides how it is cleared and which
 * bloom runs. The lists and the one Painter are shared between calls, so Draw must not be
 * re-entered or run on two threads at once. CapturePng takes the same path with a temporary
 * surface.
 */
using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// An object or component that draws over the world and its bloom, in window pixels with y downwards.
/// </summary>
public interface IOverlay
{
    /// <summary>Higher is drawn later.</summary>
    int SortOrder { get; }

    void Draw(Painter painter);
}

/// <summary>
/// Draws the active <see cref="Drawable"/>s through the main camera, then the bloom, then the overlays.
/// </summary>
public static class Renderer
{
    private static readonly List<(int Order, float Height, int Index, Drawable Item)> Drawables = [];
    private static readonly List<(int Order, int Index, IOverlay Item)> Overlays = [];
    private static readonly Painter Painter = new();

    public static Color Background { get; set; } = Color.Hex(0x060914);

    public static void Draw(SKSurface surface)
    {
        if (surface.Context is null)
            RowBands.Rouse();
        for (var i = 0; i < Scenes.Roots.Count; i++)
            Collect(Scenes.Roots[i]);
        // List.Sort is unstable, so the index breaks ties and keeps tree order. At equal Order,
        // heights 2 and 1 are drawn as 1, then 2, which leaves the higher one on top.
        Drawables.Sort(static (a, b) => (a.Order, a.Height, a.Index).CompareTo((b.Order, b.Height, b.Index)));
        Overlays.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));

        var canvas = surface.Canvas;
        // Null on a GPU surface. Clear and ApplyBloom branch on this value, so it must be set
        // before either runs.
        Painter.Frame = surface.Context is null ? PixelBuffer.Of(surface.PeekPixels()) : null;
        // Only the first item after sorting counts: a window-filling drawable further down the
        // list does not skip the clear.
        if (Drawables is not [{ Item.HidesWindow: true }, ..])
            Clear(canvas, Painter.Frame);
        DrawWorld(canvas);
        BlitQueue.Flush();
        ApplyBloom(surface);
        DrawOverlays(canvas);
        BlitQueue.Flush();
        canvas.ResetMatrix();

        Drawables.Clear();
        Overlays.Clear();
        BakedImage.EndFrame();
        ResampledImages.EndFrame();
    }

    /// <summary>The current frame as a PNG file, at a multiple of the display's size.</summary>
    public static byte[] CapturePng(int sizeMultiplier = 1)
    {
        // The camera scales with Display, so a multiplier of 2 draws the same view at 2560 by 1440
        // instead of 1280 by 720. The old size can return before encoding, as the pixels are
        // already drawn.
        var (width, height) = (Display.Width, Display.Height);
        Display.Resize(width * sizeMultiplier, height * sizeMultiplier);
        using var target = new RasterTarget(Display.Width, Display.Height);
        target.DrawFrame();
        Display.Resize(width, height);
        return target.ToPng();
    }

    /// <summary>In memory the frame is cleared by several cores, as it is most of a plain frame's cost.</summary>
    private static unsafe void Clear(SKCanvas canvas, PixelBuffer? frame)
    {
        if (frame is not { } pixels)
        {
            canvas.Clear(Background.ToSkia());
            return;
        }
        var rows = new FilledRows(pixels, (uint)SKPMColor.PreMultiply(Background.ToSkia()));
        RowBands.Work(ref rows, pixels.Height, (long)pixels.Width * pixels.Height);
    }

    /// <summary>
    /// Visits a parent before its children, so the indices follow tree order. An inactive node cuts
    /// off its whole subtree.
    /// </summary>
    private static void Collect(SceneObject node)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (node is IOverlay overlayObject)
            Overlays.Add((overlayObject.SortOrder, Overlays.Count, overlayObject));

        foreach (var component in node.Components)
        {
            if (component is Drawable { IsRunning: true, Alpha: > 0 } drawable)
                Drawables.Add((drawable.Order, node.Transform.Position.Y, Drawables.Count, drawable));
            else if (component is IOverlay overlay && component.IsRunning)
                Overlays.Add((overlay.SortOrder, Overlays.Count, overlay));
        }
        foreach (var child in node.Children)
            Collect(child);
    }

    private static void DrawWorld(SKCanvas canvas)
    {
        var view = Camera.Main.ViewMatrix;
        foreach (var (_, _, _, drawable) in Drawables)
        {
            Painter.Begin(canvas, view, yUp: true);
            // An exception costs only this drawable; the rest of the frame goes on.
            try
            {
                drawable.Render(Painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void ApplyBloom(SKSurface surface)
    {
        if (Camera.Main.Profile is not { BloomIntensity: > 0 } profile)
            return;
        if (Painter.Frame is { } pixels)
            SoftwareBloom.Apply(pixels, profile);
        else
            GpuBloom.Apply(surface, profile);
    }

    private static void DrawOverlays(SKCanvas canvas)
    {
        foreach (var (_, _, overlay) in Overlays)
        {
            Painter.Begin(canvas, Matrix3x2.Identity, yUp: false);
            try
            {
                overlay.Draw(Painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly unsafe struct FilledRows(PixelBuffer frame, uint pixel) : IRows
    {
        /// <summary>
        /// Fills the rows from the first bound up to, but not including, the second, so adjoining
        /// bands share no row.
        /// </summary>
        public void Work(int from, int to)
        {
            for (var y = from; y < to; y++)
                new Span<uint>(frame.Row(y), frame.Width).Fill(pixel);
        }
    }
}
