/*
 * Animates an endless throw from the real clock alone: Draw takes the puck's place from a sine,
 * brightens the magnet on the puck's side, and lays a trail from where the puck was a moment
 * earlier.
 */
namespace Vorlax.Screens;

/// <summary>The puck on its way back and forth between the two magnets.</summary>
public sealed class ThrowPicture : Widget
{
    private const float Radius = 30;

    private static readonly TextStyle Digits = new(Typeface.Stroke, 22);

    private readonly TextBlock[] _numbers = [new(Digits) { Text = "1" }, new(Digits) { Text = "2" }];

    protected override void Draw(Painter painter)
    {
        var reach = new Vector2(LocalRect.Width / 4, 0);
        // Runs from -1 at the left end to 1 at the right. The factor 1.3 overshoots and the clamp
        // cuts it, so the puck rests at each end while the sine is beyond about 0.77.
        var at = Math.Clamp(1.3f * MathF.Sin(Time.RealNow * 1.8f), -1, 1);
        var before = Math.Clamp(1.3f * MathF.Sin((Time.RealNow - 0.3f) * 1.8f), -1, 1);
        for (var side = -1; side <= 1; side += 2)
        {
            // With the puck at 0.5, the right magnet gets a pull of 0.5 and the left one, from
            // -0.5, gets 0.
            var (center, pull) = (LocalRect.Center + reach * side, Maths.Clamp01(at * side));
            painter.Glow(center, Radius * 2.4f, Palette.Cyan.Faded(0.2f + 0.25f * pull));
            painter.Ring(center, Radius * 2.3f, new Pen(Palette.Cyan.Faded(0.15f), 1.5f));
            painter.Ring(center, Radius * 1.8f, new Pen(Palette.Cyan.Faded(0.35f), 1.5f));
            painter.DashedRing(center, Radius * 1.3f, new Pen(Palette.Cyan, 3), 4, 0.7f, Time.RealNow * 40 * side);
            painter.Ring(center, Radius, new Pen(Palette.Cyan, 4));
            painter.TextCentered(_numbers[(side + 1) / 2], center, Palette.White);
        }

        // Stops 52 short of a magnet's centre: in a width of 400 the centres lie 100 from the
        // middle, and the puck turns at 48.
        var way = reach - new Vector2(Radius + 22, 0);
        var puck = LocalRect.Center + way * at;
        painter.GlowLine(LocalRect.Center + way * before, puck, 22, Palette.Cyan.Faded(0.7f));
        painter.Glow(puck, 30, Palette.Cyan.Faded(0.7f));
        painter.FillCircle(puck, 12, Palette.Cyan);
        painter.FillCircle(puck, 8, Palette.White);
    }
}
