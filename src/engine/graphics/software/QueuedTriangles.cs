using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// Triangles of Skia's with colours at their corners that wait in the <see cref="BlitQueue"/>, such as a trail's.
/// Skia fills them without smoothing, each pixel by whether its centre lies inside, so a core may draw them clipped
/// to its band and the frame comes out the same. Unlike a stroke, they never keep the bands from being cut.
/// </summary>
internal readonly struct QueuedTriangles : IDisposable
{
    /// <summary>Far past any frame, and far from the largest number.</summary>
    private const int Farthest = 1 << 24;

    private readonly SKVertices _triangles;
    private readonly SKMatrix _matrix;
    private readonly SKColor _color;
    private readonly SKBlendMode _blend;

    /// <param name="triangles">Owned from here on, and disposed once they are drawn.</param>
    /// <param name="corners">Every corner of the triangles, in the units of the matrix.</param>
    public QueuedTriangles(SKVertices triangles, Matrix3x2 matrix, ReadOnlySpan<SKPoint> corners, SKPaint paint)
    {
        (_triangles, _matrix, _color, _blend) = (triangles, matrix.ToSkia(), paint.Color, paint.BlendMode);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(new Vector2(corner.X, corner.Y), matrix);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        // A pixel to spare on each side; whatever is not a number reaches everywhere.
        var finite = float.IsFinite(min.X + min.Y + max.X + max.Y);
        (Top, Bottom) = finite
            ? ((int)Math.Clamp(MathF.Floor(min.Y) - 1, -1, Farthest),
                (int)Math.Clamp(MathF.Ceiling(max.Y) + 1, -1, Farthest))
            : (-1, Farthest);
        Cost = finite ? Math.Min((max.X - min.X + 2) * (max.Y - min.Y + 2), Farthest) : Farthest;
    }

    /// <summary>The first row that the triangles may touch, from the top of the frame.</summary>
    public int Top { get; }

    /// <summary>The row past the last that they may touch.</summary>
    public int Bottom { get; }

    /// <summary>About how many pixels they cost to lay.</summary>
    public float Cost { get; }

    /// <summary>Draws the rows from one to another as the painter would have, with a paint that smooths nothing.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, int from, int to)
    {
        (paint.Color, paint.BlendMode) = (_color, _blend);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(-Farthest, from, Farthest, to));
        canvas.SetMatrix(_matrix);
        canvas.DrawVertices(_triangles, SKBlendMode.Dst, paint);
        canvas.Restore();
    }

    public void Dispose() => _triangles.Dispose();
}
