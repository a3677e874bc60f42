namespace Vorlax.Engine;

/// <summary>A drawing that does not change, such as a floor with its walls. It costs one copy a frame.</summary>
/// <param name="bounds">What it covers in the object's own (x, z), glow included.</param>
public sealed class CachedLayer(Rect bounds, Action<Painter> draw) : Drawable
{
    private readonly BakedImage _image = new(draw) { Bounds = bounds };

    protected override void OnDestroy() => _image.Invalidate();

    protected override void Draw(Painter painter)
    {
        _image.FixedPixelsPerUnit = Camera.Main.RestingPixelsPerUnit;
        painter.Baked(_image);
    }
}
