/*
 * Builds the shots that the boss's guns fire, and ends a shot when its trigger meets the wall
 * layer.
 */
namespace Vorlax.Enemies;

public sealed class HexatankProjectile(Rigidbody body) : Projectile(body, EnemyElement.HexatankProjectile)
{
    /// <summary>
    /// Muzzles take this method as a factory. The rigidbody must precede the projectile, which
    /// receives it.
    /// </summary>
    public static SceneObject Build() => new("HexatankProjectile")
    {
        Layer = Layers.Projectile,
        Components =
        {
            new SpriteRenderer("hexatank/shot") { Order = DrawOrder.Projectiles },
            new Rigidbody { Mass = 0.8f }.As(out var body),
            new CircleCollider(0.16f) { IsTrigger = true },
            new HexatankProjectile(body),
        },
    };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Wall)
            DestroyProjectileInstant();
    }
}
