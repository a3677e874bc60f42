/*
 * Reads the audio page's switch and sliders and the real clock at each Draw, so it follows the
 * controls without listening to them. The global volume sets the arc and scales the rays; even
 * rays also follow the music slider, odd ones the effects slider.
 */
namespace Vorlax.Screens;

/// <summary>A loudspeaker in two rings of rays, which dance as high as the music and the effects are set.</summary>
public sealed class SoundDial(AudioPage page) : Widget
{
    private const int Rays = 48;
    private const float Radius = 84;
    private const float Reach = 92;

    private static readonly Sprite On = Sprite.Named("ui/sound-on");
    private static readonly Sprite Off = Sprite.Named("ui/sound-off");

    protected override void Draw(Painter painter)
    {
        var (center, isOn) = (LocalRect.Center, page.AudioEnable.IsOn);
        var color = isOn ? Palette.Cyan : Palette.QuietText;
        // Zero while sound is off, which drops the arc and shrinks each ray to its stub.
        var level = isOn ? page.GlobalVolume.Fraction : 0;

        painter.Glow(center, Radius * 1.9f, color.Faded(0.12f + 0.16f * level));
        painter.Ring(center, Radius - 14, new Pen(Palette.Edge, 5));
        if (level > 0)
            painter.Arc(center, Radius - 14, -90, 359.9f * level, new Pen(color, 5));
        painter.Sprite(isOn ? On : Off, Rect.Around(center, new Vector2(68)), isOn ? Palette.White : color);

        for (var i = 0; i < Rays; i++)
        {
            var (slider, tint) =
                i % 2 == 0 ? (page.MusicVolume, Palette.Violet) : (page.SoundEffectVolume, Palette.Gold);
            // Swings between 0.4 and 1, at one of five speeds and with a phase that differs from
            // ray to ray.
            var sway = 0.7f + 0.3f * MathF.Sin(Time.RealNow * (2 + i % 5 * 0.7f) + i * 1.9f);
            var direction = Vector2.FromYaw(i * 360f / Rays);
            // With level, slider and sway at 0.5, 0.5 and 1, length is 92 * 0.5 * 0.5 = 23, drawn
            // as 26 with the stub of 3.
            var (foot, length) = (center + direction * Radius, Reach * level * slider.Fraction * sway);
            painter.Line(foot, foot + direction * (3 + length), new Pen(length > 0 ? tint : Palette.Edge, 3.5f));
        }
    }
}
