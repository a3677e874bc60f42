/*
 * Draws a lightning arc flat on the floor plane, from where its object is drawn to End; the height
 * of both points is dropped.
 */
namespace Vorlax.Player;

/// <summary>A flickering arc from its object to a point of the world.</summary>
public sealed class TetherLook : Drawable
{
    private const int FlickersPerSecond = 24;

    public TetherLook() => Order = DrawOrder.Effects;

    public Vector3 End { get; set; }

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(Painter painter)
    {
        var (from, to, color) = (Transform.DrawPosition.XZ, End.XZ, Power.LightningTether.Color);
        // The seed steps 24 times a second, so the arc holds its shape between steps. Flicker 5
        // uses 15 and 16, flicker 6 uses 18 and 19, so neighbours share none.
        var seed = (int)(Time.Now * FlickersPerSecond) * 3;
        painter.GlowLine(from, to, 1.1f, color.Faded(0.45f));
        painter.Glow(to, 1.2f, color.Faded(0.5f));
        painter.Bolt(from, to, new Pen(color, 0.09f), seed);
        painter.Bolt(from, to, new Pen(color.Faded(0.7f), 0.03f), seed + 1);
        painter.Bolt(from, to, new Pen(Color.White, 0.04f), seed);
    }
}
