/*
 * Draws the missile in its own space, with forward along positive Y. Armed chooses between rocket
 * and ball, Fuse adds the countdown, and the animator's states set Thrust and Sight. Draw works
 * from back to front: aiming line, flame, glow, fuse, and the body last, so that the ball's roll
 * turns nothing else.
 */
namespace Vorlax.Enemies;

/// <summary>A red rocket round a golden ball. Disarmed, only the ball is left, ringed by its fuse.</summary>
public sealed class MissileLook(KnightHomingMissile missile) : Drawable
{
    private const float Radius = KnightHomingMissileTemplate.Radius;
    private const float SightLength = 6;

    private readonly Sprite _rocket = Sprite.Named("knight/missile");
    private readonly Sprite _flame = Sprite.Named("knight/missile-flame");
    private readonly Sprite _ball = Sprite.Named("knight/missile-spent");
    private readonly Sprite _arrow = Sprite.Named("knight/chevron");
    private float _roll;

    /// <summary>The length of the flame.</summary>
    public float Thrust { get; set; }

    /// <summary>How much of the line of the coming dash is shown, from 0 to 1.</summary>
    public float Sight { get; set; }

    /// <summary>
    /// Rolling without slipping: the angle in radians is the distance over the radius, so one
    /// radius of travel turns the ball by about 57 degrees. It also adds up while armed, when Draw
    /// ignores it.
    /// </summary>
    protected override void Update() => _roll += float.RadiansToDegrees(missile.Body.Speed * Time.Delta / Radius);

    protected override void Draw(Painter painter)
    {
        var color = missile.Armed ? EnemyType.Knight.Color : Palette.Gold;
        if (Sight > 0)
        {
            var blocked = Physics.Raycast(
                Transform.Position, Transform.Forward, out var wall, SightLength, Layers.WallMask);
            // Sight scales what the wall leaves free: with a wall at 4 and Sight at 0.5 the line
            // is 2 long.
            var (start, end) = (Vector2.Zero, Vector2.UnitY * (blocked ? wall.Distance : SightLength) * Sight);
            painter.DashedLine(start, end, new Pen(color.Faded(0.85f), 0.045f), 0.2f, 0.16f, Time.Now * 2);
        }
        if (Thrust > 0)
            DrawFlame(painter, Thrust * (0.85f + 0.3f * Maths.Pulse(Time.Now, 13)));

        painter.Glow(Vector2.Zero, 2.6f * Radius, color.Faded(0.4f));
        // A null fuse, before the missile is spent, matches as little as one that has run out.
        if (missile.Fuse is > 0 and var fuse)
            DrawFuse(painter, fuse);
        painter.Rotate(missile.Armed ? 0 : _roll);
        painter.Sprite(missile.Armed ? _rocket : _ball, Vector2.Zero);
    }

    /// <summary>With arrows that run outwards: it goes whichever way it is knocked.</summary>
    private void DrawFuse(Painter painter, float fuse)
    {
        using var saved = painter.Save();
        // Takes back the object's own turn, so the ring and arrows keep still while the ball
        // spins.
        painter.Rotate(-Transform.Yaw);
        painter.Arc(Vector2.Zero, Radius + 0.12f, 0, 360 * fuse, new Pen(Palette.Gold.Faded(0.8f), 0.035f));

        var run = Maths.Repeat(Time.Now, 1);
        // Each second the arrows run from 0.25 to 0.5 outside the ball's edge.
        var (at, tint) = (Vector2.UnitX * (Radius + 0.25f + 0.25f * run), Palette.Gold.Faded(Maths.Pulse(run, 1)));
        for (var arrow = 0; arrow < 4; arrow++)
        {
            // The turns add up, which puts one arrow on each of the four sides.
            painter.Rotate(90);
            painter.Sprite(_arrow, at, Sprite.WorldScale * 0.55f, tint);
        }
    }

    private void DrawFlame(Painter painter, float length)
    {
        using var saved = painter.Save();
        // Moved before scaling, so the flame stretches from the tail and the offset itself keeps
        // its size.
        painter.Translate(new Vector2(0, -0.85f * Radius));
        painter.Scale(new Vector2(1, length));
        painter.Sprite(_flame, Vector2.Zero);
    }
}
