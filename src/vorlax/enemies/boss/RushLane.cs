namespace Vorlax.Enemies;

/// <summary>
/// The floor that a rush is about to sweep, from its object to a target and as wide as the field that comes along.
/// Its arrows light up in turn, like a fuse.
/// </summary>
public sealed class RushLane : Drawable
{
    private const float ArrowSpacing = 0.8f;
    private const float ArrowHalfWidth = 0.56f;
    private const int RingDots = 28;

    private readonly Sprite _arrow = Sprite.Named("boss/arrow");
    private readonly Color _color;
    private (float From, float Until) _charge;

    public RushLane(float halfWidth, Color color) =>
        (HalfWidth, _color, Order, Additive, Enabled) = (halfWidth, color, DrawOrder.FloorMarks, true, false);

    public float HalfWidth { get; }

    public Vector3 Target { get; set; }

    /// <summary>Whether a ring marks where the rush stops. One that runs to a wall needs none.</summary>
    public bool ShowsEnd { get; init; } = true;

    /// <summary>The seconds until the rush; less than zero once it is on its way.</summary>
    public float TimeLeft => _charge.Until - Time.Now;

    protected override bool DrawsInWorldSpace => true;

    /// <summary>Shows the lane, until it is disabled, for a rush that starts in that many seconds.</summary>
    public void Charge(float seconds) => (_charge, Enabled) = ((Time.Now, Time.Now + seconds), true);

    protected override void Draw(Painter painter)
    {
        var charge = Maths.InverseLerp(_charge.From, _charge.Until, Time.Now);
        var color = Color.Lerp(_color, Palette.White, 0.45f * charge * Maths.Pulse(charge * charge, 6));
        var edge = color.Faded(0.45f + 0.55f * charge);
        var way = (Target - Transform.Position).XZ;
        var length = way.Length();
        painter.Fade(TimeLeft < 0 ? 0.45f : 1);
        painter.Translate(Transform.DrawPosition.XZ);
        painter.Rotate(way.Yaw);

        for (var side = -1; side <= 1; side += 2)
        {
            var (x, start) = (side * HalfWidth, Transform.Position + Vector3.FromYaw(way.Yaw + side * 90) * HalfWidth);
            var isCut = Physics.Raycast(start, Vector3.FromYaw(way.Yaw), out var wall, length, Layers.WallMask);
            painter.GlowLine(new Vector2(x, 0), new Vector2(x, isCut ? wall.Distance : length), 0.2f, edge);
        }
        for (var dot = 0; dot < RingDots && ShowsEnd; dot++)
            painter.Glow(new Vector2(0, length) + Vector2.FromYaw(dot * 360f / RingDots) * HalfWidth, 0.16f, edge);

        var scale = Sprite.WorldScale * Math.Min(1, HalfWidth / (2 * ArrowHalfWidth));
        for (var along = HalfWidth + ArrowSpacing / 4; along < length - ArrowSpacing / 4; along += ArrowSpacing)
        {
            var lit = Maths.InverseLerp(HalfWidth, length, along) <= charge;
            painter.Sprite(_arrow, new Vector2(0, along), scale, color.Faded(lit ? 1 : 0.25f));
        }
    }
}
