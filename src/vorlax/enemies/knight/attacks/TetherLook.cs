/*
 * Draws the tether and holds its target for the attack that uses it. Warn sets the target and
 * starts the charge, Ignite switches to lightning, and Hide drops both. Ignite leaves the target
 * alone, so Warn has to come first; with a null target nothing is drawn in either state.
 */
namespace Vorlax.Enemies;

/// <summary>The line from the Knight to a magnet: dashed while it charges, then lightning.</summary>
public sealed class TetherLook : Drawable
{
    private const float FlickerRate = 18;

    private (float From, float Until) _charge;

    public Transform? Target { get; private set; }

    public bool IsLive { get; private set; }

    protected override bool DrawsInWorldSpace => true;

    public void Warn(Transform? target, float seconds) =>
        (Target, IsLive, _charge) = (target, false, (Time.Now, Time.Now + seconds));

    public void Ignite() => IsLive = true;

    public void Hide() => (Target, IsLive) = (null, false);

    protected override void Draw(Painter painter)
    {
        if (Target is null)
            return;
        var (from, to, color) = (Transform.DrawPosition.XZ, Target.Position.XZ, EnemyType.Knight.Color);
        var charge = Maths.InverseLerp(_charge.From, _charge.Until, Time.Now);
        var grip = new Pen(color.Faded(0.4f + 0.6f * charge), 0.05f);
        // Ends at the radius in which the magnet catches.
        painter.DashedRing(to, float.Lerp(1.6f, MagnetTemplate.CatchRadius, charge), grip, 6, 0.6f, Time.Now * 200);
        if (!IsLive)
        {
            // The two lengths always add up to 0.5, going from 0.15 and 0.35 to 0.35 and 0.15, so
            // the line fills in without its pattern stretching.
            painter.DashedLine(from, to, grip, 0.15f + 0.2f * charge, 0.35f - 0.2f * charge, Time.Now * 2);
            return;
        }

        // Steps 18 times a second. The factor 3 leaves room for the three bolts: step 5 gives 15,
        // 16 and 17, step 6 starts at 18.
        var flicker = (int)(Time.Now * FlickerRate) * 3;
        painter.GlowLine(from, to, 0.8f, color.Faded(0.7f));
        painter.Glow(to, 1.1f, color.Faded(0.7f));
        painter.Bolt(from, to, new Pen(color, 0.07f), flicker);
        painter.Bolt(from, to, new Pen(color, 0.03f), flicker + 1);
        painter.Bolt(from, to, new Pen(Palette.White, 0.04f), flicker + 2);
    }
}
