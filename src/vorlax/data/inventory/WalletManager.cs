/*
 * Keeps the hard currency balances in one static dictionary and announces each change. SetBalance,
 * AddBalance and RemoveBalance all go through Change, which stores the balance, raises the
 * specific event and then the general one. The journal listens to the added and removed events,
 * and PlayerDataManager to the general one in order to save. Loading bypasses Change, so restoring
 * a save raises nothing.
 */
namespace Vorlax.Data;

/// <summary>
/// The balances of the hard currencies. It refuses nothing: the store checks what the player can pay.
/// </summary>
public static class WalletManager
{
    private static readonly Dictionary<HardCurrency_SO, int> PlayerWallet = [];

    /// <summary>
    /// The reset also drops the listeners, so whoever needs the events must attach again
    /// afterwards.
    /// </summary>
    static WalletManager() => StaticState.OnReset(() =>
    {
        PlayerWallet.Clear();
        OnHardCurrencySetted.RemoveAllListeners();
        OnHardCurrencyAdded.RemoveAllListeners();
        OnHardCurrencyRemoved.RemoveAllListeners();
        OnHardCurrencyUpdated.RemoveAllListeners();
    });

    /// <summary>Carries the new balance; the added and removed events carry the change.</summary>
    public static EventHardCurrencySetted OnHardCurrencySetted { get; } = new();

    public static EventHardCurrencyAdded OnHardCurrencyAdded { get; } = new();

    public static EventHardCurrencyRemoved OnHardCurrencyRemoved { get; } = new();

    public static EventHardCurrencyUpdated OnHardCurrencyUpdated { get; } = new();

    public static int GetBalance(HardCurrency_SO currency) => PlayerWallet.GetValueOrDefault(currency);

    /// <summary>
    /// Raises neither the added nor the removed event, so the journal does not record a balance
    /// that is set this way.
    /// </summary>
    public static void SetBalance(HardCurrency_SO currency, int newBalanceToSet) =>
        Change(currency, newBalanceToSet, OnHardCurrencySetted, newBalanceToSet);

    public static void AddBalance(HardCurrency_SO currency, int balanceToAdd) =>
        Change(currency, (long)GetBalance(currency) + balanceToAdd, OnHardCurrencyAdded, balanceToAdd);

    /// <summary>
    /// Nothing stops at zero: taking 25 from 10 leaves -15, so callers check first, as
    /// InventoryEventGem does. The event carries the positive amount, which the journal negates.
    /// </summary>
    public static void RemoveBalance(HardCurrency_SO currency, int balanceToRemove) =>
        Change(currency, (long)GetBalance(currency) - balanceToRemove, OnHardCurrencyRemoved, balanceToRemove);

    public static List<HardCurrencyCount> GetPlayerWalletForSaving() =>
        [.. PlayerWallet.Select(entry => new HardCurrencyCount(entry.Key.Key, entry.Value))];

    /// <summary>Replaces the balances, and tells no listener. It stops at a key that names no hard currency.</summary>
    public static void LoadPlayerWallet(IEnumerable<HardCurrencyCount> listHardCurrency)
    {
        PlayerWallet.Clear();
        foreach (var saved in listHardCurrency)
        {
            if (StoreManager.Instance.FindItem(saved.HardCurrencyKey) is not HardCurrency_SO currency)
            {
                KovraLogger.Logger.LogError(
                    nameof(LoadPlayerWallet), $"Unable to find the hard currency with the key {saved.HardCurrencyKey}");
                return;
            }
            // A key that is listed twice adds up: 5 and 7 give 12.
            PlayerWallet[currency] = int.CreateSaturating((long)GetBalance(currency) + saved.Count);
        }
    }

    private static void Change(
        HardCurrency_SO currency, long balance, GameEvent<HardCurrency_SO, int> changed, int amount)
    {
        // The long sum is clamped, so int.MaxValue plus 1 stays int.MaxValue and does not wrap to
        // a negative balance. The event still carries the amount asked for. Storing comes first,
        // so that a listener calling GetBalance sees the new value.
        PlayerWallet[currency] = int.CreateSaturating(balance);
        changed.Invoke(currency, amount);
        OnHardCurrencyUpdated.Invoke();
    }

    public sealed class EventHardCurrencySetted : GameEvent<HardCurrency_SO, int>;

    public sealed class EventHardCurrencyAdded : GameEvent<HardCurrency_SO, int>;

    public sealed class EventHardCurrencyRemoved : GameEvent<HardCurrency_SO, int>;

    public sealed class EventHardCurrencyUpdated : GameEvent;
}
