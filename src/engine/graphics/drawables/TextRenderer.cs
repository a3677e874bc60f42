namespace Vorlax.Engine;

/// <summary>Text in the world, centred on its object. The style's sizes are in world units.</summary>
public sealed class TextRenderer(TextStyle style, string text = "") : Drawable
{
    private readonly TextBlock _block = new(style) { Text = text };

    public string Text
    {
        get => _block.Text;
        set => _block.Text = value;
    }

    /// <summary>Wider text shrinks.</summary>
    public float MaxWidth
    {
        get => _block.MaxWidth;
        set => _block.MaxWidth = value;
    }

    protected override void Draw(Painter painter) => painter.TextCentered(_block, Vector2.Zero, Color.White);
}
