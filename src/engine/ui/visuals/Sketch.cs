namespace Vorlax.Engine.UI;

/// <summary>A widget that a function draws, given the widget's own rectangle.</summary>
public sealed class Sketch(Action<Painter, Rect> draw, string? name = null) : Widget(name)
{
    protected override void Draw(Painter painter) => draw(painter, LocalRect);
}
