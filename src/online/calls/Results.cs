/*
 * Gives the shapes that BackEndConnection deserialises an answer's data into. Property names are
 * matched to the JSON exactly, so renaming one loses its value without an error. Nulls are
 * stripped beforehand, which lets the defaults here stand.
 */
namespace KovraGames.PlayFab;

/// <summary>A success that has nothing more to tell.</summary>
public sealed record EmptyResult;

public sealed record GetLeaderboardResult
{
    /// <summary>
    /// Stays an empty list when the answer leaves it out, so callers can loop without a null check.
    /// </summary>
    public List<PlayerLeaderboardEntry> Leaderboard { get; init; } = [];

    /// <summary>Goes up by one at each reset of the board.</summary>
    public int Version { get; init; }

    public DateTime? NextReset { get; init; }
}

/// <param name="Position">0 is the first place.</param>
public sealed record PlayerLeaderboardEntry(
    string? PlayFabId, string? DisplayName, int Position, int StatValue, PlayerProfileModel? Profile);

public sealed record GetUserDataResult(uint DataVersion)
{
    /// <summary>
    /// Also empty when nothing has changed since the version asked for, so empty does not prove
    /// that the player has no data.
    /// </summary>
    public Dictionary<string, UserDataRecord> Data { get; init; } = [];
}

/// <param name="LastUpdated">In UTC, by the back end's clock.</param>
public sealed record UserDataRecord(string? Value, DateTime LastUpdated);

public sealed record UpdateUserDataResult(uint DataVersion);

public sealed record GetUserInventoryResult
{
    public List<ItemInstance> Inventory { get; init; } = [];
}

/// <summary>
/// A null RemainingUses means that the answer gave no count, which is not the same as 0.
/// </summary>
public sealed record ItemInstance(string? ItemId, string ItemInstanceId, int? RemainingUses, DateTime? PurchaseDate);

public sealed record ConsumeItemResult(string? ItemInstanceId, int RemainingUses);

public sealed record GetTitleNewsResult
{
    public List<TitleNewsItem> News { get; init; } = [];
}

public sealed record TitleNewsItem(string? NewsId, DateTime Timestamp, string Title = "", string Body = "");

public sealed record StartPurchaseResult(string? OrderId, List<PaymentOption>? PaymentOptions);

/// <summary>
/// Price is unsigned: a -1 from the server would make the whole answer a JsonParseError.
/// </summary>
public sealed record PaymentOption(string? ProviderName, uint Price, string? Currency);

public sealed record PayForPurchaseResult(
    string? OrderId, string? ProviderData, string? Status, uint PurchasePrice, string? PurchaseCurrency);

public sealed record ConfirmPurchaseResult(string? OrderId);

public sealed record GetCatalogItemsResult
{
    public List<CatalogItem> Catalog { get; init; } = [];
}

public sealed record CatalogItem(string? ItemId, Dictionary<string, uint>? VirtualCurrencyPrices);
