/*
 * Plays through the shop and checks what is bought, what it costs and where the selection and the
 * popups end up. Most tests start from OpenShop, which grants holdings before the scene loads, and
 * then click widgets by name. Holdings reads credits, crystals and owned items back as one value,
 * so a wrong charge and a wrong grant both show. The last test bypasses the shop's own pages and
 * adds a view of its own to the scene.
 */
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Game.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Keyboard)]
    [InlineData(Means.Gamepad)]
    [InlineData(Means.Finger)]
    public void One_device_is_enough_to_browse_past_what_is_owned_buy_cancel_and_leave(Means means)
    {
        using var user = new MenuUser(means);
        user.Host.Give(("Credits", 300), ("Crystals", 260), ("Ember", 1), ("Mint", 1), ("Orchid", 1), ("Glacier", 1));
        user.Open(SceneName.ShopUI);

        // The second press on the power finds it already owned and must not open a popup.
        user.Press("UnlockShockWave", "PayCredits", "Collect", "UnlockShockWave");
        Assert.Null(EventSystem.Modal);
        user.Press("TXT_Skins", "UnlockNova");
        user.Cancel("TXT_Cancel");
        user.Press("UnlockEclipse", "PayCrystals", "Collect", "TXT_Credits", "CreditsSmall", "PayCrystals", "Collect");
        // Credits go from 300 down by 150 for the power and up by 200 for the pack. Of the 260
        // crystals, 20 pay for the pack and the rest for Eclipse.
        Assert.Equal((350, 0, "ShockWave Default Ember Mint Orchid Glacier Eclipse"), Holdings);

        user.Cancel("TXT_Back");
        Assert.Equal(nameof(SceneName.HomeUI), Scenes.ActiveName);
    }

    [Fact]
    public void A_tab_under_the_mouse_lights_without_looking_chosen()
    {
        using var user = new MenuUser(Means.Mouse);
        user.Open(SceneName.ShopUI);
        var (chosen, hovered, idle) =
            (user.Host.FindWidget("TXT_Powers"), user.Host.FindWidget("TXT_Skins"), user.Host.FindWidget("TXT_Credits"));
        user.Host.MoveMouse(hovered.ScreenRect.Center);
        // Gives the hover colour time to settle before the frame is sampled.
        user.Host.Run(0.5f);
        Assert.Equal(ControlState.Hover, ((Control)hovered).State);

        // Between the edge and the text, the hovered tab is filled as an idle one is, not as the chosen one.
        using var frame = new RasterTarget(Display.Width, Display.Height);
        frame.DrawFrame();
        var (ofChosen, ofHovered, ofIdle) = (Fill(chosen), Fill(hovered), Fill(idle));
        // The hovered fill must be more than three times closer to the idle one than to the chosen
        // one, which allows a slight tint but no mix-up.
        Assert.True(
            Distance(ofHovered, ofIdle) * 3 < Distance(ofHovered, ofChosen), $"{ofChosen} {ofHovered} {ofIdle}");

        // Takes a pixel 12% in from the left and a third of the way down, clear of both the edge
        // and the text.
        Color Fill(Widget tab) => frame.PixelAt(
            (int)(tab.ScreenRect.X + tab.ScreenRect.Width * 0.12f), (int)(tab.ScreenRect.Y + tab.ScreenRect.Height / 3));

        static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_double_click_on_a_price_buys_once_and_leaves_the_reward_on_show(float pause)
    {
        using var host = OpenShop(("Crystals", 100));
        host.Click("TXT_Credits");
        host.Click("CreditsSmall");
        host.SettleViews();

        var price = host.FindWidget("PayCrystals").ScreenRect.Center;
        host.Click(price);
        // The pauses put the second click at different moments after the first, from at once to
        // 0.3 seconds later.
        host.Run(pause);
        host.Click(price);
        host.SettleViews();

        // One purchase turns 100 crystals into 80 and gives 200 credits; a second one would leave
        // 60 and 400.
        Assert.Equal((200, 80, "Default"), Holdings);
        Assert.True(host.ShowsText("200 Credits"));

        // The second click fell beside the reward's button, yet Enter still collects it, and Escape leaves.
        host.Tap(Key.Enter);
        host.SettleViews();
        Assert.Null(EventSystem.Modal);
        host.Tap(Key.Escape);
        host.SettleViews();
        Assert.Equal(nameof(SceneName.HomeUI), Scenes.ActiveName);
    }

    [Theory]
    [InlineData(149, false)]
    [InlineData(150, true)]
    public void A_price_too_high_shakes_its_counter_and_takes_nothing(int credits, bool enough)
    {
        using var host = OpenShop(("Credits", credits));
        var bar = host.FindWidget<CurrencyBar>();
        host.Click("UnlockShockWave");
        host.Click("PayCredits");
        // Three frames are enough for the shake to have begun, but not to have ended, so the
        // offset can be seen.
        host.Step(3);

        Assert.Equal((!enough, false), (bar.Credits.Offset != Vector2.Zero, bar.Crystals.Offset != Vector2.Zero));
        Assert.Equal(enough ? (0, 0, "ShockWave Default") : (credits, 0, "Default"), Holdings);
        Assert.Equal(enough, Manager.PlayerData.TutoPowerUnlockDone);
        // By now the counter must be back in its place and show the final amount: 0 after the
        // purchase, or the untouched 149.
        host.Run(1.1f);
        Assert.Equal((Vector2.Zero, enough ? 0 : credits), (bar.Credits.Offset, bar.Credits.Value));
    }

    [Theory]
    [InlineData("ShockWave", 1, 150, "cannot be unlocked more than 1 time")]
    [InlineData("Credits", -1, 149, "PaymentDeclined")]
    public void Holdings_that_change_under_an_open_popup_buy_nothing(string item, int change, int left, string told)
    {
        using var host = OpenShop(("Credits", 150));
        host.Click("UnlockShockWave");
        // Changes the holdings after the popup was opened, so the check made at that time no
        // longer holds. One row adds the power itself, which may be owned once; the other takes
        // one credit and leaves 149 for a price of 150.
        host.Give((item, change));
        host.Click("PayCredits");
        host.SettleViews();

        Assert.Equal(
            (left, Math.Max(0, change)), (Manager.CreditsQuantity, InventoryManager.GetItemCount(Item("ShockWave"))));
        // The limit is reported in the log or on screen depending on the case, so either will do.
        Assert.True(host.Logged(told) || host.ShowsText(told));
        Assert.False(host.Shows(nameof(PopupRewards)));
    }

    [Fact]
    public void Each_click_on_an_arrow_moves_the_page_until_that_arrow_is_gone()
    {
        using var host = OpenShop();
        var page = host.FindWidget<StorePageLayout>();
        // Goes to the end and then back: at the start only Next is there, at the end only
        // Previous. Each loop runs until its arrow disappears.
        foreach (var (arrow, other) in new[] { (page.Next, page.Previous), (page.Previous, page.Next) })
        {
            Assert.Equal((true, false), (arrow.Active, other.Active));
            while (arrow.Active)
            {
                var before = page.Scroll.Position;
                host.Click(arrow);
                host.Run(0.6f);
                Assert.True(Math.Abs(page.Scroll.Position - before) > 20);
            }
        }
    }

    [Fact]
    public void The_triggers_walk_the_cells_but_not_behind_a_popup()
    {
        using var host = OpenShop();
        var (pad, page) = (host.PlugGamepad(), host.FindWidget<StorePageLayout>());
        host.NavigateTo("UnlockShockWave", pad);
        // Left does nothing on this cell and right moves one on, to UnlockMagnetBoost. South then
        // opens the popup, behind which the last trigger must not move the page.
        PadButton[] presses = [PadButton.LeftTrigger, PadButton.RightTrigger, PadButton.South, PadButton.RightTrigger];
        foreach (var button in presses)
            pad.Tap(button);
        host.SettleViews();
        host.Cancel(pad);

        // The page's own idea of the current cell and the input system's selection must agree once
        // the popup is closed.
        Assert.Equal(
            ("UnlockMagnetBoost", "UnlockMagnetBoost"), (page.Manager.Current?.Name, EventSystem.Selected?.Name));
    }

    [Fact]
    public void A_store_view_lists_the_cells_of_several_tags_and_a_bundle_shows_a_picture_for_each_line()
    {
        using var host = OpenShop();
        var bundle =
            new Transaction_SO { Key = "Bundle", Tag = "B", Rewards = [new(Item("Nova"), 1), new(Item("Hive"), 1)] };
        // Copies the store with one more transaction and leaves the catalogue's own object as it
        // was for other tests.
        var store = Catalogue.Store with { TransactionAvailable = [.. Catalogue.Store.TransactionAvailable, bundle] };
        var row = Scenes.Spawn(new Row(), host.FindWidget("Content"));
        var view = row.Components.Add(new StoreView(store, Catalogue.PowerTag, row));
        host.Step();
        view.SetStoreTag("B;Credits");
        host.Step();

        // The cells follow the order of the store's list, not of the tags: B is named first, yet
        // the bundle comes last.
        Assert.Equal(
            ["CreditsSmall", "CreditsMedium", "CreditsLarge", "Bundle"], row.Children.Select(cell => cell.Name));
        Assert.Equal(
            ["skins/nova", "skins/hive"],
            host.FindWidget<TransactionView>("Bundle").Icons
                .Where(slot => slot.Active).Select(slot => slot.Image.Sprite?.Name));
    }

    /// <summary>
    /// The holdings must be given before the scene loads, so that the counters and cells are built
    /// from them.
    /// </summary>
    private static HeadlessHost OpenShop(params (string, int)[] holdings)
    {
        var host = HeadlessHost.Game();
        host.Give(holdings);
        host.LoadScene(nameof(SceneName.ShopUI));
        host.Step(3);
        return host;
    }
}
