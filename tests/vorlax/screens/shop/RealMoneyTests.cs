/*
 * Checks that crystals are offered only where a store exists and that an order is credited when it
 * completes, not when it is clicked. The first test uses the game's own sandbox store through a
 * setting. The others go through Order, which puts in a SlowStore that keeps the callbacks, so the
 * test decides when and how the purchase ends.
 */
namespace Vorlax.Game.Tests;

public sealed class RealMoneyTests
{
    private static int Crystals => StoreManager.Instance.GetCoinBalance();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void Crystals_are_only_on_sale_where_there_is_a_store(bool sandbox, int bought)
    {
        using var host = HeadlessHost.Game(new HostOptions { Settings = { ["Debug:DummyIAP"] = $"{sandbox}" } });
        host.LoadScene(nameof(SceneName.ShopUI));
        host.Step();
        Assert.Equal(sandbox, host.Shows("TXT_Crystals"));

        // Back from the first tab is the last one.
        var pad = host.PlugGamepad();
        // Down and South alone would act on the first tab, so the shoulder button first goes back
        // past it to the last. That is the crystal tab if there is a store; without one, South
        // must still bring neither crystals nor a reward.
        foreach (var button in new[] { PadButton.DpadDown, PadButton.LeftShoulder, PadButton.South })
            pad.Tap(button);
        host.SettleViews();
        Assert.Equal((bought, sandbox), (Crystals, host.Shows(nameof(PopupRewards))));
    }

    [Theory]
    [InlineData(PurchaseFailureReason.UserCancelled, false)]
    [InlineData(PurchaseFailureReason.PaymentDeclined, true)]
    public void A_failed_purchase_grants_nothing_and_is_told_unless_the_player_cancelled(
        PurchaseFailureReason reason, bool told)
    {
        using var host = Order(out var store);
        store.Orders.Single().Fail(reason);
        host.SettleViews();

        host.ExpectError("Purchase failed");
        // Both reasons are logged and credit nothing; only the declined payment is also shown to
        // the player.
        Assert.Equal((0, told), (Crystals, host.ShowsText(reason.ToString())));
    }

    [Fact]
    public void A_slow_purchase_is_ordered_once_and_credited_even_after_the_shop_was_left()
    {
        using var host = Order(out var store);
        // A repeated click while the first order is pending. Single below throws if it led to a
        // second order.
        host.Click("CrystalsSmall");
        host.Click("TXT_Back");
        host.Step(2);
        Assert.Equal(0, Crystals);

        store.Orders.Single().Complete();
        host.Step();
        Assert.Equal(100, Crystals);
    }

    private static HeadlessHost Order(out SlowStore store)
    {
        var host = HeadlessHost.Game();
        // Has to be replaced before the shop loads, since the crystal tab depends on whether
        // purchasing is available.
        PlatformServices.Purchasing = store = new SlowStore();
        host.LoadScene(nameof(SceneName.ShopUI));
        host.Click("TXT_Crystals");
        host.Click("CrystalsSmall");
        return host;
    }

    private sealed class SlowStore : IPurchasing
    {
        public List<(Action Complete, Action<PurchaseFailureReason> Fail)> Orders { get; } = [];

        public bool IsAvailable => true;

        public string PriceOf(string productID) => "0.99";

        /// <summary>
        /// Keeps the two endings as a pair and calls neither, so the purchase stays pending until a
        /// test picks one.
        /// </summary>
        public void Purchase(
            string productID, Action<Product> onComplete, Action<Product, PurchaseFailureReason> onFailed) =>
            Orders.Add((() => onComplete(new(productID)), reason => onFailed(new(productID), reason)));

        public void DeliverPending(Action<Product> onComplete) { }
    }
}
