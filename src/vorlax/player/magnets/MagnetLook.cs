/*
 * Turns the state that Magnet hands over into light, motion and sound. Pulling and Boosted switch
 * their particles at once, while Update eases _power, _coilAngle and _kick from frame to frame and
 * Draw only reads them. Puck is set by Magnet's Init and ArrowAngle in its LateUpdate.
 */
namespace Vorlax.Player;

/// <summary>
/// What a magnet shows and hums: dim at rest; lit, with rings, a pull line and the aim arrow while it is held.
/// </summary>
public sealed class MagnetLook : Drawable
{
    private const float ArrowDistance = 1.3f;
    private const float GuideLength = 3;
    private const int GuideDots = 9;

    private static readonly Sprite Core = Sprite.Named("magnet/core");
    private static readonly Sprite Coil = Sprite.Named("magnet/coil");
    private static readonly Sprite Arrow = Sprite.Named("magnet/arrow");
    private static readonly Color Dim = Color.Hex(0xb4a4bc);

    private float _power;
    private float _coilAngle;
    /// <summary>
    /// Added to the coil's scale of 1: a catch makes it shrink, a throw makes it swell, and Update
    /// lets it die away.
    /// </summary>
    private float _kick;

    public required ParticleSystem PullParticle { get; init; }

    public required ParticleSystem CatchParticle { get; init; }

    public required ParticleSystem ExpulseParticle { get; init; }

    public required ParticleSystem BoostParticle { get; init; }

    public required AudioSource Hum { get; init; }

    public PlayerController? Puck { get; set; }

    public float ArrowAngle { get; set; }

    public bool Highlighted { get; set; }

    public bool Boosted { set => BoostParticle.Owner.Active = value; }

    public bool Pulling
    {
        get;
        set
        {
            field = PullParticle.Owner.Active = value;
            if (value)
                Hum.Play();
            else
                Hum.Stop();
        }
    }

    /// <summary>
    /// Zero without a puck, which gives the hum its highest pitch.
    /// </summary>
    private Vector2 ToPuck => Puck is null ? Vector2.Zero : (Puck.Transform.DrawPosition - Transform.Position).XZ;

    public void PlayCatch()
    {
        CatchParticle.Play();
        _kick = -0.16f;
    }

    public void PlayThrow(Vector3 direction)
    {
        ExpulseParticle.Transform.Forward = direction;
        ExpulseParticle.Play();
        _kick = 0.3f;
    }

    protected override void Update()
    {
        // Runs on real time, so lighting up takes 0.05 seconds and dimming 0.2 even when game time
        // is slowed.
        _power = Maths.MoveTowards(_power, Pulling ? 1 : 0, Time.RealDelta / (Pulling ? 0.05f : 0.2f));
        _coilAngle = (_coilAngle + float.Lerp(20, 320, _power) * Time.Delta) % 360;
        // Exponential, so the decay doesn't depend on the frame rate: 0.1 seconds after a throw,
        // 0.3 is down to about 0.09.
        _kick *= MathF.Exp(-12 * Time.Delta);
        // Falls with distance, from 1.35 at the magnet through 1.125 at 5 units to 0.9 at 10.
        Hum.Pitch = Maths.Lerp(1.35f, 0.9f, ToPuck.Length() / 10);
    }

    protected override void Draw(Painter painter)
    {
        if (Highlighted)
            DrawHighlight(painter);
        if (_power > 0)
            painter.Glow(Vector2.Zero, 1.25f, Palette.Cyan.Faded(0.35f * _power));
        if (Pulling && Puck is { IsDead: false })
            DrawAim(painter, holdsPuck: Puck.MagnetParent?.Look == this);

        var tint = Color.Lerp(Dim, Color.White, _power);
        painter.Sprite(Core, Vector2.Zero, tint: tint);
        // Comes after the core is drawn, so that the coil alone spins.
        painter.Rotate(_coilAngle);
        painter.Sprite(Coil, Vector2.Zero, Sprite.WorldScale * (1 + _kick), tint);
    }

    private static void DrawHighlight(Painter painter)
    {
        // Goes from 0 to 1 every second, while the ring widens from 0.7 to 1.5 and fades to
        // nothing.
        var ripple = Time.RealNow % 1;
        painter.Ring(
            Vector2.Zero, 0.7f + 0.8f * Ease.OutQuad.At(ripple), new Pen(Palette.Gold.Faded(1 - ripple), 0.06f));
        painter.Ring(Vector2.Zero, 0.72f, new Pen(Palette.Gold, 0.04f, Glow: 0.1f));
    }

    private void DrawAim(Painter painter, bool holdsPuck)
    {
        // The line stops 0.45 short of the puck and 0.65 from the centre, so its ends would cross
        // at a distance below 1.1.
        if (ToPuck.Length() > 1.2f)
        {
            var along = ToPuck.Normalized;
            var pen = new Pen(Palette.Cyan.Faded(0.7f), 0.04f);
            painter.DashedLine(
                ToPuck - along * 0.45f, along * 0.65f, pen, dash: 0.05f, gap: 0.22f, offset: Time.Now * 3);
        }

        // Undoes the arrow's rotation on return; without it the core and coil drawn next would
        // turn with the aim.
        using var scope = painter.Save();
        painter.Rotate(ArrowAngle);
        painter.Sprite(Arrow, new Vector2(0, ArrowDistance));
        // Draws no dots unless this magnet holds the puck. The ninth has a share of 1, which puts
        // it 4.4 out with an alpha of 0.1.
        for (var dot = 1; holdsPuck && dot <= GuideDots; dot++)
        {
            var share = (float)dot / GuideDots;
            var place = new Vector2(0, ArrowDistance + 0.1f + share * GuideLength);
            painter.FillCircle(place, 0.035f, Palette.White.Faded(0.8f - 0.7f * share));
        }
    }
}
