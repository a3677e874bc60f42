using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// A line, ring, arc or disc that the engine lays itself, each pixel by how far its centre lies from the shape. A
/// pixel's colour so depends on nothing but the shape, and any band of rows may be drawn on its own: the lines of a
/// bolt or a sight, the dashes of a ring, and rings too tall for one band, are laid by every core on its own rows like
/// the pictures round them, where Skia, which builds its pipeline for each, drew them one by one.
/// </summary>
internal readonly unsafe struct SmoothStroke
{
    /// <summary>
    /// Thinner than this, a line is Skia's, which thins it by fading: a pixel's distance says too little.
    /// </summary>
    private const float LeastHalfWidth = 0.5f;

    /// <summary>Below this radius a disc is Skia's: it is a dot, whose cover is not a matter of distance.</summary>
    private const float LeastRadius = 1;

    /// <summary>How far from square a matrix may be and still turn circles into circles.</summary>
    private const float Skew = 1e-4f;

    /// <summary>Beyond the shape's edge, the pixels whose centres may still be touched, with one to spare.</summary>
    private const float Margin = 1.5f;

    private readonly Form _form;

    /// <summary>A line's first end, or the centre of a ring, arc or disc.</summary>
    private readonly Vector2 _from;

    /// <summary>A line's last end.</summary>
    private readonly Vector2 _to;

    /// <summary>Half of the stroke's width, in pixels; none for a disc.</summary>
    private readonly float _half;

    /// <summary>A ring's, arc's or disc's radius, in pixels.</summary>
    private readonly float _radius;

    /// <summary>Where an arc starts, as the least of its angles on the frame, and how far it turns.</summary>
    private readonly float _start, _sweep;

    /// <summary>The ends of an arc.</summary>
    private readonly Vector2 _first, _last;

    /// <summary>The pixels that the shape may touch.</summary>
    private readonly SKRect _box;

    /// <summary>The colour premultiplied, as 0 to 255 for each of alpha, red, green and blue.</summary>
    private readonly Vector4 _color;

    private readonly bool _additive;

    private SmoothStroke(
        Form form, Vector2 from, Vector2 to, float half, float radius, (float Start, float Sweep) arc, SKPaint paint)
    {
        (_form, _from, _to, _half, _radius) = (form, from, to, half, radius);
        (_start, _sweep) = arc;
        (_first, _last) = (from + radius * Around(_start), from + radius * Around(_start + _sweep));
        _additive = paint.BlendMode == SKBlendMode.Plus;
        var alpha = paint.Color.Alpha / 255f;
        _color = new Vector4(paint.Color.Alpha, paint.Color.Red * alpha, paint.Color.Green * alpha,
            paint.Color.Blue * alpha);
        _box = Box();
    }

    private enum Form
    {
        /// <summary>A line with round ends.</summary>
        Capsule,

        /// <summary>A line with flat ends.</summary>
        Bar,
        Ring,

        /// <summary>A part of a ring, with round ends.</summary>
        Arc,
        Disc,
    }

    /// <summary>About how many pixels it touches.</summary>
    public float Cost => _form switch
    {
        Form.Capsule or Form.Bar => (Vector2.Distance(_from, _to) + 2 * _half + 2) * (2 * _half + 2),
        Form.Ring => MathF.Tau * _radius * (2 * _half + 2),
        Form.Arc => (_sweep * _radius + 2 * _half + 2) * (2 * _half + 2),
        _ => MathF.PI * (_radius + 1) * (_radius + 1),
    };

    /// <summary>
    /// Takes a line, circle or arc of the painter's, in the units of the matrix, when it is one that this lays: a line
    /// with round or flat ends, a circle stroked or filled, or an arc of a circle with round ends, plainly or added,
    /// under a matrix that keeps circles round.
    /// </summary>
    public static bool TryMake(
        QueuedStroke.Shape shape, Matrix3x2 matrix, SKRect points, float start, float sweep, SKPaint paint,
        out SmoothStroke stroke)
    {
        stroke = default;
        var (across, down) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        var scale = across.Length();
        var square = MathF.Abs(down.Length() - scale) <= Skew * scale
            && MathF.Abs(Vector2.Dot(across, down)) <= Skew * scale * scale;
        var half = paint.StrokeWidth * scale / 2;
        if (!square || paint.BlendMode is not (SKBlendMode.Plus or SKBlendMode.SrcOver))
            return false;

        switch (shape)
        {
            case QueuedStroke.Shape.Line:
                Form? line = paint.StrokeCap switch
                {
                    SKStrokeCap.Round => Form.Capsule,
                    SKStrokeCap.Butt => Form.Bar,
                    _ => null,
                };
                if (line is null || !(half >= LeastHalfWidth))
                    return false;
                stroke = new SmoothStroke(line.Value, Vector2.Transform(new(points.Left, points.Top), matrix),
                    Vector2.Transform(new(points.Right, points.Bottom), matrix), half, 0, default, paint);
                break;

            case QueuedStroke.Shape.Circle:
                var (centre, radius) = (Vector2.Transform(new(points.Left, points.Top), matrix), points.Right * scale);
                var ring = paint.Style == SKPaintStyle.Stroke;
                if (!ring && paint.Style != SKPaintStyle.Fill || !(radius >= LeastRadius)
                    || ring && !(half >= LeastHalfWidth))
                    return false;
                stroke = new SmoothStroke(ring ? Form.Ring : Form.Disc, centre, centre, ring ? half : 0, radius,
                    default, paint);
                break;

            default:
                // Angles go as in the oval's own units; a matrix that mirrors turns them the other way on the frame.
                var round = MathF.Abs(points.Width - points.Height) <= Skew * MathF.Abs(points.Width);
                if (!round || paint.StrokeCap != SKStrokeCap.Round || paint.Style != SKPaintStyle.Stroke
                    || !(half >= LeastHalfWidth) || !(MathF.Abs(sweep) > 0.01f))
                    return false;
                var middle = new Vector2(points.MidX, points.MidY);
                var (onFrame, arcRadius) = (Vector2.Transform(middle, matrix), points.Width / 2 * scale);
                var begins = Vector2.Transform(
                    middle + points.Width / 2 * Around(float.DegreesToRadians(start)), matrix);
                var mirrored = matrix.GetDeterminant() < 0;
                var turn = float.DegreesToRadians(Math.Clamp(mirrored ? -sweep : sweep, -360, 360));
                var first = MathF.Atan2(begins.Y - onFrame.Y, begins.X - onFrame.X);
                var arc = turn < 0 ? (first + turn, -turn) : (first, turn);
                if (!(arcRadius >= LeastRadius))
                    return false;
                stroke = new SmoothStroke(MathF.Abs(turn) >= MathF.Tau ? Form.Ring : Form.Arc, onFrame, onFrame, half,
                    arcRadius, arc, paint);
                break;
        }
        return float.IsFinite(stroke._box.Left + stroke._box.Top + stroke._box.Right + stroke._box.Bottom);
    }

    /// <summary>Lays the rows from one to another of the frame.</summary>
    public void Draw(PixelBuffer target, int from, int to)
    {
        var (top, bottom) = ((int)MathF.Floor(_box.Top), (int)MathF.Ceiling(_box.Bottom));
        var (left, right) = (MathF.Max(_box.Left, 0), MathF.Min(_box.Right, target.Width));
        for (var y = Math.Max(Math.Max(from, top), 0); y < Math.Min(Math.Min(to, bottom), target.Height); y++)
        {
            var row = target.Row(y);
            var centreY = y + 0.5f;
            var hollow = _form is Form.Ring or Form.Arc;
            if (hollow && Chord(_radius - _half - 0.5f, centreY, _from) is (var inner, var innerEnd))
            {
                var (outer, outerEnd) = Chord(_radius + _half + 0.5f, centreY, _from) ?? (inner, innerEnd);
                Lay(row, target.Width, centreY, MathF.Max(outer, left), MathF.Min(inner, right));
                Lay(row, target.Width, centreY, MathF.Max(innerEnd, left), MathF.Min(outerEnd, right));
            }
            else if (Span(centreY) is (var start, var end))
                Lay(row, target.Width, centreY, MathF.Max(start, left), MathF.Min(end, right));
        }
    }

    /// <summary>The pixels that the shape may touch.</summary>
    private SKRect Box()
    {
        var reach = _half + Margin;
        switch (_form)
        {
            case Form.Capsule or Form.Bar:
                var (low, high) = (Vector2.Min(_from, _to) - new Vector2(reach),
                    Vector2.Max(_from, _to) + new Vector2(reach));
                return new SKRect(low.X, low.Y, high.X, high.Y);
            case Form.Arc:
                // Its ends, and where it passes the left, top, right and bottom of its circle.
                var (min, max) = (Vector2.Min(_first, _last), Vector2.Max(_first, _last));
                for (var quarter = 0; quarter < 4; quarter++)
                {
                    var angle = quarter * MathF.PI / 2;
                    if (Maths.Repeat(angle - _start, MathF.Tau) <= _sweep)
                    {
                        var point = _from + _radius * Around(angle);
                        (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                    }
                }
                return new SKRect(min.X - reach, min.Y - reach, max.X + reach, max.Y + reach);
            default:
                var outer = _radius + reach;
                return new SKRect(_from.X - outer, _from.Y - outer, _from.X + outer, _from.Y + outer);
        }
    }

    /// <summary>Where along a row the shape may touch, as pixels' centres.</summary>
    private (float Left, float Right)? Span(float y)
    {
        if (_form is not (Form.Capsule or Form.Bar))
            return Chord(_radius + _half + 0.5f, y, _from);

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

    private static Vector2 Around(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private static (float Left, float Right)? Chord(float radius, float y, Vector2 centre)
    {
        var rise = y - centre.Y;
        if (!(radius > 0) || MathF.Abs(rise) >= radius)
            return null;
        var run = MathF.Sqrt(radius * radius - rise * rise);
        return (centre.X - run, centre.X + run);
    }

    /// <summary>Lays the pixels of a row whose centres lie from one place to another, and those next to them.</summary>
    private void Lay(uint* row, int width, float y, float left, float right)
    {
        var (first, last) = ((int)MathF.Max(MathF.Ceiling(left - 0.5f) - 1, MathF.Floor(_box.Left)),
            (int)MathF.Min(MathF.Floor(right - 0.5f) + 1, MathF.Ceiling(_box.Right) - 1));
        for (var x = Math.Max(first, 0); x <= Math.Min(last, width - 1); x++)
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
            case Form.Arc:
                // Beside the arc, the distance to its circle; past its ends, to the nearer end.
                var offset = point - _from;
                var angle = Maths.Repeat(MathF.Atan2(offset.Y, offset.X) - _start, MathF.Tau);
                var apart = angle <= _sweep
                    ? MathF.Abs(offset.Length() - _radius)
                    : MathF.Min(Vector2.Distance(point, _first), Vector2.Distance(point, _last));
                return Across(apart, _half);
            default:
                var line = _to - _from;
                var length = line.Length();
                if (length == 0)
                    return _form == Form.Capsule ? Across(Vector2.Distance(point, _from), _half) : 0;
                var along = Vector2.Dot(point - _from, line) / length;
                var side = MathF.Abs(line.X * (point.Y - _from.Y) - line.Y * (point.X - _from.X)) / length;
                if (_form == Form.Bar)
                    return Across(side, _half)
                        * Math.Clamp(MathF.Min(along + 0.5f, length) - MathF.Max(along - 0.5f, 0), 0, 1);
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
