namespace Vorlax.Screens;

public sealed class NeonLetter(char letter) : Drawable
{
    private static readonly Color Cold = Color.Hex(0x1b2d4d);

    private readonly TextBlock _tube = new(NeonTitle.Style with { Glow = 0.36f }) { Text = $"{letter}" };
    private readonly TextBlock _core = new(NeonTitle.Style with { Weight = 0.4f }) { Text = $"{letter}" };

    /// <summary>0 is a cold tube and 1 a lit one; beyond that it flares.</summary>
    public float Light { get; set; }

    public Vector2 Size => _tube.Size;

    protected override void Draw(Painter painter)
    {
        var corner = Size / new Vector2(-2, 2);
        var hum = 0.85f + 0.15f * Maths.Pulse(Time.RealNow - Transform.LocalPosition.X * 0.25f, 0.3f);
        if (Light > 1)
            painter.Glow(Vector2.Zero, 1.7f, Palette.Cyan.Faded(0.6f * (Light - 1)));
        var tube = Light > 1 ? Color.Lerp(Palette.Cyan, Color.White, Light - 1) : Color.Lerp(Cold, Palette.Cyan, Light);
        painter.Text(_tube, corner, tube, Palette.Cyan.Faded(Math.Min(Light, 1) * hum));
        painter.Text(_core, corner, Palette.White.Faded(Math.Min(Light, 1)));
    }
}
