/*
 * Hands out weekly prizes and lets players use them up. Read first adds the rewards its player has
 * earned in finished weeks and then lists those with uses left; Consume takes uses away. Rows stay
 * in the table at zero uses, which records that a week was already rewarded.
 */
namespace KovraGames.PlayFab;

/// <summary>The only items are the rewards for finished weeks, which are handed out when their owner looks.</summary>
internal sealed class LocalInventory(LocalDatabase database, LocalLeaderboards leaderboards)
{
    /// <summary>
    /// Positions count from 0, so the winners are 0, 1 and 2.
    /// </summary>
    private const int RewardedPlaces = 3;

    public GetUserInventoryResult Read(LocalRequest request)
    {
        // The running week is left out, as its ranking can still change. OR IGNORE skips a reward
        // that the table's uniqueness rules already hold, so its uses are not refilled.
        database.Execute(
            """
            INSERT OR IGNORE INTO rewards (player, week, uses)
            SELECT player, version, 1 FROM ranking
            WHERE player = ?1 AND board = ?2 AND version < ?3 AND position < ?4 AND value > 0
            """,
            request.Player, Leaderboards.ArcadeWeek, leaderboards.CurrentWeek, RewardedPlaces);
        return new GetUserInventoryResult
        {
            Inventory = database.Query(
                row => new ItemInstance(
                    Leaderboards.WeeklyRewardItem,
                    row.GetString(0),
                    row.GetInt32(1),
                    LocalLeaderboards.EndOf(row.GetInt32(2))),
                "SELECT id, uses, week FROM rewards WHERE player = ?1 AND uses > 0 ORDER BY week",
                request.Player),
        };
    }

    public ConsumeItemResult Consume(LocalRequest request)
    {
        var item = request.Text("ItemInstanceId", 1, 100);
        // The uses are subtracted first and judged afterwards. With 1 use left and a ConsumeCount
        // of 3 the row returns -2, and the refusal rolls it back to 1. No returned row means an
        // unknown item or another player's.
        var left = database.Query(
            row => row.GetInt32(0),
            "UPDATE rewards SET uses = uses - ?3 WHERE id = ?1 AND player = ?2 RETURNING uses",
            item, request.Player, request.Number("ConsumeCount", 1, 1, int.MaxValue));
        return left switch
        {
            [>= 0 and var uses] => new ConsumeItemResult(item, uses),
            [_] => throw new Refusal(PlayFabErrorCode.NoRemainingUses, "The item is used up"),
            _ => throw new Refusal(PlayFabErrorCode.ItemNotFound, "Item not found"),
        };
    }
}
