namespace Vorlax.Engine.UI;

public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like the hand of a clock, from the top.</summary>
    Clockwise,
}

/// <summary>A sprite, as large as fits. It asks for no room: give it a size, or let it stretch.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Image(string sprite) : this(Sprite.Named(sprite)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount == 0)
            return;
        using var saved = painter.Save();
        var area = Padding.Inside(LocalRect);
        if (FillAmount < 1)
            ClipToFill(painter, area);
        painter.Sprite(Sprite, area, Tint);
    }

    private void ClipToFill(Painter painter, Rect area)
    {
        // Generous on the other sides, where the glow reaches beyond the sprite.
        var all = area.Inflated(area.Size.Length());
        switch (FillMethod)
        {
            case FillMethod.LeftToRight:
                painter.Clip(all with { Width = area.X - all.X + area.Width * FillAmount });
                break;
            case FillMethod.BottomToTop:
                painter.Clip(all with { Y = area.Bottom - area.Height * FillAmount });
                break;
            default:
                ClipToSector(painter, area.Center, all.Width);
                break;
        }
    }

    private void ClipToSector(Painter painter, Vector2 center, float radius)
    {
        Span<Vector2> sector = stackalloc Vector2[6];
        sector[0] = center;
        for (var i = 1; i < sector.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * FillAmount * (i - 1) / (sector.Length - 2));
            sector[i] = center + new Vector2(sin, -cos) * radius;
        }
        painter.Clip(Shape.Remembered(sector, closed: true));
    }
}
