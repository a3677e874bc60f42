/*
 * Strokes a wall's outline with an additive glow and sets its opacity each frame from a pulse, as
 * long as the wall's Blinking flag is set.
 */
namespace Vorlax.Game;

/// <summary>Makes the outline throb while its wall announces a wave.</summary>
public sealed class WallBlink(Wall wall, Vector2[] outline) : Drawable
{
    private const float Hertz = 2.7f;

    private Shape? _shape;
    private float _blinkingFor;

    protected override void OnCreate() => (Order, Additive, Alpha) = (DrawOrder.FloorMarks, true, 0);

    protected override void Update()
    {
        // Falling back to 0 when blinking ends makes the next warning start at the same point of
        // the pulse.
        _blinkingFor = wall.Blinking ? _blinkingFor + Time.Delta : 0;
        Alpha = Maths.Pulse(_blinkingFor, Hertz);
    }

    protected override void Draw(Painter painter) =>
        painter.Stroke(_shape ??= Shape.Polygon(outline), new Pen(Color.White, 0.1f, Glow: 0.16f));
}
