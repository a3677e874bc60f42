namespace Vorlax.Engine;

/// <summary>A neon line through points: a soft halo in its colour around a pale core.</summary>
public sealed class LineRenderer : Drawable
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are world positions instead of local ones.</summary>
    public bool WorldSpace { get; init; }

    public float Width { get; set; } = 0.08f;

    /// <summary>The width of the halo; 0 for none.</summary>
    public float GlowWidth { get; set; }

    /// <summary>The width of the white core; 0 for none.</summary>
    public float CoreWidth { get; set; }

    protected override bool DrawsInWorldSpace => WorldSpace;

    protected override void Draw(Painter painter)
    {
        for (var i = 1; i < Points.Count && GlowWidth > 0; i++)
            painter.GlowLine(Points[i - 1].XZ, Points[i].XZ, GlowWidth * 1.3f, Color.White.Faded(0.65f));
        Stroke(painter, Width);
        painter.Tint = Color.White.Faded(painter.Tint.A * 0.9f);
        Stroke(painter, CoreWidth);
    }

    private void Stroke(Painter painter, float width)
    {
        for (var i = 1; i < Points.Count; i++)
            painter.Line(Points[i - 1].XZ, Points[i].XZ, new Pen(Color.White, width));
    }
}
