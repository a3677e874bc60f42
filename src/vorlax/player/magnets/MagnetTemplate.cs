/*
 * Assembles a complete magnet as a scene object. Build makes the collider, the identity and the
 * look first, because the same instances go both into the object tree and into the Magnet
 * component that drives them. The private methods each configure one particle system. Those for
 * pull and boost run by having their objects activated, while the catch and throw systems wait to
 * be played.
 */
namespace Vorlax.Player;

public static class MagnetTemplate
{
    public const float Radius = 0.45f;

    /// <summary>A puck that comes this near is caught.</summary>
    public const float CatchRadius = 0.57f;

    /// <summary>
    /// Each call gives a new, idle magnet, which still needs Init before it can pull.
    /// </summary>
    public static SceneObject Build()
    {
        // Kept in a variable because Magnet reads its radius to find the point on the rim to which
        // an aimed puck is drawn.
        var solid = new CircleCollider(Radius);
        var label = new TextRenderer(new TextStyle(Typeface.Stroke, 0.3f))
        {
            MaxWidth = 0.56f,
            Color = Palette.White,
            Upright = true,
            Order = DrawOrder.Magnets + 1,
        };
        var image = new SpriteRenderer { Upright = true, Order = DrawOrder.Magnets + 1 };
        var identity = new MagnetIdentity(label, image);
        // The look toggles the owners of the pull and boost systems, so each needs a child object
        // to itself; anything sharing it would be switched as well.
        var look = new MagnetLook
        {
            PullParticle = PullRings(),
            CatchParticle = CatchRing(),
            ExpulseParticle = ThrowSparks(),
            BoostParticle = BoostSparks(),
            Hum = new AudioSource { Clip = AudioClip.Named("magnet/hum"), Loop = true },
            Upright = true,
            Order = DrawOrder.Magnets,
        };

        // The trigger reaches 0.12 beyond the solid circle, so a puck coming in is caught before
        // it hits the rim. Pull and Boost start inactive to match an idle magnet without powers.
        return new SceneObject("Magnet")
        {
            Tag = Tags.Magnet,
            Layer = Layers.Magnet,
            Children =
            {
                new SceneObject("Pull") { Active = false, Components = { look.PullParticle } },
                new SceneObject("Catch") { Components = { look.CatchParticle } },
                new SceneObject("Throw") { Components = { look.ExpulseParticle, ThrowFlash() } },
                new SceneObject("Boost") { Active = false, Components = { look.BoostParticle } },
                new SceneObject("Identity") { Components = { label, image, identity } },
            },
            Components =
            {
                solid,
                new CircleCollider(CatchRadius) { IsTrigger = true },
                new NavMeshObstacle(Radius),
                look,
                look.Hum,
                new Magnet { MagnetCollider = solid, Look = look, Identity = identity },
            },
        };
    }

    /// <summary>
    /// Each ring shrinks from 3.8 to 1.14 in 0.7 seconds, which makes it seem drawn in. At 5 a
    /// second, three or four are visible together.
    /// </summary>
    private static ParticleSystem PullRings() => new()
    {
        Shape = ParticleShape.Ring,
        Burst = 1,
        Rate = 5,
        Size = 3.8f,
        EndScale = 0.3f,
        ScaleEase = Ease.Linear,
        Lifetime = 0.7f,
        FadeIn = 0.7f,
        RingWidth = 0.03f,
        StartColor = Palette.Cyan.Faded(0.75f),
        Order = DrawOrder.FloorMarks,
    };

    /// <summary>
    /// Grows from 1.1 to 2.42 within a quarter of a second, once for each PlayCatch.
    /// </summary>
    private static ParticleSystem CatchRing() => new()
    {
        Shape = ParticleShape.Ring,
        Burst = 1,
        Size = 1.1f,
        EndScale = 2.2f,
        Lifetime = 0.25f,
        RingWidth = 0.07f,
        StartColor = Palette.White,
        PlayOnEnable = false,
        Order = DrawOrder.Effects,
    };

    /// <summary>
    /// PlayThrow turns this system before it plays, so the sparks fan out around the direction of
    /// the throw.
    /// </summary>
    private static ParticleSystem ThrowSparks() => new()
    {
        Shape = ParticleShape.Spark,
        Burst = 16,
        Arc = 75,
        Radius = 0.55f,
        Speed = (5, 14),
        Drag = 7,
        Size = (0.25f, 0.55f),
        EndScale = 0.3f,
        Lifetime = (0.2f, 0.4f),
        WhiteHot = 0.5f,
        StartColor = Palette.Cyan,
        PlayOnEnable = false,
        Order = DrawOrder.Effects,
    };

    /// <summary>
    /// Shares an object with the sparks, as the systems in PowerParticles.Group do to play
    /// together; the look has no reference to it.
    /// </summary>
    private static ParticleSystem ThrowFlash() => new()
    {
        Shape = ParticleShape.Haze,
        Burst = 1,
        Arc = 0,
        Radius = 0.5f,
        Size = 2.2f,
        Lifetime = 0.16f,
        StartColor = Palette.Cyan,
        WhiteHot = 0.5f,
        Additive = true,
        PlayOnEnable = false,
        Order = DrawOrder.Effects,
    };

    /// <summary>
    /// The negative speed sends sparks inward: in 0.3 seconds they cover 0.9, so one that starts
    /// 1.3 out ends 0.4 from the centre.
    /// </summary>
    private static ParticleSystem BoostSparks() => new()
    {
        Shape = ParticleShape.Spark,
        Rate = 40,
        Radius = (1.3f, 1.9f),
        Speed = -3,
        Size = (0.25f, 0.4f),
        Lifetime = 0.3f,
        FadeIn = 0.5f,
        StartColor = Palette.Gold,
        Order = DrawOrder.FloorMarks,
    };
}
