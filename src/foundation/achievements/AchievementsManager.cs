/*
 * Keeps the catalogue by key and the subset that is unlocked, and mirrors unlocks to the supported
 * platform systems. Creation indexes the catalogue and picks the systems; a restore then waits for
 * them to load what they hold before it compares. Earning and restoring share the last step, which
 * sends an achievement only to systems whose loaded list lacks it.
 */
namespace KovraGames.Achievements;

public sealed class EventAchievementsUnlocked : GameEvent<Achievements_SO>;

/// <summary>Knows which achievements the player has, and tells the platform systems that lack one.</summary>
public sealed class AchievementsManager : Singleton<AchievementsManager>
{
    private List<AchievementsBase> _effectiveSystems = [];

    /// <summary>Raised when an achievement is earned, not when it is restored from a save.</summary>
    public EventAchievementsUnlocked OnAchievementsUnlocked { get; } = new();

    public IReadOnlyList<Achievements_SO> Catalogue { private get; init; } = [];

    /// <summary>Those that support this platform are used.</summary>
    public IReadOnlyList<AchievementsBase> SystemCandidates { private get; init; } = [];

    public OrderedDictionary<string, Achievements_SO> ListAchievement { get; } = [];

    public OrderedDictionary<string, Achievements_SO> ListAchievementUnlocked { get; } = [];

    public List<string> GetAchievementUnlockedKeyList() => [.. ListAchievementUnlocked.Keys];

    public void SetAchievementUnlocked(Achievements_SO achievement)
    {
        // TryAdd is false for a key already held, so a repeated unlock raises no event, yet the
        // systems below are still checked.
        if (ListAchievementUnlocked.TryAdd(achievement.Key, achievement))
            OnAchievementsUnlocked.Invoke(achievement);
        SetAchievementUnlockedInSystems(achievement);
    }

    /// <summary>Takes the saved keys, as soon as every system has said what it already holds.</summary>
    public void InitAchievementUnlocked(IEnumerable<string> listAchievementKey) =>
        StartRoutine(Restore([.. listAchievementKey]));

    protected override void OnCreate()
    {
        foreach (var achievement in Catalogue)
        {
            // Saves and systems refer to achievements by key alone, so a duplicate stops creation
            // instead of hiding an entry.
            if (!ListAchievement.TryAdd(achievement.Key, achievement))
                throw achievement.Fault($"The key {achievement.Key} is used twice.");
        }
        _effectiveSystems = [.. SystemCandidates.Where(system => system.PlatformSupported())];
        Scenes.KeepAlive(Owner);
    }

    private IEnumerable<Wait> Restore(string[] savedKeys)
    {
        var systems = Task.WhenAll(_effectiveSystems.Select(system => system.InitAchievementSystem()));
        // Polls once a frame, so the game keeps running while the platforms answer.
        while (!systems.IsCompleted)
            yield return Wait.NextFrame;
        // The task is complete here, so this does not block; it rethrows a failed load, and then
        // no saved key is restored.
        systems.GetAwaiter().GetResult();

        foreach (var key in savedKeys)
        {
            // A key that has left the catalogue is logged and skipped, and the rest are still
            // restored.
            if (!ListAchievement.TryGetValue(key, out var achievement))
                KovraLogger.Logger.LogError(nameof(InitAchievementUnlocked), $"Unknown saved achievement {key}");
            else if (ListAchievementUnlocked.TryAdd(key, achievement))
                SetAchievementUnlockedInSystems(achievement);
        }
    }

    private void SetAchievementUnlockedInSystems(Achievements_SO achievement)
    {
        foreach (var system in _effectiveSystems)
        {
            if (!system.ListUnlockedAchievementSystem.ContainsKey(achievement.Key))
                system.SetAchievementUnlockedKey([achievement]);
        }
    }
}
