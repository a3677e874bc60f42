/*
 * Shows an item's sprite or frame animation with light around it. Show picks the content and can
 * be called again for another item; the sprite player works on the same Image, and Draw paints the
 * glow and optional rays from the current size, Light and clock.
 */
namespace Vorlax.Screens;

/// <summary>An item's picture, still or animated, in a pool of light.</summary>
public sealed class ItemIcon : Widget
{
    private const int Rays = 12;
    private const float RaySpeed = 9;

    public ItemIcon(float size)
    {
        Size = new Vector2(size);
        Children.Add(Image = new Image());
        Player = Components.Add(new SpriteSheetPlayer(Image) { StartOnEnable = true, Enabled = false });
    }

    public Image Image { get; }

    public SpriteSheetPlayer Player { get; }

    public Color Light { get; set; } = Palette.Cyan;

    /// <summary>Slowly turning rays, for the one item that a popup is about.</summary>
    public bool Radiant { get; init; }

    public void Show(string? icon, IReadOnlyList<string>? animatedIcon = null)
    {
        Image.Sprite = icon is null ? null : Sprite.Named(icon);
        // A null or empty list turns the player off and leaves the still sprite; the load below
        // then gets an empty list.
        Player.Enabled = animatedIcon is { Count: > 0 };
        Player.LoadGifSprites([.. (animatedIcon ?? []).Select(Sprite.Named)], autoStart: true);
    }

    protected override void Draw(Painter painter)
    {
        var (center, radius) = (LocalRect.Center, Bounds.Width / 2);
        painter.Glow(center, radius * 1.7f, Light.Faded(0.3f));
        for (var i = 0; Radiant && i < Rays; i++)
        {
            // Rays stand 30 degrees apart and turn together by RaySpeed degrees for each 1 that
            // the clock gains.
            var ray = Vector2.FromYaw(i * 360f / Rays + Time.RealNow * RaySpeed) * radius;
            painter.GlowLine(center + ray * 1.1f, center + ray * (i % 2 == 0 ? 1.4f : 1.25f), 7, Light.Faded(0.55f));
        }
    }
}
