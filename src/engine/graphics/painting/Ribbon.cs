using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>A band with soft edges whose width and colour change from point to point.</summary>
public sealed class Ribbon
{
    private const int Lanes = 4;

    private readonly (Vector2 Position, float Width, Color Color)[] _points;
    private readonly SKPoint[] _vertices;
    private readonly SKColor[] _colors;
    private readonly ushort[] _indices;
    private int _count;

    public Ribbon(int capacity)
    {
        _points = new (Vector2, float, Color)[capacity];
        _vertices = new SKPoint[capacity * Lanes];
        _colors = new SKColor[capacity * Lanes];
        _indices =
        [
            .. from corner in Enumerable.Range(0, (capacity - 1) * Lanes)
               where corner % Lanes != Lanes - 1
               from step in new[] { 0, 1, Lanes, 1, Lanes + 1, Lanes }
               select (ushort)(corner + step),
        ];
    }

    /// <summary>The share of the width that fades out.</summary>
    public float Softness { get; set; } = 0.25f;

    public void Clear() => _count = 0;

    public void Add(Vector2 position, float width, Color color)
    {
        if (_count < _points.Length)
            _points[_count++] = (position, width, color);
    }

    /// <summary>The corners of the last triangles made, in the ribbon's own units.</summary>
    internal ReadOnlySpan<SKPoint> Corners => _vertices;

    /// <summary>The triangles to draw, with soft edges made of their colours; null when there are none.</summary>
    internal SKVertices? Triangles(Color tint)
    {
        if (_count < 2)
            return null;

        ReadOnlySpan<float> lanes = [-0.5f, (Softness - 1) / 2, (1 - Softness) / 2, 0.5f];
        for (var slot = 0; slot < _points.Length; slot++)
        {
            // The arrays are drawn whole, so the unused slots fold onto the last point.
            var i = Math.Min(slot, _count - 1);
            var (position, width, color) = _points[i];
            var (before, after) = (_points[Math.Max(i - 1, 0)], _points[Math.Min(i + 1, _count - 1)]);
            var along = (after.Position - before.Position).Normalized;
            var solid = (color * tint).ToSkia();
            for (var lane = 0; lane < Lanes; lane++)
            {
                var vertex = position + new Vector2(-along.Y, along.X) * width * lanes[lane];
                _vertices[slot * Lanes + lane] = new SKPoint(vertex.X, vertex.Y);
                _colors[slot * Lanes + lane] = lane is 0 or Lanes - 1 ? solid.WithAlpha(0) : solid;
            }
        }
        return SKVertices.CreateCopy(SKVertexMode.Triangles, _vertices, null, _colors, _indices);
    }
}
