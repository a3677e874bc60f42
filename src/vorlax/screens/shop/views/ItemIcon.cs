namespace Vorlax.Screens;

/// <summary>An item's picture, still or animated, in a pool of light.</summary>
public sealed class ItemIcon : Widget
{
    private const int Rays = 12;
    private const float RaySpeed = 9;

    /// <summary>The radius of the frame, in widths of the picture.</summary>
    private const float FrameReach = 0.74f;

    private static readonly Shape Hexagon = Shape.Polygon(Shape.RegularCorners(6, 50));

    private static readonly Sprite FrameArt =
        Sprite.Drawn(nameof(ItemIcon), Rect.Around(Vector2.Zero, new(104)), DrawFrame);

    public ItemIcon(float size)
    {
        Size = new Vector2(size);
        Children.Add(Image = new Image());
        Player = Components.Add(new SpriteSheetPlayer(Image) { StartOnEnable = true, Enabled = false });
    }

    public Image Image { get; }

    public SpriteSheetPlayer Player { get; }

    public Color Light { get; set; } = Palette.Cyan;

    /// <summary>The colour of a hexagon behind the picture, which reaches beyond the widget.</summary>
    public Color? Frame { get; set; }

    /// <summary>Slowly turning rays, for the one item that a popup is about.</summary>
    public bool Radiant { get; init; }

    public void Show(string? icon, IReadOnlyList<string>? animatedIcon)
    {
        Image.Sprite = Sprite.NamedOrNone(icon);
        Player.Enabled = animatedIcon is { Count: > 0 };
        Player.LoadGifSprites([.. (animatedIcon ?? []).Select(Sprite.Named)], autoStart: true);
    }

    /// <summary>Shows the item in its own light, or nothing.</summary>
    public void Show(ItemBase_SO? item)
    {
        Show(item?.Icon, item?.AnimatedIcon);
        Light = item is null ? default : ItemColors.Of(item);
    }

    protected override void Draw(Painter painter)
    {
        var (center, radius) = (LocalRect.Center, Bounds.Width / 2);
        painter.Glow(center, radius * 1.7f, Light.Faded(0.3f));
        if (Frame is { } frame)
            painter.Sprite(FrameArt, Rect.Around(center, Bounds.Size * 2 * FrameReach), frame);
        for (var i = 0; Radiant && i < Rays; i++)
        {
            var ray = Vector2.FromYaw(i * 360f / Rays + Time.RealNow * RaySpeed) * radius;
            painter.GlowLine(center + ray * 1.1f, center + ray * (i % 2 == 0 ? 1.4f : 1.25f), 7, Light.Faded(0.55f));
        }
    }

    private static void DrawFrame(Painter painter)
    {
        painter.Fill(Hexagon, Color.White.Faded(0.08f));
        painter.Stroke(Hexagon, new Pen(Color.White.Faded(0.6f), 1.2f));
    }
}
