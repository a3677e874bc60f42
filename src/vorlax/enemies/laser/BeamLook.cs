/*
 * Keeps the state of a beam's picture and draws it; hits and damage are left to LaserBeam, which
 * sets the length and colour. Charge, Fire and Hide all go through Enter, which notes the time and
 * starts a short flare whenever firing begins or ends. Draw reads its progress from those times,
 * and LateUpdate keeps the sparks at the beam's far end.
 */
namespace Vorlax.Enemies;

public enum BeamState
{
    Hidden,
    Charging,
    Firing,
}

/// <summary>
/// What a <see cref="LaserBeam"/> looks like: a dashed line of fire, then a white core in a coloured halo.
/// </summary>
public sealed class BeamLook(ParticleSystem sparks) : Drawable
{
    private const float FlareTime = 0.15f;

    private float _chargeTime;
    private float _changedAt;

    /// <summary>In real time, because a boss also fires while it appears, with the game standing still.</summary>
    private float _flareEnd;

    public BeamState State { get; private set; }

    public Color BeamColor { get; set; }

    public float Width { get; set; } = 0.13f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Length { get; set; }

    public bool ShowsEnd { get; set; } = true;

    /// <summary>The seconds until the charge is full.</summary>
    public float ChargeLeft => State == BeamState.Charging ? _changedAt + _chargeTime - Time.Now : 0;

    protected override bool DrawsInWorldSpace => true;

    /// <summary>
    /// Falls from 1 to 0 within 0.15 seconds; halfway it is 0.5.
    /// </summary>
    private float Flare => Maths.Clamp01((_flareEnd - Time.RealNow) / FlareTime);

    public void Charge(float duration)
    {
        _chargeTime = duration;
        Enter(BeamState.Charging);
    }

    public void Fire() => Enter(BeamState.Firing);

    public void Hide() => Enter(BeamState.Hidden);

    protected override void LateUpdate()
    {
        // Checked in each frame instead of on a change, so a new State or ShowsEnd needs no call
        // to stop the sparks.
        if (State != BeamState.Firing || !ShowsEnd)
        {
            if (sparks.IsEmitting)
                sparks.Stop();
            return;
        }
        sparks.Transform.Position = Transform.Position + Transform.Forward * Length;
        sparks.StartColor = BeamColor;
        if (!sparks.IsEmitting)
            sparks.Play();
    }

    protected override void Draw(Painter painter)
    {
        // A beam just hidden is still drawn while its flare lasts, as the line that thins out in
        // the last branch.
        if (State == BeamState.Hidden && Flare == 0)
            return;
        var from = Transform.DrawPosition.XZ;
        var to = from + Transform.Forward.XZ * Length;
        if (State == BeamState.Firing)
            DrawBeam(painter, from, to);
        else if (State == BeamState.Charging)
            DrawCharge(painter, from, to, Maths.InverseLerp(0, _chargeTime, Time.Now - _changedAt));
        else
            painter.Line(from, to, new Pen(BeamColor.Faded(0.6f * Flare), Width * Flare));
    }

    private void Enter(BeamState state)
    {
        // True only on entering or leaving Firing: going from Charging to Hidden, or firing twice,
        // gives no flare. It compares with the old State, so it has to run before the next line.
        if (state == BeamState.Firing != (State == BeamState.Firing))
            _flareEnd = Time.RealNow + FlareTime;
        (State, _changedAt) = (state, Time.Now);
    }

    private void DrawCharge(Painter painter, Vector2 from, Vector2 to, float charge)
    {
        // The square makes the blinking quicken: at half charge the pulse is only a quarter of the
        // way, and the rest follows in the second half.
        var urgency = Maths.Pulse(charge * charge, 5);
        var sight = new Pen(BeamColor.Faded(0.35f + 0.4f * charge + 0.25f * urgency), 0.025f + 0.02f * charge);
        // The two lengths always add up to 0.6, so the dashes close up without the pattern
        // stretching.
        painter.DashedLine(from, to, sight, 0.2f + 0.3f * charge, 0.4f - 0.3f * charge, Time.Now * 1.5f);

        // Runs from 1 down to 0 twice a second: the ring closes in on the source and gets stronger
        // as it shrinks.
        var inward = 1 - Maths.Repeat(Time.Now * 2, 1);
        painter.Ring(from, 0.45f * inward, new Pen(BeamColor.Faded(0.8f * (1 - inward)), 0.025f));
        painter.Glow(from, 0.2f + 0.35f * charge, BeamColor);
        painter.FillCircle(from, 0.02f + 0.07f * charge, Palette.White);
    }

    private void DrawBeam(Painter painter, Vector2 from, Vector2 to)
    {
        // A full flare doubles the width, from 0.13 to 0.26 by default, before the pulse is added.
        var width = Width * (1 + Flare + 0.14f * Maths.Pulse(Time.Now, 14));
        // From wide to narrow, so that the white core ends up on top.
        painter.GlowLine(from, to, width * 5.5f, BeamColor.Faded(0.6f));
        painter.GlowLine(from, to, width * 2.2f, BeamColor);
        painter.GlowLine(from, to, width * 1.1f, Palette.White);

        DrawTip(painter, from, width);
        if (ShowsEnd)
            DrawTip(painter, to, width);
    }

    private void DrawTip(Painter painter, Vector2 at, float width)
    {
        painter.Glow(at, width * 4, BeamColor);
        painter.FillCircle(at, width * 0.75f, Palette.White);
    }
}
