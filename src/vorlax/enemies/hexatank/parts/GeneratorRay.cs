namespace Vorlax.Enemies;

/// <summary>The harmless stream of cells that runs from a generator into the shield that it feeds.</summary>
public sealed class GeneratorRay(Shield? target) : Drawable
{
    private const float Spacing = 0.55f;
    private const float FlowSpeed = 2.6f;

    private readonly Sprite _cell = Sprite.Named("hexatank/cell");

    /// <summary>How much of the way it covers, from 0 to 1.</summary>
    public float Reach { get; set; } = 1;

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(Painter painter)
    {
        if (target is null)
            return;
        var from = Transform.Position.XZ;
        var way = target.Transform.DrawPosition.XZ - from;
        var length = (way.Length() - target.Radius * target.Transform.LocalScale.X) * Reach;
        var (direction, color) = (way.Normalized, EnemyType.Hexatank.Color);
        painter.GlowLine(from, from + direction * length, 0.4f, color.Faded(0.5f));
        painter.Glow(from + direction * length, 0.5f + 0.1f * Maths.Pulse(Time.RealNow, 4), color);
        for (var at = Maths.Repeat(Time.RealNow * FlowSpeed, Spacing); at < length; at += Spacing)
            painter.Sprite(_cell, from + direction * at);
    }
}
