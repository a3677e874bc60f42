namespace Vorlax.Enemies;

/// <summary>
/// Fires projectiles along its object's forward. It glows and shows its line before a shot, and flashes at it.
/// </summary>
public sealed class Muzzle : Drawable
{
    private const float FlashTime = 0.18f;
    private const float SightLength = 1.5f;
    private const float Recoil = 0.1f;

    private readonly Template _projectilePrefab;
    private readonly Color _color;
    private float _dueAt = float.PositiveInfinity;
    private float _firedAt = float.NegativeInfinity;

    public Muzzle(Template projectilePrefab, Color color) =>
        (_projectilePrefab, _color, Order, Additive) = (projectilePrefab, color, DrawOrder.Projectiles, true);

    /// <summary>A part of the gun that a shot kicks back from its parent's centre.</summary>
    public Transform? Recoils { get; init; }

    /// <summary>The glow builds up over the last moments of that time.</summary>
    public void WarnOfShot(float seconds) => _dueAt = Time.Now + seconds;

    /// <param name="levelManager">Shows the end of the projectile.</param>
    public void Fire(float force, LevelManager? levelManager)
    {
        (_firedAt, _dueAt) = (Time.Now, float.PositiveInfinity);
        Scenes.Spawn(_projectilePrefab, Transform.Position, Transform.Rotation)
            .Get<Projectile>()?.Launch(Transform.Forward * force, levelManager);

        if (Recoils is { } gun)
            Tween.Run(gun, 2 * FlashTime, progress => gun.LocalPosition = new Vector3(0, 0, (progress - 1) * Recoil));
    }

    protected override void Draw(Painter painter)
    {
        var charge = 1 - (_dueAt - Time.Now) / Gunner.WarningTime;
        if (charge is > 0 and < 1.2f)
        {
            var sight = new Pen(_color.Faded(0.75f * charge), 0.035f);
            painter.DashedLine(new Vector2(0, 0.15f), new Vector2(0, 0.15f + SightLength * charge), sight, 0.1f, 0.14f);
            painter.Glow(Vector2.Zero, 0.15f + 0.3f * charge, _color.Faded(charge));
            painter.FillCircle(Vector2.Zero, 0.07f * charge, Palette.White);
        }

        var flash = 1 - (Time.Now - _firedAt) / FlashTime;
        if (flash > 0)
        {
            painter.Glow(new Vector2(0, 0.1f), 0.65f, _color.Faded(flash));
            painter.Ring(Vector2.Zero, 0.4f - 0.3f * flash, new Pen(Palette.White.Faded(flash), 0.03f));
        }
    }
}
