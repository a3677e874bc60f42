namespace Vorlax.Player;

/// <summary>
/// Shows, in any skin, the one thing a player must always see: white-hot when the puck kills, dim when not.
/// </summary>
public sealed class PuckArt(Skin_SO skin)
{
    /// <summary>The width in the world of a skin's frame, whatever its own units.</summary>
    private const float FrameWidth = 0.64f;

    private const float RingSpeed = 540;
    private const float HaloSpeed = 200;

    private static readonly Color Dim = Color.Hex(0xc4cde0);

    private readonly Sprite? _halo = skin.Halo is { } halo ? Sprite.Named(halo) : null;

    public Skin_SO Skin => skin;

    public Sprite Body { get; } = skin.Body;

    /// <summary>Draws in world units about the origin.</summary>
    /// <param name="heat">From 0, slow, to 1, fast enough to kill.</param>
    public void Draw(Painter painter, float heat, float time)
    {
        painter.Glow(Vector2.Zero, float.Lerp(0.6f, 1, heat), skin.Color.Faded(float.Lerp(0.3f, 0.7f, heat)));
        painter.Sprite(Body, Vector2.Zero, FrameWidth / Body.ViewBox.Width, Color.Lerp(Dim, Color.White, heat));
        if (heat <= 0)
            return;

        var white = Color.White.Faded(heat);
        painter.FillCircle(Vector2.Zero, 0.24f, skin.Color.Faded(0.6f * heat));
        painter.Glow(Vector2.Zero, 0.46f, white);
        painter.FillCircle(Vector2.Zero, 0.17f, white);

        using var saved = painter.Save();
        painter.Rotate(time * (_halo is null ? RingSpeed : HaloSpeed));
        if (_halo is null)
            painter.DashedRing(Vector2.Zero, 0.38f, new Pen(skin.Accent.Faded(heat), 0.03f), dashes: 3, filled: 0.65f);
        else
            painter.Sprite(_halo, Vector2.Zero, tint: white);
    }
}
