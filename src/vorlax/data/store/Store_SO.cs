namespace Vorlax.Data;

/// <summary>The currencies, the items, and everything that is for sale.</summary>
public sealed record Store_SO
{
    public required HardCurrency_SO HardCurrency { get; init; }

    public IReadOnlyList<SoftCurrency_SO> SoftCurrencies { get; init; } = [];

    public IReadOnlyList<Item_SO> Items { get; init; } = [];

    public IReadOnlyList<Transaction_SO> TransactionAvailable { get; init; } = [];

    /// <summary>Not for sale: only matched against purchases that arrive before the store is up.</summary>
    public IReadOnlyList<Transaction_SO> Gifts { get; init; } = [];

    public IReadOnlyList<LeaderboardReward> LeaderboardRewards { get; init; } = [];

    /// <summary>What is for sale under any of the tags, which semicolons separate.</summary>
    public IEnumerable<Transaction_SO> Tagged(string tags) =>
        TransactionAvailable.Where(transaction => tags.Split(';').Contains(transaction.Tag));
}
