namespace Vorlax.Player;

public static class PuckTemplate
{
    public const float Radius = 0.28f;

    public static SceneObject Build()
    {
        var body = new Rigidbody { Mass = 0.6f, Drag = 0.5f };
        var collider = new CircleCollider(Radius);
        var trail = new TrailRenderer { Order = DrawOrder.Puck - 1 };
        var streak = new TrailRenderer { Order = DrawOrder.Puck - 1, Width = 0.22f, Softness = 0.6f };
        var look = new PuckLook(trail, streak) { Order = DrawOrder.Puck };
        var skin = new PlayerSkin(body);
        var portal = new SpriteRenderer("puck/portal") { Order = DrawOrder.Effects - 1, Enabled = false };
        var puck = new PlayerController
        {
            PlayerRB = body,
            PlayerCollider = collider,
            PlayerSkin = skin,
            PlayerAnimator = new Animator(),
            Look = look,
            Effects = new PuckEffects(),
            PowerContainer = new SceneObject("Powers"),

            // Walls have no friction: with the field defaults, a push that ends or turns so soon lets the pull draw a
            // pinned puck straight back behind the middle of the block, where it stays.
            StuckVelocityTreshold = 1.5f,
            UnstuckDirectionTimeout = 3,
        };
        PuckAnimations.Define(puck, portal);

        return new SceneObject("Puck")
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            Children =
            {
                new SceneObject("Skin") { Components = { trail, streak, look, skin } },
                new SceneObject("Portal") { Components = { portal } },
                puck.Effects.Root,
                puck.PowerContainer,
            },
            Components = { body, collider, puck, puck.PlayerAnimator },
        };
    }
}
