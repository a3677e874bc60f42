namespace KovraGames.Achievements;

/// <summary>The achievement system of one platform.</summary>
public abstract class AchievementsBase : Component
{
    /// <summary>What the platform reports as unlocked, by key.</summary>
    public Dictionary<string, Achievements_SO> ListUnlockedAchievementSystem { get; private set; } = [];

    public abstract bool PlatformSupported();

    public abstract Task<Dictionary<string, Achievements_SO>> GetAchievementUnlockedKey();

    public abstract void SetAchievementUnlockedKey(IReadOnlyList<Achievements_SO> listAchievementUnlocked);

    public async Task InitAchievementSystem() => ListUnlockedAchievementSystem = await GetAchievementUnlockedKey();
}
