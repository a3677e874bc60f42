/*
 * Fills and strokes shapes, lines, rings and arcs in the painter's current matrix, tint and blend
 * mode. A stroke is drawn in passes, halo before core, and StrokePaint sets up the one shared
 * paint anew for each until it returns null. Queued may take a stroke to be laid later with the
 * pictures; otherwise it goes through Canvas, which first lays what waits and so keeps the drawing
 * order. Wide halos in a bake are instead drawn small by a second painter and enlarged.
 */
using SkiaSharp;

namespace Vorlax.Engine;

public sealed partial class Painter
{
    private const int HaloPasses = 2;

    /// <summary>A halo is smooth enough when it is this many pixels wide before it is enlarged.</summary>
    private const float HaloPixels = 6;

    public void FillRect(Rect rect, Color color) => Canvas.DrawRect(rect.ToSkia(), FillPaint(color));

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        var paint = FillPaint(color);
        if (!Queued(QueuedStroke.Circle(Matrix, center, radius, paint)))
            Canvas.DrawCircle(center.X, center.Y, radius, paint);
    }

    /// <summary>
    /// The remembered shape's path is disposed when the store of recent shapes fills up, so the
    /// shape is used at once and not kept.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) =>
        Fill(Shape.Remembered(points, closed: true), color);

    public void Fill(Shape shape, Color color)
    {
        var paint = FillPaint(color);
        if (!Queued(QueuedStroke.Outline(Matrix, shape.Path, paint)))
            Canvas.DrawPath(shape.Path, paint);
    }

    public void StrokePolygon(ReadOnlySpan<Vector2> points, Pen pen, bool closed = true) =>
        Stroke(Shape.Remembered(points, closed), pen);

    public void Stroke(Shape shape, Pen pen)
    {
        // At 20 pixels a unit, a glow of 1 covers 20 pixels, more than 12, so its halo is made 6
        // pixels wide and enlarged. The loop then starts at the core pass, as both halo passes are
        // done.
        var reduced = _baking && Frame is not null && pen.Glow * PixelsPerUnit > 2 * HaloPixels;
        if (reduced)
            StrokeReducedHalo(shape, pen);
        for (var pass = reduced ? HaloPasses : 0; StrokePaint(pen, pass) is { } paint; pass++)
        {
            if (!Queued(QueuedStroke.Outline(Matrix, shape.Path, paint)))
                Canvas.DrawPath(shape.Path, paint);
        }
    }

    public void Line(Vector2 from, Vector2 to, Pen pen)
    {
        for (var pass = 0; StrokePaint(pen, pass) is { } paint; pass++)
        {
            if (!Queued(QueuedStroke.Line(Matrix, from, to, paint)))
                Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        }
    }

    /// <param name="offset">Moves the dashes towards <paramref name="to"/>.</param>
    public void DashedLine(Vector2 from, Vector2 to, Pen pen, float dash, float gap, float offset = 0)
    {
        var (length, direction, period) = (Vector2.Distance(from, to), (to - from).Normalized, dash + gap);
        // Starts up to one period early so that a dash already under way at the beginning is drawn
        // in part. With dash 2, gap 1, offset 1 and length 5, start runs -2, 1, 4: the first is
        // skipped, then come 1 to 3 and 4 to 5, cut at the end.
        for (var start = Maths.Repeat(offset, period) - period; start < length; start += period)
        {
            if (start + dash > 0)
                Line(from + direction * Math.Max(start, 0), from + direction * Math.Min(start + dash, length), pen);
        }
    }

    public void Ring(Vector2 center, float radius, Pen pen)
    {
        for (var pass = 0; StrokePaint(pen, pass) is { } paint; pass++)
        {
            if (!Queued(QueuedStroke.Circle(Matrix, center, radius, paint)))
                Canvas.DrawCircle(center.X, center.Y, radius, paint);
        }
    }

    public void Arc(Vector2 center, float radius, float startAngle, float sweep, Pen pen)
    {
        var oval = Rect.Around(center, new Vector2(2 * radius)).ToSkia();
        var clockwise = YUp ? -1 : 1;
        // Skia counts from the x axis towards positive y, hence the 90 degrees. With y up that
        // turn is mirrored, so both angles change sign: a start of 0 becomes 90, which is still
        // the top.
        var (start, turn) = ((startAngle - 90) * clockwise, sweep * clockwise);
        for (var pass = 0; StrokePaint(pen, pass) is { } paint; pass++)
        {
            if (!Queued(QueuedStroke.Arc(Matrix, oval, start, turn, paint)))
                Canvas.DrawArc(oval, start, turn, useCenter: false, paint);
        }
    }

    /// <param name="filled">The share of the ring that the dashes cover.</param>
    public void DashedRing(Vector2 center, float radius, Pen pen, int dashes, float filled = 0.5f, float startAngle = 0)
    {
        // Four dashes at 0.5 give arcs of 45 degrees starting at 0, 90, 180 and 270. Round caps
        // reach past these ends unless the pen is sharp.
        for (var i = 0; i < dashes; i++)
            Arc(center, radius, startAngle + i * 360f / dashes, filled * 360 / dashes, pen);
    }

    /// <summary>
    /// Leaves a line or ring to be drawn on several cores with the pictures around it, when the frame is in memory
    /// and has no clip, which would cut a stroke differently from a band.
    /// </summary>
    /// <returns>False when it must be drawn now.</returns>
    private bool Queued(in QueuedStroke stroke) =>
        !_baking && _state.Clips == 0 && Frame is { } frame && BlitQueue.TryAdd(frame, stroke);

    /// <summary>Blurring costs by the pixel, so a wide halo is made small and then enlarged.</summary>
    private void StrokeReducedHalo(Shape shape, Pen pen)
    {
        var box = shape.Path.Bounds;
        // The margin holds the blurred stroke, whose widest pass adds a quarter of the glow on
        // each side and blurs with a sigma of 0.4 of it.
        var area = new Rect(box.Left, box.Top, box.Width, box.Height).Inflated(pen.Width + 1.6f * pen.Glow);
        var scale = HaloPixels / pen.Glow;
        var info = new SKImageInfo((int)(area.Width * scale) + 1, (int)(area.Height * scale) + 1);
        using var surface = SKSurface.Create(info);
        // A fresh painter has a white tint and no Frame, so the outer tint is applied just once,
        // when the halo is laid.
        var small = new Painter();
        var matrix = Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(scale);
        small.Begin(surface.Canvas, matrix, YUp, baking: true);
        for (var pass = 0; pass < HaloPasses && small.StrokePaint(pen, pass) is { } paint; pass++)
            small.Canvas.DrawPath(shape.Path, paint);

        // May be disposed on return, because a bake lays its pictures at once.
        using var halo = new Texture(surface.Snapshot());
        Image(halo, new Rect(area.Min, halo.Area.Size / scale), Color.White);
    }

    /// <summary>The paint for each pass of a line, halo first; null once the line is complete.</summary>
    private SKPaint? StrokePaint(Pen pen, int pass)
    {
        // With a glow, passes 0, 1 and 2 give 2, 1 and 0, and pass 3 ends the line. Without one,
        // pass 0 is already the core.
        var halosLeft = (pen.Glow > 0 ? HaloPasses : 0) - pass;
        if (halosLeft < 0 || pen.Width <= 0 || pen.Color.A * Tint.A < 0.004f)
            return null;

        var reach = pen.Glow * halosLeft / HaloPasses;
        var paint = FillPaint(halosLeft == 0 ? pen.Color : pen.Color.Faded((_baking ? 0.6f : 0.22f) / halosLeft));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = pen.Width + reach * (_baking ? 0.5f : 1.2f);
        paint.StrokeCap = pen.Sharp ? SKStrokeCap.Butt : SKStrokeCap.Round;
        paint.StrokeJoin = pen.Sharp && halosLeft == 0 ? SKStrokeJoin.Miter : SKStrokeJoin.Round;
        if (_baking)
        {
            // The null on the core pass matters: FillPaint leaves the mask filter alone, so the
            // blur would otherwise stay on the shared paint for later fills.
            using var blur = halosLeft > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2.5f) : null;
            paint.MaskFilter = blur;
        }
        return paint;
    }
}
