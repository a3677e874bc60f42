using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>Many small shapes drawn in a few calls. Fill it, then hand it to <see cref="Painter.Batch"/>.</summary>
public sealed class SpriteBatch
{
    // Skia draws whole arrays, so a batch is cut into runs whose lengths are powers of two.
    private static readonly Run[] Runs = [.. Enumerable.Range(0, 9).Select(power => new Run(1 << power))];

    /// <summary>The poses kept while a batch of snapped sizes is drawn.</summary>
    private const int PosesKept = 64;

    private readonly List<(ParticleShape Shape, Vector2 Position, float Size, float Yaw, Color Color)> _items = [];
    private readonly Pose[] _poses = new Pose[PosesKept];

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
            if (!SnapSizes)
            {
                blitter.Draw(atlas.Pixels, cell, toTarget, color);
                continue;
            }

            // Items of one pose are copied from one cached picture, which is looked up once.
            ref var copied = ref _poses[placing.Pose].Copied;
            if (copied is not { } again || !ResampledImages.DrawAgain(blitter, again, toTarget.Translation, color))
                ResampledImages.Draw(blitter, atlas, cell, toTarget, color, phases: 1, out copied);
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

    /// <summary>
    /// An item's cell in the atlas, and the matrix from that cell's top left corner to the screen. The item's pose is
    /// left in <see cref="Placing.Pose"/>.
    /// </summary>
    private (Rect Cell, Matrix3x2 Place) Place(int index, ref Placing placing)
    {
        var (shape, position, size, yaw, _) = _items[index];
        var pixels = size * placing.PixelsPerUnit;
        if (SnapSizes)
            pixels = MathF.Round(pixels * 2) / 2;
        var turn = placing.Turn + float.DegreesToRadians(yaw);

        // Compared bit by bit, so that the matrix made is the one the item would have made itself. Sizes snapped to
        // half pixels come back often, so a few poses are kept for them, the last item's looked at first; free sizes
        // seldom repeat but in a run.
        var kept = Math.Min(placing.Posed, SnapSizes ? _poses.Length : 1);
        var found = kept > 0 && _poses[placing.Pose].Is(shape, pixels, turn) ? placing.Pose : -1;
        for (var i = 0; i < kept && found < 0; i++)
        {
            if (_poses[i].Is(shape, pixels, turn))
                found = i;
        }
        if (found < 0)
        {
            found = SnapSizes ? placing.Posed % _poses.Length : 0;
            placing.Posed++;
            var cell = ParticleAtlas.Cell(shape, pixels);
            var matrix = Matrix3x2.CreateTranslation(-cell.Size / 2)
                * Matrix3x2.CreateScale(pixels / (cell.Height - 2))
                * Matrix3x2.CreateRotation(turn);
            _poses[found] = new Pose { Shape = shape, Pixels = pixels, Angle = turn, Cell = cell, Matrix = matrix };
        }
        placing.Pose = found;
        ref var pose = ref _poses[found];
        return (pose.Cell, pose.Matrix * Matrix3x2.CreateTranslation(Vector2.Transform(position, placing.View)));
    }

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    /// <summary>
    /// What is the same for every item of a batch, and how many poses it has made so far: neighbours in a field
    /// often share a size and a turn.
    /// </summary>
    private struct Placing(Matrix3x2 view)
    {
        public readonly Matrix3x2 View = view;
        public readonly float PixelsPerUnit = MathF.Sqrt(MathF.Abs(view.GetDeterminant()));
        public readonly float Turn = MathF.Atan2(view.M12, view.M11);
        public int Posed;

        /// <summary>The kept pose of the item placed last.</summary>
        public int Pose;
    }

    /// <summary>A shape's size and turn, and the cached picture that items of it were last copied from.</summary>
    private struct Pose
    {
        public ParticleShape Shape;
        public float Pixels;
        public float Angle;
        public Rect Cell;
        public Matrix3x2 Matrix;
        public ResampledImages.Copied? Copied;

        /// <summary>Whether an item of that shape, size in pixels and turn has this pose; its cell follows.</summary>
        public readonly bool Is(ParticleShape shape, float pixels, float turn) =>
            Bits(pixels) == Bits(Pixels) && Bits(turn) == Bits(Angle) && shape == Shape;
    }

    private sealed class Run(int length)
    {
        public SKRect[] Cells { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
