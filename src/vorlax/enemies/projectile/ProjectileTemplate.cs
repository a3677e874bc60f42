namespace Vorlax.Enemies;

public static class ProjectileTemplate
{
    public static SceneObject Build() => Shot("enemies/projectile");

    public static SceneObject BuildDart() => Shot("enemies/projectile-trident");

    // With a mass of 1, the force of a shot is its speed.
    private static SceneObject Shot(string sprite) => new("Projectile")
    {
        Layer = Layers.Projectile,
        Components =
        {
            new SpriteRenderer(sprite) { Order = DrawOrder.Projectiles },
            new Rigidbody().As(out var body),
            new CircleCollider(0.11f) { IsTrigger = true },
            new Projectile(body),
        },
    };
}
