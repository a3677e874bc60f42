/*
 * Draws the puck and styles its trails from one heat value between 0 and 1. PlayerController sets
 * Lethal, LateUpdate moves the heat towards it, and Draw paints the art at that heat, with the
 * shield on top.
 */
namespace Vorlax.Player;

/// <summary>Heats the puck's art and lengthens its trail while it is fast enough to kill.</summary>
public sealed class PuckLook(TrailRenderer trail, TrailRenderer? streak = null) : Drawable
{
    private const float HeatUpTime = 0.04f;
    private const float CoolDownTime = 0.1f;

    private static readonly Sprite Shield = Sprite.Named("puck/shield");

    private PuckArt _art = new(Catalogue.Skins.First(skin => skin.Key == SkinManager.DEFAULT_SKIN_KEY));
    private float _heat;

    public Sprite Body => _art.Body;

    public bool Lethal { get; set; }

    /// <summary>The opacity of the shield of god mode.</summary>
    public float ShieldAlpha { get; set; }

    public void Wear(Skin_SO skin) => _art = new PuckArt(skin);

    protected override void LateUpdate()
    {
        // Real time lets the change finish while game time is slowed or stopped. At 60 frames a
        // second heating adds about 0.42 a frame, so it takes three frames; cooling takes six.
        _heat = Maths.MoveTowards(_heat, Lethal ? 1 : 0, Time.RealDelta / (Lethal ? HeatUpTime : CoolDownTime));
        trail.Lifetime = float.Lerp(0.12f, 0.44f, _heat);
        trail.Width = float.Lerp(0.3f, 0.62f, _heat);
        trail.Color = _art.Skin.Color.Faded(float.Lerp(0.22f, 1, _heat));
        if (streak is null)
            return;
        streak.Enabled = trail.Enabled && _art.Skin.HasStreak;
        (streak.Lifetime, streak.Color) = (trail.Lifetime, _art.Skin.Accent.Faded(_heat));
    }

    protected override void Draw(Painter painter)
    {
        _art.Draw(painter, _heat, Time.Now);
        if (ShieldAlpha > 0)
        {
            // Taking off the object's own yaw keeps the shield turning at a steady 120 degrees a
            // second, however the puck spins.
            painter.Rotate(Time.Now * 120 - Transform.Yaw);
            painter.Sprite(Shield, Vector2.Zero, tint: Color.White.Faded(ShieldAlpha));
        }
    }
}
