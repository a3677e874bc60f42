/*
 * Clicks a purchase twice before the host steps, and compares both outcomes in order with
 * Debug:DummyIAP off and on.
 */
namespace Vorlax.Online.Tests;

public class PurchasingTests
{
    [Theory]
    [InlineData("false", "PurchasingUnavailable, PurchasingUnavailable")]
    [InlineData("true", "ExistingPurchasePending, bought")]
    public void A_double_click_buys_once_in_the_sandbox_and_never_without_it(string dummyIap, string expected)
    {
        using var host = HeadlessHost.Game(new() { Settings = { ["Debug:DummyIAP"] = dummyIap } });
        List<string> outcomes = [];
        for (var click = 0; click < 2; click++)
            PlatformServices.Purchasing.Purchase(
                "gems", _ => outcomes.Add("bought"), (_, why) => outcomes.Add($"{why}"));
        // The second click is refused while the first is pending, so its refusal is noted before
        // the purchase completes.
        host.Step();
        Assert.Equal(expected, string.Join(", ", outcomes));
    }
}
