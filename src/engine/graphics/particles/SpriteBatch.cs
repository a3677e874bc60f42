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
        var (atlas, placing) = (ParticleAtlas.Texture, new Placing(view));
        for (var i = 0; i < _items.Count; i++)
        {
            var (cell, place) = Place(i, ref placing);
            var (toTarget, color) = (Matrix3x2.CreateTranslation(-cell.Min) * place, _items[i].Color * tint);
            if (SnapSizes)
                ResampledImages.Draw(blitter, atlas, cell, toTarget, color, phases: 1);
            else
                blitter.Draw(atlas.Pixels, cell, toTarget, color);
        }
    }

    internal void Draw(SKCanvas canvas, SKPaint paint, Matrix3x2 view, Color tint)
    {
        var placing = new Placing(view);
        for (var done = 0; done < _items.Count;)
        {
            var run = Runs[Math.Min(int.Log2(_items.Count - done), Runs.Length - 1)];
            for (var i = 0; i < run.Cells.Length; i++, done++)
            {
                var (cell, place) = Place(done, ref placing);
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
    private (Rect Cell, Matrix3x2 Place) Place(int index, ref Placing placing)
    {
        var (shape, position, size, yaw, _) = _items[index];
        var pixels = size * placing.PixelsPerUnit;
        if (SnapSizes)
            pixels = MathF.Round(pixels * 2) / 2;
        var cell = ParticleAtlas.Cell(shape, pixels);
        var turn = placing.Turn + float.DegreesToRadians(yaw);
        // Compared bit by bit, so that the matrix made is the one the item would have made itself.
        if (!placing.Posed.HasValue || cell != placing.Cell || Bits(pixels) != Bits(placing.Pixels)
            || Bits(turn) != Bits(placing.Angle))
        {
            placing.Posed = Matrix3x2.CreateTranslation(-cell.Size / 2)
                * Matrix3x2.CreateScale(pixels / (cell.Height - 2))
                * Matrix3x2.CreateRotation(turn);
            (placing.Cell, placing.Pixels, placing.Angle) = (cell, pixels, turn);
        }
        return (cell, placing.Posed.Value * Matrix3x2.CreateTranslation(Vector2.Transform(position, placing.View)));
    }

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    /// <summary>
    /// What is the same for every item of a batch, and the pose of the last item, which the next one often shares:
    /// neighbours in a field keep the same size and turn.
    /// </summary>
    private struct Placing(Matrix3x2 view)
    {
        public readonly Matrix3x2 View = view;
        public readonly float PixelsPerUnit = MathF.Sqrt(MathF.Abs(view.GetDeterminant()));
        public readonly float Turn = MathF.Atan2(view.M12, view.M11);
        public Rect Cell;
        public float Pixels;
        public float Angle;
        public Matrix3x2? Posed;
    }

    private sealed class Run(int length)
    {
        public SKRect[] Cells { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
