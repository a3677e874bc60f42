/*
 * Draws the lightning from a jammer to both posts of its portal, then the pylon with its turning
 * ward. The lightning is given in world coordinates, so it has to come before the painter is moved
 * to the jammer. Everything runs on real time and goes on moving while the game stands still.
 */
namespace Vorlax.Enemies;

/// <summary>A pylon in a ward like the Knight's own, whose lightning holds both posts of its portal.</summary>
public sealed class JammerLook(Transform portal, float width, Color color) : Drawable
{
    private const float FlickerRate = 9;

    private readonly Sprite _pylon = Sprite.Named("knight/jammer");
    private readonly Sprite _ward = Sprite.Named("knight/jammer-ward");

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(Painter painter)
    {
        var at = Transform.Position.XZ;
        // Two numbers for each step, one per post; the owner's id sets the jammers apart.
        var flicker = (int)(Time.RealNow * FlickerRate) * 2 + Owner.Id;
        for (var side = 0; side < 2; side++)
        {
            // In the portal's own space: a width of 4 puts the posts at -2 and 2.
            var post = portal.TransformPoint(new Vector3((side - 0.5f) * width, 0, 0.2f)).XZ;
            painter.GlowLine(at, post, 0.4f, color.Faded(0.4f));
            painter.Bolt(at, post, new Pen(color, 0.035f), flicker + side);
            painter.Glow(post, 0.35f, color);
        }

        painter.Translate(at);
        painter.Sprite(_pylon, Vector2.Zero, Sprite.WorldScale, color);
        painter.Glow(Vector2.Zero, 0.5f, color.Faded(0.2f + 0.4f * Maths.Pulse(Time.RealNow, 1.2f)));
        // Comes after the pylon, so that only the ward turns.
        painter.Rotate(Time.RealNow * 25);
        painter.Sprite(_ward, Vector2.Zero);
    }
}
