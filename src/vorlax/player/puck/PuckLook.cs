namespace Vorlax.Player;

/// <summary>
/// Shows, in any skin, the one thing a player must always see: white-hot when the puck kills, dim when not.
/// </summary>
public sealed class PuckLook(TrailRenderer trail) : Drawable
{
    /// <summary>The width in the world of a skin's frame, whatever its own units.</summary>
    private const float FrameWidth = 0.64f;

    private const float HeatUpTime = 0.04f;
    private const float CoolDownTime = 0.1f;

    private static readonly Color Dim = Color.Hex(0xbcc6da);
    private static readonly Sprite Shield = Sprite.Named("puck/shield");

    private Color _color = Palette.Cyan;
    private Color _accent = Palette.White;
    private float _heat;

    public Sprite Body { get; private set; } = Sprite.Named("puck/body");

    public bool Lethal { get; set; }

    /// <summary>The opacity of the shield of god mode.</summary>
    public float ShieldAlpha { get; set; }

    public void Wear(Skin_SO skin) =>
        (Body, _color, _accent) = (skin.Icon is { } art ? Sprite.Named(art) : Body, skin.Color, skin.Accent);

    protected override void LateUpdate()
    {
        _heat = Maths.MoveTowards(_heat, Lethal ? 1 : 0, Time.RealDelta / (Lethal ? HeatUpTime : CoolDownTime));
        trail.Lifetime = float.Lerp(0.12f, 0.44f, _heat);
        trail.Width = float.Lerp(0.3f, 0.62f, _heat);
        trail.Color = _color.Faded(float.Lerp(0.22f, 1, _heat));
    }

    protected override void Draw(Painter painter)
    {
        painter.Glow(Vector2.Zero, float.Lerp(0.6f, 1, _heat), _color.Faded(float.Lerp(0.3f, 0.75f, _heat)));
        painter.Sprite(Body, Vector2.Zero, FrameWidth / Body.ViewBox.Width, Color.Lerp(Dim, Color.White, _heat));

        if (_heat > 0)
        {
            var white = Color.White.Faded(_heat);
            painter.FillCircle(Vector2.Zero, 0.24f, _color.Faded(0.6f * _heat));
            painter.Glow(Vector2.Zero, 0.46f, white);
            painter.FillCircle(Vector2.Zero, 0.17f, white);
            painter.DashedRing(
                Vector2.Zero, 0.38f, new Pen(_accent.Faded(_heat), 0.03f), dashes: 3, filled: 0.65f, Time.Now * 540);
        }

        if (ShieldAlpha > 0)
        {
            painter.Rotate(Time.Now * 120 - Transform.Yaw);
            painter.Sprite(Shield, Vector2.Zero, tint: Color.White.Faded(ShieldAlpha));
        }
    }
}
