/*
 * Draws the ray that rebuilds a jammer. Show stores the target and a span of time, and each Draw
 * works out the progress from the clock, so there is nothing to advance between frames. The end of
 * the span does not end the drawing; a null Target does.
 */
namespace Vorlax.Enemies;

/// <summary>A harmless stream of parts from the Knight to a broken jammer, which takes shape as they arrive.</summary>
public sealed class RebuildRayLook : Drawable
{
    private const float Spacing = 0.7f;
    private const float FlowSpeed = 4;

    private readonly Sprite _jammer = Sprite.Named("knight/jammer");
    private (float From, float Until) _span;

    public Transform? Target { get; set; }

    protected override bool DrawsInWorldSpace => true;

    public void Show(Transform target, float seconds) => (Target, _span) = (target, (Time.Now, Time.Now + seconds));

    protected override void Draw(Painter painter)
    {
        if (Target is null)
            return;
        var (from, to) = (Transform.Position.XZ, Target.Position.XZ);
        var (progress, length) = (Maths.InverseLerp(_span.From, _span.Until, Time.Now), Vector2.Distance(from, to));

        painter.GlowLine(from, to, 0.3f, Palette.Text.Faded(0.35f));
        // The offset wraps after one spacing, where the row looks the same again, so the flow
        // seems endless. With an offset of 0.5 and a length of 2, parts stand at 0.5, 1.2 and 1.9.
        for (var along = Maths.Repeat(Time.Now * FlowSpeed, Spacing); along < length; along += Spacing)
            painter.Sprite(_jammer, Vector2.Lerp(from, to, along / length), Sprite.WorldScale * 0.25f);

        painter.Glow(to, 1.2f, Palette.Text.Faded(0.4f));
        painter.Sprite(_jammer, to, Sprite.WorldScale, Color.White.Faded(0.7f * progress));
        // Closes with the rebuild: halfway through the span it covers 180 degrees.
        painter.Arc(to, KnightPortalJammerTemplate.Radius + 0.22f, 0, 360 * progress, new Pen(Palette.White, 0.05f));
    }
}
