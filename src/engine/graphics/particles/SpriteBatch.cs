using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>Many small shapes drawn in a few calls. Fill it, then hand it to <see cref="Painter.Batch"/>.</summary>
public sealed class SpriteBatch
{
    // Skia draws whole arrays, so a batch is cut into runs whose lengths are powers of two.
    private static readonly Run[] Runs = [.. Enumerable.Range(0, 9).Select(power => new Run(1 << power))];

    private readonly List<(ParticleShape Shape, Vector2 Position, float Size, float Yaw, Color Color)> _items = [];

    /// <summary>
    /// Rounds the sizes to half a pixel and the places to whole ones, so that shapes that only grow and shrink are
    /// each resampled once for a size and then copied. Faint shapes lose nothing by it.
    /// </summary>
    public bool SnapSizes { get; init; }

    public void Clear() => _items.Clear();

    /// <param name="size">The shape's height.</param>
    public void Add(ParticleShape shape, Vector2 position, float size, float yaw, Color color) =>
        _items.Add((shape, position, size, yaw, color));

    internal void Draw(QuadBlitter blitter, Matrix3x2 view, Color tint)
    {
        var atlas = ParticleAtlas.Texture;
        for (var i = 0; i < _items.Count; i++)
        {
            var (cell, place) = Place(i, view);
            var (toTarget, color) = (Matrix3x2.CreateTranslation(-cell.Min) * place, _items[i].Color * tint);
            if (SnapSizes)
                ResampledImages.Draw(blitter, atlas, cell, toTarget, color, phases: 1);
            else
                blitter.Draw(atlas.Pixels, cell, toTarget, color);
        }
    }

    internal void Draw(SKCanvas canvas, SKPaint paint, Matrix3x2 view, Color tint)
    {
        for (var done = 0; done < _items.Count;)
        {
            var run = Runs[Math.Min(int.Log2(_items.Count - done), Runs.Length - 1)];
            for (var i = 0; i < run.Cells.Length; i++, done++)
            {
                var (cell, place) = Place(done, view);
                run.Cells[i] = cell.ToSkia();
                run.Colors[i] = (_items[done].Color * tint).ToSkia();
                run.Places[i] = new SKRotationScaleMatrix(place.M11, place.M12, place.M31, place.M32);
            }
            canvas.DrawAtlas(
                ParticleAtlas.Texture.Image, run.Cells, run.Places, run.Colors, SKBlendMode.Modulate,
                Painter.Smooth, paint);
        }
    }

    /// <summary>An item's cell in the atlas, and the matrix from that cell's top left corner to the screen.</summary>
    private (Rect Cell, Matrix3x2 Place) Place(int index, Matrix3x2 view)
    {
        var (shape, position, size, yaw, _) = _items[index];
        var pixels = size * MathF.Sqrt(MathF.Abs(view.GetDeterminant()));
        if (SnapSizes)
            pixels = MathF.Round(pixels * 2) / 2;
        var cell = ParticleAtlas.Cell(shape, pixels);
        var place = Matrix3x2.CreateTranslation(-cell.Size / 2)
            * Matrix3x2.CreateScale(pixels / (cell.Height - 2))
            * Matrix3x2.CreateRotation(MathF.Atan2(view.M12, view.M11) + float.DegreesToRadians(yaw))
            * Matrix3x2.CreateTranslation(Vector2.Transform(position, view));
        return (cell, place);
    }

    private sealed class Run(int length)
    {
        public SKRect[] Cells { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
