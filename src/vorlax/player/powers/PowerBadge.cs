namespace Vorlax.Player;

/// <summary>
/// The hexagon in which a power is shown, on the HUD as in the loadout. Children are drawn over its icon.
/// </summary>
public sealed class PowerBadge : Widget
{
    /// <summary>The height of the hexagon as a share of its width.</summary>
    public const float Flatness = 0.866f;

    private readonly Vector2[] _corners;
    private readonly Shape _outline;
    private readonly BakedImage _halo;

    public PowerBadge(float width)
    {
        Size = new Vector2(width, width * Flatness);
        _corners = [.. Shape.RegularCorners(6, width / 2, yaw: 150).Reverse()];
        _outline = Shape.Polygon(_corners);
        _halo = new BakedImage(painter => painter.Stroke(_outline, new Pen(Color.White, 2, Glow: width / 7)))
        {
            Bounds = Rect.Around(Vector2.Zero, Size).Inflated(width / 5),
        };
        Children.Add(Icon = new Image { Size = new Vector2(width * 0.58f) });
    }

    public Image Icon { get; }

    public Color Edge { get; set; } = Palette.Edge;

    public float EdgeWidth { get; set; } = 2;

    /// <summary>How much of the edge is lit, clockwise from the top left corner.</summary>
    public float EdgeAmount { get; set; } = 1;

    /// <summary>The strength of a halo in the colour of the edge.</summary>
    public float Glow { get; set; }

    public Color Fill { get; set; }

    /// <summary>How high the fill stands, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public void Show(Power_SO? power) => Icon.Sprite = power?.PowerIcon is { } icon ? Sprite.Named(icon) : null;

    protected override void Draw(Painter painter)
    {
        using var saved = painter.Save();
        painter.Translate(LocalRect.Center);
        painter.Fill(_outline, Theme.Well);
        DrawFill(painter);
        if (Glow > 0.01f)
            painter.Baked(_halo, Edge.Faded(Glow));

        painter.Stroke(_outline, new Pen(EdgeAmount < 1 ? Palette.Edge : Edge, EdgeWidth));
        var sides = EdgeAmount < 1 ? EdgeAmount * _corners.Length : 0;
        for (var i = 0; i < sides; i++)
        {
            var end = Vector2.Lerp(Corner(i), Corner(i + 1), Math.Min(sides - i, 1));
            painter.Line(Corner(i), end, new Pen(Edge, EdgeWidth * 1.8f));
        }
    }

    private Vector2 Corner(int index) => _corners[(index + _corners.Length - 1) % _corners.Length];

    private void DrawFill(Painter painter)
    {
        using var saved = painter.Save();
        if (FillAmount < 1)
            painter.Clip(new Rect(-Size.X / 2, Size.Y * (0.5f - FillAmount), Size.X, Size.Y));
        painter.Fill(_outline, Fill);
    }
}
