/*
 * Sways around its home, keeps turning towards the puck and, when shattered, hides its sprite
 * behind a particle effect until Appear brings in the next kind.
 */
namespace Vorlax.Screens;

/// <summary>Hovers, watches the puck, shatters, and comes back as the next of its kinds.</summary>
public sealed class VignetteEnemy(Transform puck, params EnemyType[] kinds) : Component
{
    private const float AwayTime = 1.1f;
    private const float TurnRate = 200;

    private readonly SpriteRenderer _sprite = new();
    private readonly SceneObject _death = EffectTemplates.Death();
    private Vector3 _home;
    private int _kind;

    public void Shatter()
    {
        // The effect is switched off, tinted and switched on again, so that it starts anew in the
        // colour of the kind that is still current.
        _sprite.Enabled = false;
        _death.Active = false;
        _death.TintParticles(kinds[_kind].Color);
        _death.Active = true;
        After(AwayTime, () => Appear((_kind + 1) % kinds.Length));
    }

    /// <summary>
    /// The home is read once, here, so the object must already stand in its place.
    /// </summary>
    protected override void OnCreate()
    {
        (_home, _death.Active) = (Transform.Position, false);
        Owner.Children.Add([new SceneObject("Skin") { Components = { _sprite } }, _death]);
        Appear(0);
    }

    protected override void Update()
    {
        // The home's x shifts the phase, so enemies at different x don't sway in step.
        var phase = Time.Now + _home.X * 3;
        Transform.Position = _home + new Vector3(MathF.Sin(phase * 0.9f), 0, MathF.Sin(phase * 1.3f)) * 0.13f;
        Transform.Yaw =
            Maths.MoveTowardsAngle(Transform.Yaw, (puck.Position - Transform.Position).Yaw, TurnRate * Time.Delta);
    }

    private void Appear(int kind)
    {
        _kind = kind;
        _sprite.Sprite =
            GameManager.Instance.GetEnemyDefinition(kinds[kind]) is { } enemy ? Sprite.Named(enemy.EnemyIcon) : null;
        (_sprite.Enabled, _sprite.Scale) = (true, 0);
        // OutBack overshoots, so the sprite briefly grows past 0.9 before it settles there.
        Tween.Run(_sprite, 0.35f, progress => _sprite.Scale = 0.9f * progress).WithEase(Ease.OutBack);
    }
}
