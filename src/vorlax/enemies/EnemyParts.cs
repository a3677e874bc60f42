namespace Vorlax.Enemies;

/// <summary>What the templates of the common enemies share.</summary>
public static class EnemyParts
{
    public const float Radius = 0.35f;

    /// <summary>The life that a slow puck loses to a touch.</summary>
    public const int TouchDamage = 10;

    /// <summary>
    /// Makes the object what the puck touches. It is a trigger, so that one throw can cut through several.
    /// </summary>
    public static SceneObject AsHitbox(this SceneObject body, EnemyType type)
    {
        (body.Tag, body.Layer) = (type.ToString(), Layers.Enemy);
        body.Components.Add(new Rigidbody { IsKinematic = true });
        body.Components.Add(new CircleCollider(Radius) { IsTrigger = true });
        return body;
    }

    public static SceneObject Skin(string sprite) =>
        new("Skin") { Components = { new SpriteRenderer(sprite), new PopIn() } };
}
