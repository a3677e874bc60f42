/*
 * Draws a line through the world positions in Points, leaving out segments beyond the view. Short
 * segments are lit strokes with a running spark, long ones a trail of drifting dots, and while
 * Growing is set the end has a glow of its own. Colors are asked for by position, so one line can
 * change color from world to world.
 */
namespace Vorlax.Screens;

/// <summary>The lit path through unlocked points, along which sparks of light travel.</summary>
public sealed class ProgressLine : Drawable
{
    /// <summary>A longer segment links two worlds, and is only hinted at.</summary>
    private const float LongestStep = 5;

    private const float PulseTime = 1.8f;

    private readonly Func<Vector2, Color> _colorAt;

    public ProgressLine(Func<Vector2, Color> colorAt) => (_colorAt, Order) = (colorAt, DrawOrder.FloorMarks);

    public List<Vector3> Points { get; } = [];

    /// <summary>Its end burns like a fuse.</summary>
    public bool Growing { get; set; }

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(Painter painter)
    {
        var view = Camera.Main.View.Inflated(1);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1].XZ, Points[i].XZ);
            if (!view.Overlaps(Rect.Enclosing([from, to])))
                continue;
            // The segment that is growing is drawn as a stroke however long it gets, and turns
            // into dots when Growing ends.
            if (Vector2.Distance(from, to) > LongestStep && !(Growing && i == Points.Count - 1))
                DrawLink(painter, from, to);
            else
                DrawStep(painter, from, to, _colorAt(to));
        }
        // Needs at least one point, so Growing may not be set on an empty line.
        if (Growing)
            DrawFuse(painter, Points[^1].XZ);
    }

    private static void DrawStep(Painter painter, Vector2 from, Vector2 to, Color color)
    {
        painter.GlowLine(from, to, 0.5f, color.Faded(0.4f));
        painter.Line(from, to, new Pen(color, 0.065f));
        painter.Glow(Vector2.Lerp(from, to, Time.Now / PulseTime % 1), 0.17f, Color.White);
    }

    /// <summary>Dots that fade away from each world, so that they stay clear of the screen's texts.</summary>
    private void DrawLink(Painter painter, Vector2 from, Vector2 to)
    {
        const float spacing = 0.3f, reach = 3;
        var (length, along) = (Vector2.Distance(from, to), (to - from).Normalized);
        // The offset wraps after one spacing, where each dot has reached the next one's place, so
        // the drift shows no jump.
        for (var at = Time.Now * 0.5f % spacing; at < length; at += spacing)
        {
            var place = from + along * at;
            // Full at 0.8 from the nearer end and gone at 3, so a link of length 20 is empty
            // between 3 and 17.
            painter.Glow(
                place, 0.13f, _colorAt(place).Faded(Maths.InverseLerp(reach, 0.8f, Math.Min(at, length - at))));
        }
    }

    private void DrawFuse(Painter painter, Vector2 head)
    {
        var color = _colorAt(head);
        painter.Glow(head, 0.9f, color.Faded(0.7f));
        painter.Glow(head, 0.3f + 0.1f * Maths.Pulse(Time.Now, 11), Color.White);
        Sparkle.Draw(painter, head, 0.55f, Time.Now * 5 % 1, color);
    }
}
