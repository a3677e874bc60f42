/*
 * Reads its tank each frame to decide whether a lane is drawn and how long it is. Update measures
 * the run while the rush is only announced, and Draw lays two glowing edges and a stream of
 * chevrons over it. Both go by IsShown, which holds through the warning and the rush of a living
 * tank.
 */
namespace Vorlax.Enemies;

/// <summary>Marks the floor that a tank is about to sweep, from its bay to the wall, until it is back.</summary>
public sealed class RushLane(HexatankTank tank) : Drawable
{
    private const float HalfWidth = HexatankStaticField.Radius;
    private const float Spacing = 0.75f;
    private const float UnrollTime = 0.3f;

    private readonly Sprite _chevron = Sprite.Named("hexatank/chevron");
    private float _shownFor;

    public float Length { get; private set; }

    public bool IsShown => tank.IsAlive && (tank.IsRushing || tank.StaticField.WarningLeft is not null);

    protected override void Update()
    {
        _shownFor = IsShown ? _shownFor + Time.Delta : 0;
        // Once the tank moves, its distance to the wall shrinks, so the last length measured
        // before the start is kept.
        if (IsShown && !tank.IsRushing)
            Length = tank.DistanceToWall ?? 0;
    }

    protected override void Draw(Painter painter)
    {
        if (!IsShown)
            return;
        var (color, end) = (HexatankTemplate.Fire, Length * Ease.OutQuad.At(_shownFor / UnrollTime));
        painter.Fade(tank.IsRushing ? 0.45f : 0.8f + 0.2f * Maths.Pulse(_shownFor, 6));
        for (var side = -HalfWidth; side <= HalfWidth; side += 2 * HalfWidth)
        {
            // Each edge looks for its own wall, as a slanted one cuts the two sides at different
            // lengths.
            var edge = Transform.Position + Transform.Right * side;
            var isCut = Physics.Raycast(edge, Transform.Forward, out var wall, end, Layers.WallMask);
            painter.GlowLine(new Vector2(side, 0), new Vector2(side, isCut ? wall.Distance : end), 0.12f, color);
        }
        for (var at = HalfWidth + Maths.Repeat(_shownFor * 3, 1) * Spacing; at < end; at += Spacing)
        {
            // Chevrons fade in over the first 0.75 units and are gone 0.3 before the end, so none
            // pops in or out.
            var fade = Maths.Clamp01(Math.Min(at - HalfWidth, end - at - 0.3f) / Spacing);
            painter.Sprite(_chevron, new Vector2(0, at), tint: Color.White.Faded(fade));
        }
    }
}
