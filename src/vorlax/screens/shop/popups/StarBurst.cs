/*
 * Draws a short burst without keeping any state per star. Play only notes the time and the colour,
 * and Draw works out each star's place, size and turn from the time passed, so a second Play
 * simply starts the burst over.
 */
namespace Vorlax.Screens;

/// <summary>A flash and a spray of stars from the widget's centre, in real time.</summary>
public sealed class StarBurst : Widget
{
    private const float Duration = 1.3f;
    private const float Reach = 250;
    private const int Stars = 44;

    /// <summary>Spreads any number of stars evenly round the circle.</summary>
    private const float GoldenAngle = 137.5f;

    private readonly SpriteBatch _stars = new();
    /// <summary>
    /// Makes the progress infinite, so nothing is drawn before the first Play.
    /// </summary>
    private float _playedAt = float.NegativeInfinity;
    private Color _color;

    public void Play(Color color) => (_playedAt, _color) = (Time.RealNow, color);

    protected override void Draw(Painter painter)
    {
        var progress = (Time.RealNow - _playedAt) / Duration;
        if (progress >= 1)
            return;
        var (center, flown, left) = (LocalRect.Center, Ease.OutCubic.At(progress), 1 - progress);
        painter.Glow(center, Reach * 0.7f, _color.Faded(0.7f * left * left));

        _stars.Clear();
        for (var i = 0; i < Stars; i++)
        {
            // The height is squeezed to 0.65, which makes the spray an ellipse. Later stars fly
            // further: star 0 gets 0.45 of the reach, 112.5 units, and star 43 almost all of it.
            var way = Vector2.FromYaw(i * GoldenAngle) * new Vector2(1, 0.65f) * float.Lerp(0.45f, 1, (float)i / Stars);
            var color = i % 3 == 0 ? Palette.White : _color;
            // Sizes run through 14, 21, 28 and 35, and shrink to nothing as the time runs out.
            var (size, yaw) = ((14 + i % 4 * 7) * left, i * 20 + flown * 120);
            _stars.Add(ParticleShape.Star, center + way * Reach * flown, size, yaw, color);
        }
        painter.Batch(_stars);
    }
}
