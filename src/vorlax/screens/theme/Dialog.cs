namespace Vorlax.Screens;

/// <summary>A modal card in the middle of a shaded screen. Fill its <see cref="Body"/>.</summary>
public class Dialog : View
{
    private readonly Focus _focus = new();

    public Dialog(string? name = null, float width = 620) : base(name)
    {
        (Modal, Floating, BlocksPointer) = (true, true, true);
        Components.Add(_focus);
        Children.Add(Body = new Card
        {
            Anchor = Anchor.Center,
            Width = width,
            Margin = 20,
            Padding = (36, 32),
            Spacing = 22,
            Plate =
            {
                Fill = Palette.Panel,
                Edge = Palette.Blue.Faded(0.8f),
                Glow = Palette.Blue.Faded(0.35f),
                Cut = 22,
            },
        });
    }

    public Card Body { get; }

    /// <summary>Comes by itself when it opens. Call it when its first control has changed since.</summary>
    public void FocusForGamepad() => _focus.FocusForGamepad();

    protected override void Pose(float shown)
    {
        Alpha = shown;
        Body.Offset = new Vector2(0, 28 * (1 - shown));
    }

    // The shade covers the window, also from inside a safe frame.
    protected override void Draw(Painter painter) =>
        painter.FillRect(Closest<Canvas>()?.RectIn(this) ?? LocalRect, Palette.Ground.Faded(0.8f));

    private sealed class Focus : ScreenBehaviour;
}
