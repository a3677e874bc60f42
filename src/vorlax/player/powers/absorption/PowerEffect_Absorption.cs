/*
 * Heals the puck for kills made while the power is in use. Start turns the list into a map and
 * subscribes to enemy deaths once; the end of a use does not unsubscribe, so OnEnemyDestroyed
 * itself checks that the power is running.
 */
namespace Vorlax.Player;

/// <summary>While it is in use every kill heals the puck, whoever made it.</summary>
public sealed class PowerEffect_Absorption(ParticleSystem absorptionIdleVFX, ParticleSystem absorptionTriggeredVFX)
    : PowerEffect_BaseClick
{
    private readonly AudioClip _healSound = AudioClip.Named("power/heal");
    private Dictionary<EnemyType, int> _lifeStealMapValue = [];

    public required IReadOnlyList<EnemyTypeLifeSteal> EnemyTypeLifeStealList { get; init; }

    protected override void Start()
    {
        // Only the first entry of a type counts, as ToDictionary would throw on a duplicate key.
        _lifeStealMapValue = EnemyTypeLifeStealList.DistinctBy(entry => entry.EnemyType)
            .ToDictionary(entry => entry.EnemyType, entry => entry.LifeStealValue);
        Events.OnEnemyDestroyed.AddListener(OnEnemyDestroyed);
    }

    protected override void LaunchPowerInternal()
    {
        // Motes left over from an earlier use must not mix with the new ones.
        absorptionIdleVFX.Clear();
        absorptionIdleVFX.Play();
    }

    protected override void EndPowerInternal() => absorptionIdleVFX.Stop();

    private void OnEnemyDestroyed(EnemyType type, Vector3 position, bool playParticle)
    {
        // Only a continue gives life to a dead puck.
        if (!InUse || Puck.IsDead)
            return;
        // A type without an entry brings no life, particles or sound, only a warning.
        if (!_lifeStealMapValue.TryGetValue(type, out var life))
        {
            KovraLogger.Logger.LogWarning(nameof(OnEnemyDestroyed), $"Enemy does not have a life steal value {type}");
            return;
        }
        Puck.PlayerLife += life;
        absorptionTriggeredVFX.Play();
        AudioManager.Instance.PlayOneShotIfPossible(_healSound);
    }
}
