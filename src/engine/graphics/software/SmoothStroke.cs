using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// A line, ring or disc that the engine lays itself, each pixel by how far its centre lies from the shape. A pixel's
/// colour so depends on nothing but the shape, and any band of rows may be drawn on its own: the lines of a bolt or a
/// sight, and rings too tall for one band, are laid by every core on its own rows like the pictures round them, where
/// Skia, which builds its pipeline for each, drew them one by one. The edges differ from Skia's by a few levels.
/// </summary>
internal readonly unsafe struct SmoothStroke
{
    /// <summary>Thinner than this, a line is Skia's, which thins it by fading: a pixel's distance says too little.</summary>
    private const float LeastHalfWidth = 0.5f;

    /// <summary>Below this radius a disc is Skia's: it is a dot, whose cover is not a matter of distance.</summary>
    private const float LeastRadius = 1;

    /// <summary>How far from square a matrix may be and still turn circles into circles.</summary>
    private const float Skew = 1e-4f;

    private readonly Form _form;
    private readonly Vector2 _from;
    private readonly Vector2 _to;

    /// <summary>Half of the line's or ring's width, in pixels.</summary>
    private readonly float _half;

    /// <summary>A ring's or disc's radius, in pixels.</summary>
    private readonly float _radius;

    /// <summary>The colour premultiplied, as 0 to 255 for each of alpha, red, green and blue.</summary>
    private readonly Vector4 _color;

    private readonly bool _additive;

    private SmoothStroke(Form form, Vector2 from, Vector2 to, float half, float radius, SKColor color, bool additive)
    {
        (_form, _from, _to, _half, _radius, _additive) = (form, from, to, half, radius, additive);
        var alpha = color.Alpha / 255f;
        _color = new Vector4(color.Alpha, color.Red * alpha, color.Green * alpha, color.Blue * alpha);
    }

    private enum Form
    {
        /// <summary>A line with round ends.</summary>
        Capsule,

        /// <summary>A line with flat ends.</summary>
        Bar,
        Ring,
        Disc,
    }

    /// <summary>About how many pixels it touches.</summary>
    public float Cost => _form switch
    {
        Form.Capsule or Form.Bar => (Vector2.Distance(_from, _to) + 2 * _half + 2) * (2 * _half + 2),
        Form.Ring => MathF.Tau * _radius * (2 * _half + 2),
        _ => MathF.PI * (_radius + 1) * (_radius + 1),
    };

    /// <summary>
    /// Takes a line or circle of the painter's, in the units of the matrix, when it is one that this lays: a line with
    /// round or flat ends or a circle, stroked or filled, plainly or added, under a matrix that keeps circles round.
    /// </summary>
    public static bool TryMake(
        QueuedStroke.Shape shape, Matrix3x2 matrix, SKRect points, SKPaint paint, out SmoothStroke stroke)
    {
        stroke = default;
        var additive = paint.BlendMode == SKBlendMode.Plus;
        if (!additive && paint.BlendMode != SKBlendMode.SrcOver || shape == QueuedStroke.Shape.Arc)
            return false;
        var (across, down) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        var scale = across.Length();
        if (!(MathF.Abs(down.Length() - scale) <= Skew * scale && MathF.Abs(Vector2.Dot(across, down)) <= Skew * scale
                * scale))
            return false;

        var half = paint.StrokeWidth * scale / 2;
        if (shape == QueuedStroke.Shape.Line)
        {
            var form = paint.StrokeCap switch
            {
                SKStrokeCap.Round => Form.Capsule,
                SKStrokeCap.Butt => Form.Bar,
                _ => (Form?)null,
            };
            if (form is not { } line || !(half >= LeastHalfWidth))
                return false;
            stroke = new SmoothStroke(line, Vector2.Transform(new(points.Left, points.Top), matrix),
                Vector2.Transform(new(points.Right, points.Bottom), matrix), half, 0, paint.Color, additive);
            return stroke.IsFinite;
        }

        var (centre, radius) = (Vector2.Transform(new(points.Left, points.Top), matrix), points.Right * scale);
        var ring = paint.Style == SKPaintStyle.Stroke;
        if (!ring && paint.Style != SKPaintStyle.Fill || !(radius >= LeastRadius) || ring && !(half >= LeastHalfWidth))
            return false;
        stroke = new SmoothStroke(ring ? Form.Ring : Form.Disc, centre, centre, ring ? half : 0, radius, paint.Color,
            additive);
        return stroke.IsFinite;
    }

    private bool IsFinite => float.IsFinite(_from.X + _from.Y + _to.X + _to.Y + _half + _radius);

    /// <summary>Lays the rows from one to another of the frame.</summary>
    public void Draw(PixelBuffer target, int from, int to)
    {
        var (top, bottom) = Rows();
        for (var y = Math.Max(Math.Max(from, top), 0); y < Math.Min(Math.Min(to, bottom), target.Height); y++)
        {
            var row = target.Row(y);
            var centreY = y + 0.5f;
            if (_form == Form.Ring && Chord(_radius - _half - 0.5f, centreY) is (var inner, var innerEnd))
            {
                var (outer, outerEnd) = Chord(_radius + _half + 0.5f, centreY) ?? (inner, innerEnd);
                Lay(row, target.Width, centreY, outer, inner);
                Lay(row, target.Width, centreY, innerEnd, outerEnd);
            }
            else if (Span(centreY) is (var left, var right))
                Lay(row, target.Width, centreY, left, right);
        }
    }

    /// <summary>The rows that the shape may touch.</summary>
    private (int Top, int Bottom) Rows()
    {
        var reach = _form is Form.Capsule or Form.Bar ? _half + 1.5f : _radius + _half + 1.5f;
        return ((int)MathF.Floor(MathF.Min(_from.Y, _to.Y) - reach),
            (int)MathF.Ceiling(MathF.Max(_from.Y, _to.Y) + reach));
    }

    /// <summary>Where along a row the shape may touch, as pixels' centres.</summary>
    private (float Left, float Right)? Span(float y)
    {
        if (_form is Form.Ring or Form.Disc)
            return Chord(_radius + _half + 0.5f, y);

        // The line's sides, half a pixel out, and its ends: a round end's circle, or half a pixel past a flat end.
        var reach = _half + 0.5f;
        var along = _to == _from ? Vector2.UnitX : Vector2.Normalize(_to - _from);
        var (side, past) = (new Vector2(-along.Y, along.X) * reach, _form == Form.Bar ? along * 0.5f : Vector2.Zero);
        var (a, b) = (_from - past, _to + past);
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        Cross(a + side, b + side);
        Cross(b + side, b - side);
        Cross(b - side, a - side);
        Cross(a - side, a + side);
        if (_form == Form.Capsule)
        {
            foreach (var end in (ReadOnlySpan<Vector2>)[_from, _to])
            {
                if (Chord(reach, y, end) is (var l, var r))
                    (left, right) = (MathF.Min(left, l), MathF.Max(right, r));
            }
        }
        return left <= right ? (left, right) : null;

        void Cross(Vector2 p, Vector2 q)
        {
            if (MathF.Min(p.Y, q.Y) > y || MathF.Max(p.Y, q.Y) < y)
                return;
            var x = p.Y == q.Y ? MathF.Min(p.X, q.X) : p.X + (q.X - p.X) * (y - p.Y) / (q.Y - p.Y);
            var x2 = p.Y == q.Y ? MathF.Max(p.X, q.X) : x;
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x2));
        }
    }

    private (float Left, float Right)? Chord(float radius, float y) => Chord(radius, y, _from);

    private static (float Left, float Right)? Chord(float radius, float y, Vector2 centre)
    {
        var rise = y - centre.Y;
        if (!(radius > 0) || MathF.Abs(rise) >= radius)
            return null;
        var run = MathF.Sqrt(radius * radius - rise * rise);
        return (centre.X - run, centre.X + run);
    }

    /// <summary>Lays the pixels of a row whose centres lie from one place to another.</summary>
    private void Lay(uint* row, int width, float y, float left, float right)
    {
        var (first, last) = ((int)MathF.Max(MathF.Ceiling(left - 0.5f) - 1, 0),
            (int)MathF.Min(MathF.Floor(right - 0.5f) + 1, width - 1));
        for (var x = first; x <= last; x++)
        {
            var cover = Cover(new Vector2(x + 0.5f, y));
            if (cover > 0)
                row[x] = Blend(row[x], cover);
        }
    }

    /// <summary>How much of a pixel the shape covers, from how far the pixel's centre lies from it.</summary>
    private float Cover(Vector2 point)
    {
        switch (_form)
        {
            case Form.Disc:
                return Math.Clamp(_radius + 0.5f - Vector2.Distance(point, _from), 0, 1);
            case Form.Ring:
                return Across(MathF.Abs(Vector2.Distance(point, _from) - _radius), _half);
            default:
                var line = _to - _from;
                var length = line.Length();
                if (length == 0)
                    return _form == Form.Capsule ? Across(Vector2.Distance(point, _from), _half) : 0;
                var along = Vector2.Dot(point - _from, line) / length;
                var side = MathF.Abs(line.X * (point.Y - _from.Y) - line.Y * (point.X - _from.X)) / length;
                if (_form == Form.Bar)
                    return Across(side, _half) * Math.Clamp(MathF.Min(along + 0.5f, length) - MathF.Max(along - 0.5f, 0), 0, 1);
                var beyond = along < 0 ? -along : along > length ? along - length : 0;
                return Across(beyond == 0 ? side : MathF.Sqrt(side * side + beyond * beyond), _half);
        }
    }

    /// <summary>
    /// How much of a pixel a band of that half width covers when its middle lies so far from the pixel's centre:
    /// the overlap of the pixel's width with the band's.
    /// </summary>
    private static float Across(float distance, float half) =>
        Math.Clamp(MathF.Min(distance + 0.5f, half) - MathF.Max(distance - 0.5f, -half), 0, 1);

    private uint Blend(uint pixel, float cover)
    {
        var source = _color * cover;
        var under = new Vector4(pixel >> 24, (pixel >> 16) & 0xff, (pixel >> 8) & 0xff, pixel & 0xff);
        var laid = _additive
            ? Vector4.Min(source + under, new Vector4(255))
            : source + under * (1 - source.X / 255);
        var rounded = laid + new Vector4(0.5f);
        return ((uint)rounded.X << 24) | ((uint)rounded.Y << 16) | ((uint)rounded.Z << 8) | (uint)rounded.W;
    }
}
