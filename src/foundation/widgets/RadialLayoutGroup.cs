using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Puts its children on a circle around its centre. Angles run counter-clockwise from the right.</summary>
public sealed class RadialLayoutGroup(string? name = null) : Widget(name)
{
    public float Distance { get; set; }

    /// <summary>
    /// With <see cref="MaxAngle"/> it only gives the span; the first child is at <see cref="StartAngle"/>.
    /// </summary>
    public float MinAngle { get; set; }

    public float MaxAngle { get; set; }

    public float StartAngle { get; set; }

    protected override void ArrangeContent(Rect area)
    {
        // A hidden child keeps its place.
        var step = (MaxAngle - MinAngle) / Math.Max(1, Children.Count - 1);
        for (var i = 0; i < Children.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StartAngle + i * step));
            if (Children[i] is Widget child)
                child.Arrange(Rect.Around(
                    area.Center + new Vector2(cos, -sin) * Distance, child.Measure(float.PositiveInfinity)));
        }
    }
}
