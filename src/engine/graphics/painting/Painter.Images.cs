using SkiaSharp;

namespace Vorlax.Engine;

public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int TintFilterLimit = 1024;
    private static readonly Dictionary<uint, SKColorFilter> TintFilters = [];

    private readonly SKPaint _imagePaint = new();

    /// <summary>Draws the sprite with its origin at a point.</summary>
    /// <param name="scale">Units for each unit of the SVG; the default suits the world.</param>
    public void Sprite(Sprite sprite, Vector2 at, float scale = Engine.Sprite.WorldScale, Color? tint = null)
    {
        using var saved = Save();
        Translate(at);
        Scale(scale);
        if (YUp)
            FlipY();
        if (PixelsPerUnit * sprite.ViewBox.Width >= 1)
            Image(sprite.Rasterised(PixelsPerUnit, out var area), area, tint ?? Color.White);
    }

    /// <summary>Draws the sprite as large as fits in the rectangle. Its glow may reach beyond.</summary>
    public void Sprite(Sprite sprite, Rect fit, Color? tint = null)
    {
        var box = sprite.ViewBox;
        var scale = Math.Min(fit.Width / box.Width, fit.Height / box.Height);
        Sprite(sprite, fit.Center - box.Center * scale * new Vector2(1, YUp ? -1 : 1), scale, tint);
    }

    /// <summary>A soft round light.</summary>
    public void Glow(Vector2 center, float radius, Color color)
    {
        // A light without edges looks no different a pixel larger or a pixel over, and so one that pulses or moves
        // is copied from a few pictures made for it.
        if (Frame is not null && !_baking && PixelsPerUnit * radius is > 0.5f and var pixels)
            radius *= MathF.Round(pixels) / pixels;
        Image(ParticleAtlas.SoftLight, Rect.Around(center, new Vector2(2 * radius)), color, phases: 1);
    }

    /// <summary>A soft band of light between two points.</summary>
    public void GlowLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        var (across, light) = (new Vector2(along.Y, -along.X).Normalized * width, ParticleAtlas.SoftLight);
        using var saved = Save();
        Matrix = new Matrix3x2(across.X, across.Y, along.X, along.Y, from.X, from.Y) * Matrix;

        // The middle rows of the round light, drawn out. The margin makes up for the half pixel that sampling loses.
        const int rows = 8;
        const float margin = 0.55f / (rows - 1.1f);
        var middle = Rect.Around(light.Area.Center, new Vector2(light.Area.Width, rows));
        var band = Frame is null ? new Rect(-0.5f, 0, 1, 1) : new Rect(-0.5f, -margin, 1, 1 + 2 * margin);
        Image(light, band, color, middle);
    }

    /// <summary>Draws the text with its top left corner at a point.</summary>
    public void Text(TextBlock text, Vector2 topLeft, Color color, Color? glowColor = null)
    {
        using var saved = Save();
        Translate(topLeft);
        if (YUp)
            FlipY();
        text.Draw(this, color, glowColor ?? color);
    }

    public void TextCentered(TextBlock text, Vector2 center, Color color) =>
        Text(text, center - text.Size / new Vector2(2, YUp ? -2 : 2), color);

    public void Baked(BakedImage baked, Color? tint = null)
    {
        if (baked.Prepare(PixelsPerUnit, YUp) is not { } bake)
            return;

        using var saved = Save();
        Translate(bake.Origin);
        Scale(new Vector2(1, YUp ? -1 : 1) / bake.PixelsPerUnit);

        // On whole pixels the picture stays sharp and is copied instead of resampled.
        var m = Matrix;
        if (MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < 0.002f)
            Matrix = Matrix3x2.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32));
        Image(bake.Texture, bake.Texture.Area, tint ?? Color.White);
    }

    public void Batch(SpriteBatch batch)
    {
        var matrix = Matrix;
        if (Blitter() is { } blitter)
        {
            batch.Draw(blitter, matrix, Tint);
            return;
        }
        using var saved = Save();
        Matrix = Matrix3x2.Identity;
        batch.Draw(Canvas, ImagePaint(Color.White, null), matrix, Tint);
    }

    /// <summary>
    /// Into the window's frame with no clip, the ribbon waits among the pictures, as its triangles have no smoothed
    /// edges and so come out the same when each core draws the rows of its own bands.
    /// </summary>
    public void Ribbon(Ribbon ribbon)
    {
        if (ribbon.Triangles(Tint) is not { } triangles)
            return;
        var paint = ImagePaint(Color.White, null);
        if (!_baking && _state.Clips == 0 && Frame is { } frame)
        {
            BlitQueue.Add(frame, new QueuedTriangles(triangles, Matrix, ribbon.Corners, paint));
            return;
        }
        using (triangles)
            Canvas.DrawVertices(triangles, SKBlendMode.Dst, paint);
    }

    /// <summary>
    /// The fast way into a frame in memory, unless a clip is in the way. Into the window's frame, pictures wait to be
    /// laid together; into a bake, which is drawn once, they are laid at once.
    /// </summary>
    private QuadBlitter? Blitter()
    {
        if (Frame is not { } frame)
            return null;
        if (_state.Clips == 0)
            return new QuadBlitter(frame, new SKRectI(0, 0, frame.Width, frame.Height), Additive, deferred: !_baking);
        var canvas = ClippedCanvas;
        return canvas.IsClipRect ? new QuadBlitter(frame, canvas.DeviceClipBounds, Additive, !_baking) : null;
    }

    /// <param name="phases">The places within a pixel that the picture may fall on, along each side.</param>
    private void Image(
        Texture texture, Rect area, Color tint, Rect? part = null, int phases = ResampledImages.DefaultPhases)
    {
        tint *= Tint;
        if (tint.A < 0.004f)
            return;

        var cell = part ?? texture.Area;
        if (Blitter() is { } blitter)
        {
            var place = Matrix3x2.CreateTranslation(-cell.Min) * Matrix3x2.CreateScale(area.Size / cell.Size)
                * Matrix3x2.CreateTranslation(area.Min);
            if (_baking)
                blitter.Draw(texture.Pixels, cell, place * Matrix, tint);
            else
                ResampledImages.Draw(blitter, texture, cell, place * Matrix, tint, phases);
            return;
        }
        var color = tint.ToSkia();
        var paint = ImagePaint(tint, color.WithAlpha(255) == SKColors.White ? null : TintFilter(color));
        Canvas.DrawImage(texture.Image, cell.ToSkia(), area.ToSkia(), Smooth, paint);
    }

    private SKPaint ImagePaint(Color color, SKColorFilter? filter)
    {
        _imagePaint.Color = color.ToSkia();
        _imagePaint.ColorFilter = filter;
        _imagePaint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return _imagePaint;
    }

    private static SKColorFilter TintFilter(SKColor color)
    {
        // Five bits a channel, so that a tint that changes smoothly soon finds its filters made.
        var key = (uint)color | 0xFF070707;
        if (TintFilters.TryGetValue(key, out var filter))
            return filter;
        if (TintFilters.Count >= TintFilterLimit)
            TintFilters.Clear();
        return TintFilters[key] = SKColorFilter.CreateBlendMode(new SKColor(key), SKBlendMode.Modulate);
    }
}
