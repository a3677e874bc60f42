namespace Vorlax.Screens;

/// <summary>
/// Hands out what the back end has granted for a finished period of a board. A reward whose scene is left before the
/// back end has answered stays there for the next visit.
/// </summary>
public sealed class LeaderboardRewardRetriver(IReadOnlyList<LeaderboardReward> rewards, PopupRewards popupReward)
    : Component
{
    /// <summary>Chosen and not yet given: two periods checked together must not both pay the same skin.</summary>
    private readonly HashSet<ItemBase_SO> _promised = [];

    /// <summary>Goes among the children of a menu's canvas.</summary>
    public static Widget Build() => new(nameof(LeaderboardRewardRetriver))
    {
        Floating = true,
        Children = { RewardsLayout.Build(out var popup) },
        Components = { new LeaderboardRewardRetriver(Catalogue.Store.LeaderboardRewards, popup) },
    };

    public void GrantLeaderboardItems(LeaderboardReward reward, ItemInstance item)
    {
        var chosen = reward.RewardItemsList.FirstOrDefault(candidate => candidate.Item.IsStackable
            || (InventoryManager.GetItemCount(candidate.Item) <= 0 && _promised.Add(candidate.Item)));
        if (chosen is null)
            return;

        var date = item.PurchaseDate?.ToString("d", Application.Platform.SystemCulture);
        var description = string.Format(reward.PopupDescription, date);
        CheckIfRewardCanBeGranted(
            reward.PopupTitle, description, reward.LeaderboardName, reward.LeaderboardPlayerLimit, chosen, item);
    }

    public void CheckIfRewardCanBeGranted(
        string title,
        string description,
        string leaderboardName,
        int playerLimit,
        TransactionReward reward,
        ItemInstance item)
    {
        var account = PlayFabAccount.AccountData;
        PlayFabFeature.GetCurrentLeaderboardData(leaderboardName, current => PlayFabFeature.GetLeaderboardFromPosition(
            leaderboardName, current.Version - 1, playerLimit, 1, OnPreviousPeriod));

        void OnPreviousPeriod(GetLeaderboardResult previous)
        {
            if (IsDestroyed || account != PlayFabAccount.AccountData || !account.Logged)
                return;
            var earned = previous.Leaderboard.Count > 0;
            if (!earned)
            {
                KovraLogger.Logger.Log(
                    nameof(GrantLeaderboardItems),
                    $"Not enought leaderboard entry {previous.Leaderboard.Count} to grant reward {item.ItemId}");
            }
            // Paid only once the item is used up: paying first gave the reward again on every visit after a
            // consume that failed, since the item was still there.
            PlayFabFeature.ConsumePlayerItem(
                item.ItemInstanceId,
                1,
                _ =>
                {
                    _promised.Remove(reward.Item);
                    if (earned && account == PlayFabAccount.AccountData)
                        GrantItem(title, description, reward);
                },
                _ =>
                {
                    _promised.Remove(reward.Item);
                    KovraLogger.Logger.LogWarning(
                        nameof(CheckIfRewardCanBeGranted),
                        $"Leaderboard item {item.ItemId} could not be used up, reward {reward.Item.Key} not given");
                });
        }
    }

    public void GrantItem(string title, string description, TransactionReward reward)
    {
        InventoryManager.AddItem(reward.Item, reward.Quantity);
        if (!IsDestroyed)
            popupReward.OpenRewardPopup(title, description, [reward], null);
    }

    protected override void Start()
    {
        if (PlayFabAccount.AccountData.Logged)
            PlayFabFeature.GetPlayerInventory(OnInventory);
    }

    private void OnInventory(GetUserInventoryResult result)
    {
        foreach (var item in result.Inventory.Where(item => item.RemainingUses > 0))
        {
            if (rewards.FirstOrDefault(reward => reward.PlayFabItemID == item.ItemId) is not { } reward)
                continue;
            KovraLogger.Logger.Log(
                nameof(Start), $"Leaderboard item {item.ItemId} available, grant leaderboard reward");
            GrantLeaderboardItems(reward, item);
        }
    }
}
