/*
 * Draws a turning flux sprite at each level magnet while the effect is in use, and a glowing line
 * to this object from those that pull. It keeps no state of its own: effect times, magnets and
 * clock are read afresh at each draw.
 */
namespace Vorlax.Player;

/// <summary>The field lines of the boosted magnets, which burn brighter on those that pull.</summary>
public sealed class FluxLook(PowerEffect_Base effect) : Drawable
{
    private const float FadeTime = 0.3f;

    private static readonly Sprite Flux = Sprite.Named("powers/flux");

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(Painter painter)
    {
        if (!effect.InUse)
            return;

        // Fades in and out over 0.3 seconds: 0.15 seconds after the start or before the end gives
        // 0.5.
        painter.Fade(Maths.InverseLerp(0, FadeTime, Math.Min(effect.ElapsedUseTime, effect.RemainingUseTime)));
        var (magnets, color) = (effect.Puck.LevelMagnets, Power.MagnetBoost.Color);
        for (var number = 1; number <= magnets.Count; number++)
        {
            var (place, pulls) = (magnets[number].Transform.Position.XZ, magnets[number].IsPulling);
            if (pulls)
                painter.GlowLine(place, Transform.DrawPosition.XZ, 0.7f, color.Faded(0.4f));

            // Restored at the end of each pass, so one magnet's shift, fade and turn do not carry
            // over to the next.
            using var saved = painter.Save();
            painter.Translate(place);
            painter.Fade(pulls ? 1 : 0.55f + 0.2f * Maths.Pulse(Time.Now, 2));
            painter.Glow(Vector2.Zero, 1.3f, color.Faded(0.5f));
            painter.Rotate(Time.Now * 70);
            painter.Sprite(Flux, Vector2.Zero);
        }
    }
}
