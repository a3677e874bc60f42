/*
 * Runs a pickup from its draw to its end. Init draws the type and adds the matching content, and
 * OnEnable starts the countdown. Then either the puck touches the box, which stops the countdown,
 * starts the animation and applies the content, or the time runs out and the pickup is reported as
 * missed. After a collection, the animation's last event destroys the object.
 */
namespace Vorlax.Game;

/// <summary>
/// A pickup: a box that shows what it holds only when the puck opens it, and vanishes when nobody does.
/// </summary>
public sealed class CollectibleSpawner(SpriteRenderer icon, Animator animator, BoxCollider collider) : Component
{
    public const string CollectTrigger = "Collect";

    private Routine? _destroyer;
    private float _shownAt;

    public required IReadOnlyList<CollectibleDefinition> ListCollectibleAvailable { get; init; }

    public AudioClip? SpawnSound { get; init; }

    public CollectibleType Type { get; private set; }

    /// <summary>Seconds until it is missed.</summary>
    public float TimeLeft => _shownAt + LifeTime - Time.Now;

    private static float LifeTime => GameManager.Instance.GameValues.CollectibleLifeTime;

    public void Init(PlayerController playerController)
    {
        // Full life takes the life kind out of the draw.
        Type = CollectibleDefinition.Draw(
            ListCollectibleAvailable, playerController.PlayerLife >= playerController.MaxPlayerLife);
        CollectibleBase? content = Type switch
        {
            CollectibleType.Life => new Collectible_Life(),
            CollectibleType.GodMode => new Collectible_GodMode(),
            CollectibleType.ScoreBonus => new Collectible_ScoreBonus(),
            CollectibleType.CoinBonus => new Collectible_CoinBonus(),
            _ => null,
        };
        if (content is null)
            KovraLogger.Logger.LogError(nameof(Init), $"Collectible type not managed by spawner: {Type}");
        else
            Owner.Components.Add(content);
    }

    public void OnCollectibleSpawn() => AudioManager.Instance.PlayOneShotIfPossible(SpawnSound);

    public void OnCollectAnimationDone() => Owner.Destroy();

    protected override void OnEnable()
    {
        // Counted from enabling, not from Init. Shown at 100 with a lifetime of 10, it has 6
        // seconds left at 104.
        _shownAt = Time.Now;
        _destroyer = After(LifeTime, () =>
        {
            Events.OnCollectibleMissed.Invoke(Type);
            Owner.Destroy();
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The puck's controller may sit on a parent of the object that was touched.
        if (other.Tag != Tags.Player || !collider.Enabled
            || other.Owner.GetInParents<PlayerController>() is not { } puck)
            return;

        // Together with the check above, this lets a pickup be collected only once.
        collider.Enabled = false;
        // Otherwise the countdown could report a miss and destroy the object during the animation.
        _destroyer?.Stop();
        var definition = ListCollectibleAvailable.FirstOrDefault(kind => kind.Type == Type);
        AudioManager.Instance.PlayOneShotIfPossible(definition?.Sound);
        icon.Sprite = definition?.Icon;
        animator.SetTrigger(CollectTrigger);
        Owner.Get<CollectibleBase>()?.Collect(puck);
    }
}
