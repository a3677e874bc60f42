/*
 * Gathers the outcome, duration, input counts, hits and launched powers of one level through its
 * setters and lists. Report then turns them into analytics events, so it has to come after the
 * last change.
 */
namespace Vorlax.Data;

/// <summary>How one level of a game went. It is reported to the analytics and never saved.</summary>
public sealed class LevelStats(int levelIndex)
{
    public int LevelIndex => levelIndex;

    public bool Completed { get; set; }

    public bool Failed { get; set; }

    public bool Quit { get; set; }

    public bool Retry { get; set; }

    public float Duration { get; set; }

    public int PressLeftMagnet { get; set; }

    public int PressRightMagnet { get; set; }

    public List<PlayerHitDetails> PlayerHitDetailList { get; } = [];

    /// <summary>The id of the power of each launch.</summary>
    public List<int> PowerUsed { get; } = [];

    /// <summary>
    /// Sends a start event and at most one end event. Completed wins over Quit and Retry, and those
    /// win over Failed; a level with none of these flags reports its start alone.
    /// </summary>
    public void Report()
    {
        Dictionary<string, object?> start = new() { ["level_index"] = LevelIndex };
        // Copies the start values, so that both events carry the same level_index.
        Dictionary<string, object?> end = new(start)
        {
            ["duration"] = Duration,
            ["left_magnet_press"] = PressLeftMagnet,
            ["right_magnet_press"] = PressRightMagnet,
            ["player_hit_details"] = PlayerHitDetailList,
            ["power_used"] = PowerUsed,
        };

        AnalyticsTools.ReportLevelStart(start);
        if (Completed)
            AnalyticsTools.ReportLevelComplete(end);
        else if (Quit || Retry)
            AnalyticsTools.ReportLevelQuit(end);
        else if (Failed)
            AnalyticsTools.ReportLevelFail(end);
    }
}
