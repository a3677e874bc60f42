using SkiaSharp;

namespace Vorlax.Engine;

/// <summary>
/// What everything draws with. In the world its points are (x, z), so y runs up the screen; in an overlay y runs
/// down. Either way, pictures and text stand upright and angles are degrees clockwise from the top.
/// </summary>
public sealed partial class Painter
{
    private readonly Stack<State> _saved = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private SKCanvas? _canvas;
    private State _state;
    private bool _matrixChanged;
    private bool _baking;

    /// <summary>Multiplies every colour, alpha included.</summary>
    public Color Tint
    {
        get => _state.Tint;
        set => _state.Tint = value;
    }

    /// <summary>Adds light to what lies below instead of covering it.</summary>
    public bool Additive
    {
        get => _state.Additive;
        set => _state.Additive = value;
    }

    /// <summary>How many pixels one unit covers at the moment.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(_state.Matrix.GetDeterminant()));

    /// <summary>The canvas's own pixels, when they are in memory.</summary>
    internal PixelBuffer? Frame { get; set; }

    internal bool YUp => _state.YUp;

    /// <summary>The canvas to draw on, with the current matrix in force and the pictures before laid.</summary>
    internal SKCanvas Canvas
    {
        get
        {
            BlitQueue.Flush();
            return ClippedCanvas;
        }
    }

    /// <summary>The canvas for its matrix and clips, which draw nothing, so that the pictures before may wait.</summary>
    private SKCanvas ClippedCanvas
    {
        get
        {
            var canvas = _canvas ?? throw new InvalidOperationException("Nothing is being drawn.");
            if (_matrixChanged)
                canvas.SetMatrix(_state.Matrix.ToSkia());
            _matrixChanged = false;
            return canvas;
        }
    }

    private Matrix3x2 Matrix
    {
        get => _state.Matrix;
        set => (_state.Matrix, _matrixChanged) = (value, true);
    }

    /// <summary>Disposing the result undoes every move, tint and clip made since.</summary>
    public Scope Save()
    {
        _saved.Push(_state);
        return new Scope(this);
    }

    public void Translate(Vector2 offset) => Matrix = Matrix3x2.CreateTranslation(offset) * Matrix;

    public void Rotate(float degrees)
    {
        if (degrees != 0)
            Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(YUp ? -degrees : degrees)) * Matrix;
    }

    public void Scale(float scale) => Scale(new Vector2(scale));

    public void Scale(Vector2 scale) => Matrix = Matrix3x2.CreateScale(scale) * Matrix;

    public void Transform(Matrix3x2 matrix) => Matrix = matrix * Matrix;

    public void Fade(float alpha) => Tint = Tint.Faded(alpha);

    /// <summary>Turns the y axis round, for instance to draw world points inside an overlay.</summary>
    public void FlipY()
    {
        Scale(new Vector2(1, -1));
        _state.YUp = !YUp;
    }

    public void Clip(Rect rect) => BeginClip().ClipRect(rect.ToSkia());

    public void Clip(Shape shape) => BeginClip().ClipPath(shape.Path, antialias: true);

    internal void Begin(SKCanvas canvas, Matrix3x2 matrix, bool yUp, bool baking = false)
    {
        // Undoes the clips of a drawing that failed half way.
        canvas.RestoreToCount(1);
        _saved.Clear();
        (_canvas, _baking, _matrixChanged) = (canvas, baking, true);
        _state = new State { Matrix = matrix, Tint = Color.White, YUp = yUp };
    }

    internal SKPaint FillPaint(Color color)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = (color * Tint).ToSkia();
        _paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return _paint;
    }

    private SKCanvas BeginClip()
    {
        _state.Clips++;
        ClippedCanvas.Save();
        return ClippedCanvas;
    }

    private void Restore()
    {
        var earlier = _saved.Pop();
        for (var clips = _state.Clips; clips > earlier.Clips; clips--)
            _canvas?.Restore();
        (_state, _matrixChanged) = (earlier, true);
    }

    public readonly struct Scope(Painter painter) : IDisposable
    {
        public void Dispose() => painter.Restore();
    }

    private struct State
    {
        public Matrix3x2 Matrix;
        public Color Tint;
        public bool Additive;
        public bool YUp;
        public int Clips;
    }
}
