namespace Vorlax.Enemies;

/// <summary>
/// Keeps a chaser out of reach while it climbs from a broken turret. It appears right under the puck, which would
/// otherwise kill it unseen or be hurt without warning.
/// </summary>
public sealed class Hatchling : Component
{
    private const float Duration = 0.8f;

    private float _hatchesAt;

    public float TimeLeft => Math.Max(0, _hatchesAt - Time.Now);

    public static SceneObject BuildChaser()
    {
        var chaser = ChaserTemplate.Build(FortressParts.TouchDamage);
        chaser.Components.Add(new Hatchling());
        return chaser;
    }

    protected override void OnEnable()
    {
        _hatchesAt = Time.Now + Duration;
        var hitbox = Owner.Require<Collider>();
        hitbox.Enabled = false;
        foreach (var sprite in Owner.GetAllInTree<SpriteRenderer>())
        {
            sprite.Alpha = 0.25f;
            sprite.TweenFade(1, Duration).WithEase(Ease.InQuad);
        }
        After(Duration, () => hitbox.Enabled = true);
    }
}
