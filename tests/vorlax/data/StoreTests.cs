/*
 * Checks the store, the wallet and the inventory in a host without a window. Most tests start a
 * fresh game, give it credits or crystals with Earn, and compare Holdings or the calls that
 * listeners received. Listeners are added after the set-up and before the step under test, so that
 * they record only that step.
 */
using static Vorlax.Data.StoreManager;
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Data.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// ShockWave costs 150 credits or 15 crystals. Each price is tried exactly and one short, and
    /// plenty of the other currency must not help: 99 crystals do not make up for 149 credits.
    /// </summary>
    [Theory]
    [InlineData(150, 0, false, true)]
    [InlineData(149, 99, false, false)]
    [InlineData(0, 15, true, true)]
    [InlineData(999, 14, true, false)]
    public void A_price_is_paid_in_full_or_the_purchase_is_declined(
        int credits, int crystals, bool withCrystals, bool sold)
    {
        using var host = HeadlessHost.Game();
        List<PurchaseFailureReason> failures = [];
        StoreManager.Instance.OnTransactionFailed.AddListener((_, reason, _, _) => failures.Add(reason));
        Earn(credits, crystals);

        Assert.Equal(sold, Buy("ShockWave", withCrystals));
        // The rows that sell hold exactly the price, so both balances end at 0. A declined
        // purchase must leave both as they were.
        Assert.Equal(sold ? (0, 0, "ShockWave Default") : (credits, crystals, "Default"), Holdings);
        Assert.Equal(sold ? [] : [PurchaseFailureReason.PaymentDeclined], failures);
    }

    [Fact]
    public void The_saved_forms_of_wallet_and_inventory_load_back_up_to_an_unknown_key_and_tell_no_one()
    {
        using var host = HeadlessHost.Game();
        Earn(40, crystals: 12);
        var (wallet, inventory) = (WalletManager.GetPlayerWalletForSaving(), InventoryManager.GetPlayerInventoryForSaving());
        Assert.Equal([new HardCurrencyCount("Crystals", 12)], wallet);
        Assert.Contains(new ItemCount("Credits", 40), inventory);
        var heard = 0;
        // Added after Earn, so only the two loads below could raise the count, and it must stay 0.
        WalletManager.OnHardCurrencyUpdated.AddListener(() => heard++);
        InventoryManager.OnInventoryUpdated.AddListener(() => heard++);

        host.AllowError("Unable to find the");
        // Loading replaces the balance, adds up entries of one key and stops at the first unknown
        // one. Credits is no hard currency, so 12 + 3 = 15 and the last 100 is not read.
        WalletManager.LoadPlayerWallet([.. wallet, new("Crystals", 3), new("Credits", 5), new("Crystals", 100)]);
        // Also stops at the unknown key: credits go from 40 to 7, ShockWave is not reached, and
        // even the Default skin is gone because the list replaces all items.
        InventoryManager.LoadPlayerInventory([new("Credits", 7), new("Nothing", 1), new("ShockWave", 1)]);

        Assert.Equal(((7, 15, ""), 0), (Holdings, heard));
        Assert.True(host.Logged("Unable to find the hard currency with the key Credits"));
        Assert.True(host.Logged("Unable to find the item with the key Nothing"));
    }

    [Fact]
    public void Purchases_from_before_the_start_are_added_to_the_saved_balance()
    {
        using var device = new Device();
        // This host is closed at the end of the block, before the next one opens the same folder,
        // and leaves 7 crystals there.
        using (device.Start(online: false))
            Earn(0, crystals: 7);

        using var host = HeadlessHost.Empty(new HostOptions { DataFolder = device.Folder });
        // These arrive before the test touches PlayerDataManager, so they have to be kept until
        // the saved balance is loaded.
        foreach (var id in new[] { "vorlax.crystals.small", "vorlax.gift.welcome", "unknown", "vorlax.crystals.small" })
            EarlyStorePurchaseManager.Instance.HandlePurchaseComplete(new Product(id));
        List<TransactionOrigin> origins = [];
        StoreManager.Instance.OnTransactionSucceed.AddListener((origin, _, _) => origins.Add(origin));
        // Reading the property is the point: it brings up the manager, after the listener is in
        // place.
        _ = PlayerDataManager.Instance;
        host.Step(3);

        // Four products give three events: the unknown one gives none, and the second small pack
        // counts as a restore. The saved 7 crystals plus 250 make 257.
        Assert.Equal([TransactionOrigin.Store, TransactionOrigin.Gift, TransactionOrigin.Restore], origins);
        Assert.Equal(257, StoreManager.Instance.GetCoinBalance());
    }

    [Fact]
    public void The_inventory_refuses_to_go_below_zero_and_tells_a_replacement_as_two_changes()
    {
        using var host = HeadlessHost.Game();
        Earn(3);
        List<int> changes = [];
        InventoryManager.OnItemAdded.AddListener((_, count) => changes.Add(count));
        InventoryManager.OnItemRemoved.AddListener((_, count) => changes.Add(-count));

        // Taking 5 from 3 must be refused as a whole. A partial removal would show up as one more
        // entry in the list.
        Manager.AddOrRemoveCredits(-5);
        host.ExpectError("there is no more item : Credits");
        InventoryManager.ReplaceItem(Item("Credits"), 70);
        // Replacing 3 by 70 is told as the removal of all 3, then the addition of 70.
        Assert.Equal([-3, 70], changes);
    }

    [Fact]
    public void Skins_are_listed_rarest_first_and_the_earned_before_the_dear()
    {
        using var host = HeadlessHost.Game();
        Assert.Equal(
            ["Champion", "Paladin", "Eclipse", "Iris", "Phantom", "Nova", "Hive", "Bastion", "Glacier"],
            SkinManager.Instance.SkinDictionnary.Keys.Take(9));
    }

    [Theory]
    [InlineData(9999, 9999)]
    [InlineData(10000, 0)]
    public void An_overflowing_journal_is_not_replayed(int entries, int replayed)
    {
        using var host = HeadlessHost.Game();
        host.AllowError("Inventory event overflow");
        // Clears what the start of the game put into the journal, so that the loop alone sets the
        // number of entries.
        Manager.InventoryEventManager.ResetEventList();
        for (var i = 0; i < entries; i++)
            Manager.AddOrRemoveCredits(1);

        Manager.InventoryEventManager.MergeInventoryEvent();
        // The credits are already in the balance, so a replay adds them again: 9999 entries give
        // 19998. At 10000 the journal counts as overflowing and the balance stays at 10000.
        Assert.Equal(entries + replayed, Manager.CreditsQuantity);
    }
}
