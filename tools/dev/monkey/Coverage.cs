/*
 * Tallies named events for one run and merges the tallies of many runs into a report. Acts and
 * calls are counted directly through Count, while Watch compares each sight with the one before
 * and counts only what changed. Watch therefore relies on getting the sights in order, frame by
 * frame.
 */
namespace Vorlax.Dev;

/// <summary>Counts what a run has come across, so that a clean run can be told from one that went nowhere.</summary>
public sealed class Coverage
{
    private Sight _last = new("", null, null);
    private GameState _lastState;

    /// <summary>Keyed by a kind and a name, like "scene HomeUI".</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>A line for each kind, and one for the scenes, modes and special levels that none met.</summary>
    public static IEnumerable<string> Lines(IEnumerable<Dictionary<string, int>> runs)
    {
        // Adds up equal keys: "scene HomeUI" at 3 in one run and 4 in another becomes 7.
        var totals = runs.SelectMany(run => run).GroupBy(count => count.Key, count => count.Value)
            .ToDictionary(group => group.Key, group => group.Sum());
        string[] expected =
        [
            .. Enum.GetValues<SceneName>().Where(scene => scene != SceneName.Unknown).Select(scene => $"scene {scene}"),
            $"scene {Generic_UI.Scene}",
            .. Enum.GetValues<UIMode>().Select(mode => $"mode {mode}"),
            .. LevelCatalogue.All.Where(level => level is BossLevel_SO or BonusLevel_SO)
                .Select(level => $"level {level.Name}"),
        ];
        // Keys are split at the first space only, so a name with spaces stays whole. Each key must
        // hold a space, which Count sees to.
        return
        [
            .. from total in totals.OrderBy(total => total.Key, StringComparer.Ordinal)
               let words = total.Key.Split(' ', 2)
               group $"{words[1]}={total.Value}" by words[0] into kind
               select $"{kind.Key}: {string.Join(' ', kind)}",
            $"never reached: {string.Join(", ", expected.Except(totals.Keys).DefaultIfEmpty("nothing"))}",
        ];
    }

    public void Count(string kind, string name) => Counts[$"{kind} {name}"] = CountOf(kind, name) + 1;

    public int CountOf(string kind, string name) => Counts.GetValueOrDefault($"{kind} {name}");

    public void Watch(Sight sight)
    {
        if (sight.Scene != _last.Scene)
            Count("scene", sight.Scene);
        // A popup that closes and opens again counts twice, because a sight without it lay
        // between.
        if (sight.Popup is { } popup && popup != _last.Popup)
            Count("popup", popup.Name);
        if (sight.Mode is { } mode && mode != _last.Mode)
            Count("mode", $"{mode}");
        // Compares screens, not levels, so the same level on a new screen counts again.
        if (sight.Screen is not null && sight.Screen != _last.Screen)
            Count("level", sight.LevelName);

        var state = GameManager.CurrentGameState;
        // An ending is the frame in which the state leaves LevelRunning while the screen stays the
        // same. Without a current level the scene gives the name, as in "Tutorial-won".
        if (sight.Screen is not null && sight.Screen == _last.Screen
            && _lastState == GameState.LevelRunning && state != _lastState)
            Count("ending", $"{sight.Level?.CurrentLevel?.Type.ToString() ?? sight.Scene}-{Ending()}");
        (_last, _lastState) = (sight, state);
    }

    /// <summary>
    /// The first match wins, so stats marked both failed and retried count as lost.
    /// </summary>
    private static string Ending() => GameResultManager.Instance.CurrentGameData.CurrentLevelStats switch
    {
        { Failed: true } => "lost",
        { Quit: true } => "quit",
        { Retry: true } => "retried",
        _ => "won",
    };
}
