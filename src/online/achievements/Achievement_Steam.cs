using KovraGames.Achievements;

namespace KovraGames.Services;

/// <summary>The game is not on Steam, so the manager never uses this system.</summary>
public sealed class Achievement_Steam : AchievementsBase
{
    public override bool PlatformSupported() => false;

    public override Task<Dictionary<string, Achievements_SO>> GetAchievementUnlockedKey() =>
        Task.FromResult<Dictionary<string, Achievements_SO>>([]);

    public override void SetAchievementUnlockedKey(IReadOnlyList<Achievements_SO> listAchievementUnlocked) { }

    public void ResetAchievement() { }
}
