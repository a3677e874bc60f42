using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>Many small shapes drawn in a few calls. Fill it, then hand it to <see cref="Painter.Batch"/>.</summary>
public sealed class SpriteBatch
{
    // Skia draws whole arrays, so a batch is cut into runs whose lengths are powers of two.
    private static readonly Run[] Runs = [.. Enumerable.Range(0, 9).Select(power => new Run(1 << power))];

    private readonly List<(ParticleShape Shape, Vector2 Position, float Size, float Yaw, Color Color)> _items = [];

    public void Clear() => _items.Clear();

    /// <param name="size">The shape's height.</param>
    public void Add(ParticleShape shape, Vector2 position, float size, float yaw, Color color) =>
        _items.Add((shape, position, size, yaw, color));

    internal void Draw(SKCanvas canvas, SKPaint paint, Matrix3x2 matrix, Color tint)
    {
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        var turn = MathF.Atan2(matrix.M12, matrix.M11);
        for (var done = 0; done < _items.Count;)
        {
            var run = Runs[Math.Min(int.Log2(_items.Count - done), Runs.Length - 1)];
            for (var i = 0; i < run.Cells.Length; i++)
            {
                var (shape, position, size, yaw, color) = _items[done++];
                var cell = ParticleAtlas.Cell(shape, size * pixelsPerUnit);
                var at = Vector2.Transform(position, matrix);
                run.Cells[i] = cell;
                run.Colors[i] = (color * tint).ToSkia();
                run.Places[i] = SKRotationScaleMatrix.Create(
                    size * pixelsPerUnit / (cell.Height - 2), turn + float.DegreesToRadians(yaw),
                    at.X, at.Y, cell.Width / 2, cell.Height / 2);
            }
            canvas.DrawAtlas(ParticleAtlas.Image, run.Cells, run.Places, run.Colors, SKBlendMode.Modulate, Painter.Smooth, paint);
        }
    }

    private sealed class Run(int length)
    {
        public SKRect[] Cells { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
