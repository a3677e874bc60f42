/*
 * Draws a rush's path from its own object to Target. Charge stores the start and end times and
 * enables the drawing, and Draw works out everything else from the clock. Nothing here disables it
 * again, so whoever calls Charge must do that.
 */
namespace Vorlax.Enemies;

/// <summary>The lane that a rush will take, as wide as its field. Its arrows light up in turn, like a fuse.</summary>
public sealed class RushLine(float halfWidth) : Drawable
{
    /// <summary>From the middle of the body to the first arrow.</summary>
    private const float StartDistance = 1;

    private const float ArrowSpacing = 0.8f;
    private const int RingDots = 28;

    private readonly Sprite _arrow = Sprite.Named("fortress/arrow");
    private (float From, float Until) _charge;

    public Vector3 Target { get; set; }

    public float TimeLeft => _charge.Until - Time.Now;

    protected override bool DrawsInWorldSpace => true;

    public void Charge(float seconds) => (_charge, Enabled) = ((Time.Now, Time.Now + seconds), true);

    protected override void Draw(Painter painter)
    {
        var charge = Maths.InverseLerp(_charge.From, _charge.Until, Time.Now);
        // Squaring the charge quickens the pulse towards the end, and the factor in front makes it
        // grow from nothing.
        var urgency = charge * Maths.Pulse(charge * charge, 6);
        var color = Color.Lerp(EnemyType.TheFortress.Color, Palette.White, 0.45f * urgency);
        var way = (Target - Transform.Position).XZ;
        var length = way.Length();
        painter.Translate(Transform.DrawPosition.XZ);
        // From here on x is the distance to the side and y the distance along the lane.
        painter.Rotate(way.Yaw);

        var edge = color.Faded(0.45f + 0.55f * charge);
        painter.GlowLine(new Vector2(-halfWidth, 0), new Vector2(-halfWidth, length), 0.2f, edge);
        painter.GlowLine(new Vector2(halfWidth, 0), new Vector2(halfWidth, length), 0.2f, edge);
        for (var dot = 0; dot < RingDots; dot++)
            painter.Glow(new Vector2(0, length) + Vector2.FromYaw(dot * 360f / RingDots) * halfWidth, 0.16f, edge);

        // The first arrow stands at 1.8, so a shorter lane has none. With a length of 5, the arrow
        // at 2.6 lights up at a charge of 1.6 / 4 = 0.4.
        for (var along = StartDistance + ArrowSpacing; along < length; along += ArrowSpacing)
        {
            var lit = Maths.InverseLerp(StartDistance, length, along) <= charge;
            painter.Sprite(_arrow, new Vector2(0, along), tint: color.Faded(lit ? 1 : 0.25f));
        }
    }
}
