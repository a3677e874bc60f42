namespace Vorlax.Screens;

/// <summary>
/// One letter of the title. It is baked in colour, because tinting text this large is slow in software.
/// </summary>
public sealed class NeonLetter : Drawable
{
    private const float Halo = 0.36f;

    private static readonly Color Cold = Color.Hex(0x1b2d4d);

    private readonly string _letter;
    private readonly BakedImage _cold;
    private readonly BakedImage _lit;

    public NeonLetter(char letter)
    {
        _letter = $"{letter}";
        Size = new Vector2(TextBlock.Measure(_letter, NeonTitle.Style), NeonTitle.Style.Size);
        var bounds = Rect.Around(Vector2.Zero, Size);
        _cold = new BakedImage(painter => DrawTube(painter, NeonTitle.Style, Cold)) { Bounds = bounds.Inflated(0.15f) };
        _lit = new BakedImage(DrawLit) { Bounds = bounds.Inflated(Halo * 1.4f) };
    }

    /// <summary>0 is a cold tube and 1 a lit one; beyond that it flares.</summary>
    public float Light { get; set; }

    public Vector2 Size { get; }

    protected override void Draw(Painter painter)
    {
        if (Light < 1)
            painter.Baked(_cold);
        painter.Baked(_lit, Color.White.Faded(Math.Min(Light, 1)));
        painter.Additive = true;
        if (Light > 1)
            painter.Baked(_lit, Color.White.Faded(Light - 1));
    }

    private void DrawLit(Painter painter)
    {
        DrawTube(painter, NeonTitle.Style with { Glow = Halo }, Palette.Cyan);
        DrawTube(painter, NeonTitle.Style with { Weight = 0.4f }, Palette.White);
    }

    private void DrawTube(Painter painter, TextStyle style, Color color) =>
        painter.TextCentered(new TextBlock(style) { Text = _letter }, Vector2.Zero, color);
}
