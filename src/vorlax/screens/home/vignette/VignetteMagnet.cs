/*
 * Draws a magnet from the flags and the angle that its user sets. Update eases _power after
 * Pulling, and Draw takes the rings, the glow and the tint from it, while the coil also turns
 * faster with it. Catch and Release give the coil's size a kick that dies away.
 */
namespace Vorlax.Screens;

/// <summary>The look of a magnet, without its force or its hum.</summary>
public sealed class VignetteMagnet : Drawable
{
    private const int Rings = 3;

    private static readonly Color Dim = Color.Hex(0xa8a4b8);
    private static readonly Sprite Core = Sprite.Named("magnet/core");
    private static readonly Sprite Coil = Sprite.Named("magnet/coil");
    private static readonly Sprite Arrow = Sprite.Named("magnet/arrow");

    private readonly TextBlock _number = new(new TextStyle(Typeface.Stroke, 0.3f));
    /// <summary>
    /// Runs from 0 to 1 at 5 a second, so a full change takes 0.2 seconds.
    /// </summary>
    private float _power;
    private float _coilAngle;
    private float _kick;

    public VignetteMagnet(string number) => (_number.Text, Order) = (number, DrawOrder.Magnets);

    public bool Pulling { get; set; }

    public bool Holding { get; set; }

    public float AimAngle { get; set; }

    /// <summary>
    /// A negative kick shrinks the coil, here to 0.8 of its size; Release swells it to 1.35.
    /// </summary>
    public void Catch() => _kick = -0.2f;

    public void Release() => (Pulling, Holding, _kick) = (false, false, 0.35f);

    protected override void Update()
    {
        _power = Maths.MoveTowards(_power, Pulling ? 1 : 0, Time.Delta * 5);
        _coilAngle = (_coilAngle + float.Lerp(20, 160, _power) * Time.Delta) % 360;
        _kick *= MathF.Exp(-10 * Time.Delta);
    }

    protected override void Draw(Painter painter)
    {
        for (var ring = 0; ring < Rings && _power > 0; ring++)
        {
            // The rings are a third of a cycle apart. As near goes from 0 to 1, a ring shrinks
            // from 1.45 to 0.6 and brightens.
            var near = (Time.Now * 0.6f + (float)ring / Rings) % 1;
            painter.Ring(
                Vector2.Zero, float.Lerp(1.45f, 0.6f, near), new Pen(Palette.Cyan.Faded(0.55f * near * _power), 0.02f));
        }
        painter.Glow(Vector2.Zero, 1.1f, Palette.Cyan.Faded(0.3f * _power));

        var tint = Color.Lerp(Dim, Color.White, _power);
        painter.Sprite(Core, Vector2.Zero, tint: tint);
        painter.TextCentered(_number, Vector2.Zero, Palette.White * tint);
        painter.Rotate(_coilAngle);
        painter.Sprite(Coil, Vector2.Zero, Sprite.WorldScale * (1 + _kick), tint);
        // Rotations add up, so taking the coil's angle off again leaves just AimAngle for the
        // arrow.
        painter.Rotate(AimAngle - _coilAngle);
        if (Holding)
            painter.Sprite(Arrow, new Vector2(0, 1.27f), Sprite.WorldScale * 0.8f);
    }
}
