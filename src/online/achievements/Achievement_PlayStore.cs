/*
 * Carries completed achievements both ways between the game and the phone's game services. Reading
 * and writing each call PlayStoreManager.Init first and then test IsAuthenticated, so without a
 * signed-in player they ask for nothing. A read passes through LoadAchievements to AddCompleted,
 * which translates the services' ids into the game's own entries by KeyPlayStore. A write sends
 * one report per achievement and learns the result in a callback.
 */
using KovraGames.Achievements;

namespace KovraGames.Services;

public static class PlayStoreManager
{
    /// <summary>
    /// Evaluated afresh at each use, so a sign-in that completes later is noticed by the next call.
    /// </summary>
    public static bool IsAuthenticated => PlatformServices.GameServices.Player is not null;

    public static void Init() => PlatformServices.GameServices.EnsureClient();
}

/// <summary>Mirrors the achievements in the phone's game services, while the player is signed in to them.</summary>
public sealed class Achievement_PlayStore : AchievementsBase
{
    private const double Complete = 100;

    public override bool PlatformSupported() => true;

    /// <summary>The table is handed over at once, and filled when the services answer.</summary>
    public override Task<Dictionary<string, Achievements_SO>> GetAchievementUnlockedKey()
    {
        // The callback fills this same instance after the caller has received it. Returning a copy
        // would leave the caller with a table that stays empty.
        Dictionary<string, Achievements_SO> unlocked = [];
        PlayStoreManager.Init();
        if (PlayStoreManager.IsAuthenticated)
            PlatformServices.GameServices.LoadAchievements(reported => AddCompleted(reported, unlocked));
        return Task.FromResult(unlocked);
    }

    public override void SetAchievementUnlockedKey(IReadOnlyList<Achievements_SO> listAchievementUnlocked)
    {
        const string tag = nameof(SetAchievementUnlockedKey);
        PlayStoreManager.Init();
        if (!PlayStoreManager.IsAuthenticated)
            return;

        // Each achievement is reported separately, so one that is refused only produces a warning
        // and does not hold back the rest.
        foreach (var achievement in listAchievementUnlocked)
        {
            PlatformServices.GameServices.ReportProgress(achievement.KeyPlayStore, Complete, accepted =>
            {
                if (accepted)
                    KovraLogger.Logger.Log(tag, $"Achievement {achievement.Key} report as complete to PlayStore");
                else
                    KovraLogger.Logger.LogWarning(tag, $"Achievement {achievement.Key} was not accepted by PlayStore");
            });
        }
    }

    private static void AddCompleted(
        IReadOnlyList<PlatformAchievement> reported, Dictionary<string, Achievements_SO> unlocked)
    {
        // Read when the services answer, not when the request starts, so
        // AchievementsManager.Instance must exist by then.
        var catalogue = AchievementsManager.Instance.ListAchievement.Values;
        foreach (var completed in reported.Where(achievement => achievement.Completed))
        {
            // An id with no match in the catalogue is skipped. Entries are stored under the game's
            // Key, not the services' id, and TryAdd keeps the first if a key comes up twice.
            if (catalogue.FirstOrDefault(candidate => candidate.KeyPlayStore == completed.Id) is { } known)
                unlocked.TryAdd(known.Key, known);
        }
    }
}
