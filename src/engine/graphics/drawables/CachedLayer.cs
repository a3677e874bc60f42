namespace Vorlax.Engine;

/// <summary>A drawing that does not change, such as a floor with its walls. It costs one copy a frame.</summary>
/// <param name="bounds">What it covers in the object's own (x, z), glow included.</param>
public sealed class CachedLayer(Rect bounds, Action<Painter> draw) : Drawable
{
    private readonly BakedImage _image = new(draw) { Bounds = bounds };

    /// <summary>
    /// Bakes it on another thread for a camera that will rest at that size, while the rest of its scene is built.
    /// The drawing must then read nothing that the game changes meanwhile.
    /// </summary>
    public void BakeAhead(float orthographicSize) =>
        _image.BakeAhead(Camera.PixelsPerUnitAt(orthographicSize), yUp: true);

    protected override void OnDestroy() => _image.Invalidate();

    protected override void Draw(Painter painter)
    {
        _image.FixedPixelsPerUnit = Camera.Main.RestingPixelsPerUnit;
        painter.Baked(_image);
    }
}
