using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// A line, ring, arc or outline of Skia's that waits in the <see cref="BlitQueue"/>, with all of its paint, so that
/// any core may draw it. It is drawn whole, never clipped to a band: Skia's edges come out otherwise when clipped. So
/// the rows that it may touch are kept, and bands are cut only between strokes.
/// </summary>
internal readonly struct QueuedStroke
{
    /// <summary>Pixels beyond the geometry that smoothing may touch, with some to spare.</summary>
    private const float Smoothing = 3;

    /// <summary>Far past any frame, and far from the largest number.</summary>
    private const int Farthest = 1 << 24;

    private readonly Shape _shape;
    private readonly SKMatrix _matrix;
    /// <summary>A line's two ends, a circle's centre and radius, or an arc's oval.</summary>
    private readonly SKRect _points;
    private readonly float _start;
    private readonly float _sweep;
    private readonly SKColor _color;
    private readonly SKBlendMode _blend;
    private readonly SKPaintStyle _style;
    private readonly float _width;
    private readonly SKStrokeCap _cap;
    private readonly SKStrokeJoin _join;
    private readonly SmoothStroke _smooth;

    /// <summary>The outline of a shape, which its owner keeps until the strokes that wait are laid.</summary>
    private readonly SKPath? _path;

    private QueuedStroke(Shape shape, Matrix3x2 matrix, SKRect points, float start, float sweep, SKPaint paint)
    {
        (_shape, _matrix, _points, _start, _sweep) = (shape, matrix.ToSkia(), points, start, sweep);
        (_color, _blend, _style, _width) = (paint.Color, paint.BlendMode, paint.Style, paint.StrokeWidth);
        (_cap, _join) = (paint.StrokeCap, paint.StrokeJoin);
        Banded = SmoothStroke.TryMake(shape, matrix, points, start, sweep, paint, out _smooth);

        // Square ends reach out by up to the whole width, which the stretch of the matrix may lengthen. A line is
        // stroked whatever the style, and a filled circle only gains a margin from a width it does not use.
        var stretch = Stretch(matrix);
        var reach = _width * stretch + Smoothing;
        float top, bottom;
        if (shape == Shape.Line)
        {
            var (from, to) = (Vector2.Transform(new(points.Left, points.Top), matrix).Y,
                Vector2.Transform(new(points.Right, points.Bottom), matrix).Y);
            (top, bottom) = (Math.Min(from, to) - reach, Math.Max(from, to) + reach);
        }
        else
        {
            // A circle keeps its centre and radius in the first three numbers, as the canvas takes them.
            var oval = shape == Shape.Circle
                ? new SKRect(points.Left - points.Right, points.Top - points.Right, points.Left + points.Right,
                    points.Top + points.Right)
                : points;
            var (low, high) = Reached(matrix, oval, start, shape == Shape.Circle ? 360 : sweep);
            (top, bottom) = (low - reach, high + reach);
        }
        (Top, Bottom) = Rows(top, bottom);
    }

    private QueuedStroke(Matrix3x2 matrix, SKPath path, SKPaint paint)
    {
        (_shape, _matrix, _path) = (Shape.Path, matrix.ToSkia(), path);
        (_color, _blend, _style, _width) = (paint.Color, paint.BlendMode, paint.Style, paint.StrokeWidth);
        (_cap, _join) = (paint.StrokeCap, paint.StrokeJoin);

        // A corner's mitre may reach out by the limit's share of the width, and a fill only by its smoothing.
        var stretch = Stretch(matrix);
        var width = _style == SKPaintStyle.Fill ? 0 : _width * (_join == SKStrokeJoin.Miter ? paint.StrokeMiter : 1);
        var reach = width * stretch + Smoothing;
        var box = path.Bounds;
        var (top, bottom) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(box.Left, box.Top), new(box.Right, box.Top),
                     new(box.Left, box.Bottom), new(box.Right, box.Bottom)])
        {
            var row = Vector2.Transform(corner, matrix).Y;
            (top, bottom) = (MathF.Min(top, row - reach), MathF.Max(bottom, row + reach));
        }
        (Top, Bottom) = Rows(top, bottom);
    }

    /// <summary>How far the matrix may lengthen a stroke's width, at most.</summary>
    private static float Stretch(Matrix3x2 matrix) => MathF.Sqrt(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12
        + matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22);

    /// <summary>
    /// The rows from one place to another. What is not a number reaches everywhere, so that it is drawn at once.
    /// </summary>
    private static (int Top, int Bottom) Rows(float top, float bottom) => float.IsFinite(top) && float.IsFinite(bottom)
        ? ((int)Math.Clamp(MathF.Floor(top), -1, Farthest), (int)Math.Clamp(MathF.Ceiling(bottom) + 1, -1, Farthest))
        : (-1, Farthest);

    /// <summary>
    /// The least and greatest rows that the middle of an arc reaches: its ends, and the top and bottom of its oval
    /// where the arc passes them. A dash of a large ring so takes only the rows it crosses.
    /// </summary>
    private static (float Low, float High) Reached(Matrix3x2 matrix, SKRect oval, float start, float sweep)
    {
        // Along the arc, the row is the centre's plus a cos t + b sin t. An oval turned inside out is taken whole.
        var centre = Vector2.Transform(new Vector2(oval.MidX, oval.MidY), matrix).Y;
        var (a, b) = (matrix.M12 * Math.Abs(oval.Width) / 2, matrix.M22 * Math.Abs(oval.Height) / 2);
        var amplitude = MathF.Sqrt(a * a + b * b);
        if (!(MathF.Abs(sweep) < 360) || oval.Width < 0 || oval.Height < 0)
            return (centre - amplitude, centre + amplitude);
        var (from, to) = (float.DegreesToRadians(Math.Min(start, start + sweep)),
            float.DegreesToRadians(Math.Max(start, start + sweep)));
        float At(float angle) => a * MathF.Cos(angle) + b * MathF.Sin(angle);
        var (low, high) = (Math.Min(At(from), At(to)), Math.Max(At(from), At(to)));
        var peak = MathF.Atan2(b, a);
        if (Passes(peak))
            high = amplitude;
        if (Passes(peak + MathF.PI))
            low = -amplitude;
        return (centre + low, centre + high);

        // Whether the arc passes an angle, give or take a turn.
        bool Passes(float angle) => from + Maths.Repeat(angle - from, MathF.Tau) <= to;
    }

    public enum Shape
    {
        Line,
        Circle,
        Arc,
        Path,
    }

    /// <summary>
    /// Whether the engine lays it itself, so that each band draws its own rows of it and it never keeps the bands from
    /// being cut, however tall it is.
    /// </summary>
    public bool Banded { get; }

    /// <summary>About how many pixels a banded stroke costs to lay.</summary>
    public float Cost => _smooth.Cost;

    /// <summary>The first row that the stroke may touch, from the top of the frame.</summary>
    public int Top { get; }

    /// <summary>The row past the last that it may touch.</summary>
    public int Bottom { get; }

    public static QueuedStroke Line(Matrix3x2 matrix, Vector2 from, Vector2 to, SKPaint paint) =>
        new(Shape.Line, matrix, new SKRect(from.X, from.Y, to.X, to.Y), 0, 0, paint);

    public static QueuedStroke Circle(Matrix3x2 matrix, Vector2 centre, float radius, SKPaint paint) =>
        new(Shape.Circle, matrix, new SKRect(centre.X, centre.Y, radius, 0), 0, 0, paint);

    public static QueuedStroke Arc(Matrix3x2 matrix, SKRect oval, float start, float sweep, SKPaint paint) =>
        new(Shape.Arc, matrix, oval, start, sweep, paint);

    /// <summary>A shape's outline, filled or stroked as the paint says.</summary>
    public static QueuedStroke Outline(Matrix3x2 matrix, SKPath path, SKPaint paint) => new(matrix, path, paint);

    /// <summary>Lays the rows from one to another of a banded stroke.</summary>
    public void Draw(PixelBuffer target, int from, int to) => _smooth.Draw(target, from, to);

    /// <summary>Draws as the painter would have, with a paint of the caller's that has nothing else set.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        (paint.Color, paint.BlendMode, paint.Style, paint.StrokeWidth) = (_color, _blend, _style, _width);
        (paint.StrokeCap, paint.StrokeJoin) = (_cap, _join);
        canvas.SetMatrix(_matrix);
        switch (_shape)
        {
            case Shape.Line:
                canvas.DrawLine(_points.Left, _points.Top, _points.Right, _points.Bottom, paint);
                break;
            case Shape.Circle:
                canvas.DrawCircle(_points.Left, _points.Top, _points.Right, paint);
                break;
            case Shape.Arc:
                canvas.DrawArc(_points, _start, _sweep, useCenter: false, paint);
                break;
            default:
                canvas.DrawPath(_path, paint);
                break;
        }
    }
}
