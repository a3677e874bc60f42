/*
 * Builds the pickup object and the three animator states that move it. Appear leads to Idle, which
 * loops until the spawner sets its trigger for Collect. The states call back into the spawner: the
 * first plays the spawn sound, the last destroys the object. It is built inactive, so that Init
 * can choose the content before enabling starts the countdown.
 */
namespace Vorlax.Game;

public static class CollectibleTemplate
{
    /// <summary>It blinks for this long before it vanishes.</summary>
    private const float WarningTime = 3;

    /// <summary>
    /// The rates add up to 10, so life comes in 4 of 10 draws. A draw of 4.5 passes life (0.5 left)
    /// and falls on god mode (-0.5). With full life the sum is 6, and coins take half.
    /// </summary>
    private static CollectibleDefinition[] Kinds =>
    [
        new(CollectibleType.Life, Sprite.Named("pickups/life"), AudioClip.Named("pickup/life"), DropRate: 4),
        new(CollectibleType.GodMode, Sprite.Named("pickups/god-mode"), AudioClip.Named("pickup/god-mode"), DropRate: 1),
        new(CollectibleType.ScoreBonus, Sprite.Named("pickups/score"), AudioClip.Named("pickup/score"), DropRate: 2),
        new(CollectibleType.CoinBonus, Sprite.Named("pickups/coin"), AudioClip.Named("pickup/coin"), DropRate: 3),
    ];

    public static SceneObject Build()
    {
        var pickup = new SceneObject("Collectible")
        {
            Active = false,
            Children =
            {
                new SceneObject("Box")
                {
                    Components = { new SpriteRenderer("pickups/box") { Order = DrawOrder.Elements }.As(out var box) },
                },
                new SceneObject("Icon")
                {
                    Components = { new SpriteRenderer { Order = DrawOrder.Effects }.As(out var icon) },
                },
            },
            Components =
            {
                new ParticleSystem
                {
                    Shape = ParticleShape.Ring, Rate = 0.9f, Size = 0.8f, EndScale = 2,
                    Lifetime = 0.9f, RingWidth = 0.025f,
                    StartColor = Palette.Gold.Faded(0.6f), Order = DrawOrder.FloorMarks,
                }.As(out var beacon),
                new BoxCollider(0.8f, 0.8f) { IsTrigger = true }.As(out var collider),
                new Animator().As(out var animator),
                new CollectibleSpawner(icon, animator, collider)
                {
                    ListCollectibleAvailable = Kinds,
                    SpawnSound = AudioClip.Named("pickup/spawn"),
                }.As(out var spawner),
            },
        };
        // The states are added after the object is built because their poses and events hold on to
        // its components.
        animator.States.AddRange(Appear(box, spawner), Idle(box, spawner), Collect(box, icon, beacon, spawner));
        animator.Transitions.Add(AnimatorTransition.OnTrigger(CollectibleSpawner.CollectTrigger, nameof(Collect)));
        return pickup;
    }

    private static AnimatorState Appear(SpriteRenderer box, CollectibleSpawner spawner) => new(nameof(Appear), 0.4f)
    {
        Events = { (0, spawner.OnCollectibleSpawn) },
        Pose = progress => box.Scale = Ease.OutBack.At(progress),
        Next = nameof(Idle),
    };

    private static AnimatorState Idle(SpriteRenderer box, CollectibleSpawner spawner) => new(nameof(Idle), 1.6f)
    {
        Loop = true,
        Pose = progress =>
        {
            // One full sine per loop swings the box 9 to either side and ends where it began, so
            // the loop has no jump.
            box.Transform.LocalYaw = 9 * MathF.Sin(progress * MathF.Tau);
            // The pulse is timed from the start of the warning: with 2 seconds left it gets 3 - 2
            // = 1. A pulse of 1 lowers the alpha to 0.25, so the box stays faintly visible.
            box.Alpha = spawner.TimeLeft > WarningTime ? 1 : 1 - 0.75f * Maths.Pulse(WarningTime - spawner.TimeLeft, 3);
        },
    };

    /// <summary>
    /// The box bursts in the first fifth: at progress 0.1 its scale is 1.4 and its alpha 0.5, and
    /// at 0.2 it is gone at 1.8. The icon reaches full size at 0.25 and fades from 0.7 to the end.
    /// </summary>
    private static AnimatorState Collect(
        SpriteRenderer box, SpriteRenderer icon, ParticleSystem beacon, CollectibleSpawner spawner) =>
        new(nameof(Collect), 1.1f)
        {
            Enter = beacon.Stop,
            Pose = progress =>
            {
                (box.Scale, box.Alpha) = (1 + 4 * Math.Min(progress, 0.2f), Maths.InverseLerp(0.2f, 0, progress));
                (icon.Scale, icon.Alpha) =
                    (Ease.OutBack.At(Maths.Clamp01(4 * progress)), Maths.InverseLerp(1, 0.7f, progress));
                // The icon moves 0.7 along Z, fast at first and slowing towards the end.
                icon.Transform.LocalPosition = Vector3.UnitZ * 0.7f * Ease.OutQuad.At(progress);
            },
            Events = { (1, spawner.OnCollectAnimationDone) },
        };
}
