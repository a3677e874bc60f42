namespace Vorlax.Enemies;

/// <summary>Arrows along a spinning beam that show which way it turns.</summary>
public sealed class SweepArrows(TheFortressCore core) : Drawable
{
    private const float Spacing = 1.6f;
    private const float Size = 0.5f;

    private readonly Sprite _arrow = Sprite.Named("boss/arrow");

    protected override void Draw(Painter painter)
    {
        if (!core.IsSweeping)
            return;

        // After the turn the beam lies along -x, and its way ahead along y.
        painter.Rotate(90);
        var drift = Maths.Repeat(Time.Now * 1.2f, 1);
        var color = core.Type.Color.Faded(MathF.Sin(drift * MathF.PI));
        for (var along = Spacing; along < core.Laser.Look.Length - Spacing / 2; along += Spacing)
            painter.Sprite(_arrow, new Vector2(-along, 0.3f + 0.5f * drift), Sprite.WorldScale * Size, color);
    }
}
