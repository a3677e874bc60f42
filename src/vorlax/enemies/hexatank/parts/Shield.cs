/*
 * Builds a round shield and raises or lowers it. Build puts the dome sprite on a child object and
 * the collider and the Shield on the parent, which carries the hazard layer. From then on Deploy
 * is the only switch: it sets the collider and the parent's scale together, so what is seen and
 * what can be hit agree.
 */
namespace Vorlax.Enemies;

/// <summary>Hurts a slow puck and turns any away.</summary>
public sealed class HexatankShield() : EnemyElementBase(EnemyElement.HexatankShield);

/// <summary>A solid dome that grows from its middle and is gone at once.</summary>
public sealed class Shield(CircleCollider collider, SpriteRenderer dome, bool defaultDeployed) : Component
{
    private const float TurnRate = 25;

    private readonly float _deployDuration = 0.5f;

    public float Radius => collider.Radius;

    public bool Deploy
    {
        get => collider.Enabled;
        set
        {
            // A growth still running would go on writing the scale after the shield is lowered.
            Transform.KillTweens();
            collider.Enabled = value;
            // Growth is animated only while game time runs; at Time.Scale 0 the full size is
            // written at once.
            if (value && Time.Scale > 0)
                Transform.TweenScale(1, _deployDuration);
            else
                Transform.LocalScale = value ? Vector3.One : Vector3.Zero;
        }
    }

    public static SceneObject Build(string sprite, float radius, bool defaultDeployed, out Shield shield)
    {
        var dome = new SpriteRenderer(sprite) { Order = HexatankTemplate.Order + 5 };
        var collider = new CircleCollider(radius) { Bounciness = 0.9f };
        shield = new Shield(collider, dome, defaultDeployed);
        return new SceneObject("Shield")
        {
            Layer = Layers.Hazard,
            Children = { new SceneObject("Dome") { Components = { dome } } },
            Components = { new HexatankShield(), collider, shield },
        };
    }

    protected override void OnCreate() =>
        (collider.Enabled, Transform.LocalScale) = (defaultDeployed, defaultDeployed ? Vector3.One : Vector3.Zero);

    /// <summary>
    /// Dividing by the radius gives rims of every size the same pace: at radius 2 the dome turns at
    /// 12.5 a second.
    /// </summary>
    protected override void Update() => dome.Transform.Rotate(TurnRate / Radius * Time.RealDelta);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Tag == Tags.Player)
            Parry.Show(dome.Transform, swell: 0.14f / Radius);
    }
}
