/*
 * Checks how an achievements manager merges saved keys with those a platform reports late.
 * SlowPlatform plays the platform: its answer is a task that the test completes by hand, so
 * unlocks can be made while the manager still waits, and it records the keys pushed to it.
 */
namespace Vorlax.Foundation.Tests;

public class AchievementsManagerTests
{
    [Fact]
    public void Saved_keys_wait_for_the_platform_skip_unknown_ones_and_raise_no_event()
    {
        using var host = HeadlessHost.Empty();
        var platform = new SlowPlatform();
        Achievements_SO[] all = [new() { Key = "A" }, new() { Key = "B" }, new() { Key = "C" }];
        var manager = new AchievementsManager
        {
            Catalogue = all,
            SystemCandidates = [new Achievements_Dummy(), platform],
        };
        List<Achievements_SO> raised = [];
        manager.OnAchievementsUnlocked.AddListener(raised.Add);
        Scenes.Spawn(new SceneObject("Achievements") { Components = { manager } });

        manager.InitAchievementUnlocked(["A", "Removed", "B", "C"]);
        manager.SetAchievementUnlocked(all[2]);
        manager.SetAchievementUnlocked(all[2]);
        // The answer comes only now, after both unlocks of C; the step lets the manager go on with
        // it.
        platform.Answer.SetResult(new() { ["A"] = all[0] });
        host.Step();

        // C leads because it was unlocked during the wait. "Removed" has no entry in the
        // catalogue, so it is dropped with an error.
        Assert.Equal(["C", "A", "B"], manager.GetAchievementUnlockedKeyList());
        Assert.Equal(["C", "C", "B"], platform.Pushed);
        // The saved A and B arrive silently, and the repeated unlock of C raises nothing more.
        Assert.Equal([all[2]], raised);
        Assert.False(host.Logged("Achievement set as unlocked"));
        host.ExpectError("Unknown saved achievement Removed");
    }

    private sealed class SlowPlatform : AchievementsBase
    {
        public TaskCompletionSource<Dictionary<string, Achievements_SO>> Answer { get; } = new();

        public List<string> Pushed { get; } = [];

        public override bool PlatformSupported() => true;

        public override Task<Dictionary<string, Achievements_SO>> GetAchievementUnlockedKey() => Answer.Task;

        public override void SetAchievementUnlockedKey(IReadOnlyList<Achievements_SO> listAchievementUnlocked) =>
            Pushed.AddRange(listAchievementUnlocked.Select(achievement => achievement.Key));
    }
}
