/*
 * Declares itself unsupported, so the manager's filter leaves it out. Called directly, it reports
 * nothing as unlocked and only logs what it is given.
 */
namespace KovraGames.Achievements;

public sealed class Achievements_Dummy : AchievementsBase
{
    public override bool PlatformSupported() => false;

    public override Task<Dictionary<string, Achievements_SO>> GetAchievementUnlockedKey() =>
        Task.FromResult<Dictionary<string, Achievements_SO>>([]);

    public override void SetAchievementUnlockedKey(IReadOnlyList<Achievements_SO> listAchievementUnlocked)
    {
        foreach (var achievement in listAchievementUnlocked)
            KovraLogger.Logger.Log(nameof(SetAchievementUnlockedKey), $"Achievement set as unlocked {achievement.Key}");
    }
}
