namespace Vorlax.Enemies;

/// <summary>What the templates of enemies and bosses share.</summary>
public static class EnemyParts
{
    public const float Radius = 0.35f;

    /// <summary>
    /// Makes the object what the puck touches. It is a trigger, so that one throw can cut through several.
    /// </summary>
    public static SceneObject AsHitbox(this SceneObject body, EnemyType type, float radius = Radius) =>
        body.AsTarget(type, new CircleCollider(radius) { IsTrigger = true });

    /// <summary>The same for a part of a boss that the puck rebounds from, and so never gets behind.</summary>
    public static SceneObject AsSolid(this SceneObject body, EnemyType type, float radius, float bounciness) =>
        body.AsTarget(type, new CircleCollider(radius) { Bounciness = bounciness });

    public static SceneObject Skin(string sprite) =>
        new("Skin") { Components = { new SpriteRenderer(sprite), new PopIn() } };

    /// <summary>A place that a boss goes to.</summary>
    public static SceneObject Point(Vector2 place) => new("Point") { Transform = { LocalPosition = place.OnPlane() } };

    private static SceneObject AsTarget(this SceneObject body, EnemyType type, Collider collider)
    {
        (body.Tag, body.Layer) = (type.ToString(), Layers.Enemy);
        body.Components.Add(new Rigidbody { IsKinematic = true });
        body.Components.Add(collider);
        return body;
    }
}
