/*
 * Draws a blast in two stages, which Charge and Spread start and Hide ends. Each stage runs a
 * tween that moves the shared _progress, and Draw reads it together with the two flags. Charge
 * comes first, because it sets the scale from which Spread also takes its reach. The end of a
 * tween clears no flag; that is left to Hide.
 */
namespace Vorlax.Enemies;

/// <summary>A blast: the outline of its reach with sparks drawn inward, then a front that spreads to it.</summary>
public sealed class ShockwaveLook(ParticleSystem intake) : Drawable
{
    private const int Segments = 48;

    private static readonly Color Light = EnemyType.Blinker.Color;

    private float _progress;

    public bool IsCharging { get; private set; }

    public bool IsSpreading { get; private set; }

    /// <summary>How far the blast will get, in world units.</summary>
    public float Reach => BlinkerShockwave.Reach * Transform.LocalScale.X;

    /// <summary>
    /// Draw moves to the object's position itself, and Reach already holds the scale.
    /// </summary>
    protected override bool DrawsInWorldSpace => true;

    public void Charge(float size, float duration, bool realTime)
    {
        // Run hides the previous stage first, so the flag and the sparks must come after it.
        Run(duration, realTime).WithEase(Ease.Linear);
        (IsCharging, Transform.LocalScale) = (true, new Vector3(size));
        intake.Play();
    }

    public void Spread(float duration, bool realTime)
    {
        Run(duration, realTime);
        IsSpreading = true;
    }

    public void Hide()
    {
        this.KillTweens();
        (IsCharging, IsSpreading, _progress) = (false, false, 0);
        intake.Stop();
    }

    protected override void Draw(Painter painter)
    {
        if (!IsCharging && !IsSpreading)
            return;
        painter.Translate(Transform.DrawPosition.XZ);
        if (IsCharging)
        {
            // Squaring the progress quickens the beat: half way through, only 1.25 of the 5 pulses
            // have passed.
            var urgency = Maths.Pulse(_progress * _progress, 5);
            painter.Glow(Vector2.Zero, 1.5f + _progress, Light.Faded(0.7f * _progress));
            DrawRing(painter, Reach, 0.16f, Light.Faded(0.6f + 0.4f * urgency), 0.3f + 0.5f * _progress);
            return;
        }

        var front = Reach * _progress;
        // Full strength until progress is about 0.95, then down to 0.35 at the end.
        painter.Fade(Math.Min(1, 0.35f + 14 * (1 - _progress)));
        DrawRing(painter, Reach, 0.14f, Light.Faded(0.5f), 0.4f);
        DrawRing(painter, front * 0.78f, 0.3f, Light.Faded(0.35f));
        DrawRing(painter, front - 0.16f, 0.5f, Light.Faded(0.8f));
        DrawRing(painter, front - 0.04f, 0.2f, Palette.White);
    }

    /// <summary>Of straight bands of light, which cost far less than a stroked circle of this size.</summary>
    private static void DrawRing(Painter painter, float radius, float width, Color color, float filled = 1)
    {
        // With 48 segments a step is 7.5 degrees, so a fill of 0.4 gives dashes of 3 degrees with
        // gaps of 4.5.
        const float step = 360f / Segments;
        // The radius is negative while the front is closer than its inset, and would put the ring
        // on the opposite side.
        for (var i = 0; i < Segments && radius > 0; i++)
        {
            painter.GlowLine(
                Vector2.FromYaw(i * step) * radius, Vector2.FromYaw((i + filled) * step) * radius, width, color);
        }
    }

    private Tween Run(float duration, bool realTime)
    {
        // This also stops the intake, so the sparks cease once the front spreads.
        Hide();
        return Tween.Run(this, duration, progress => _progress = progress).InRealTime(realTime);
    }
}
