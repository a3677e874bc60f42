/*
 * Tests the themed widgets on a sheet that holds samples of them, built by ShowSheet, and on small
 * canvases made for one case. The device tests repeat the same steps with mouse, keyboard and
 * gamepad, where a null pad stands for the other two. Further tests audit the layout in several
 * window sizes, compare the currency bar with the balances, and measure what an idle screen
 * allocates.
 */
namespace Vorlax.Game.Tests;

public sealed class ThemeTests
{
    public enum Hand
    {
        Mouse,
        Keyboard,
        Gamepad,
    }

    [Theory]
    [InlineData(Hand.Mouse)]
    [InlineData(Hand.Keyboard)]
    [InlineData(Hand.Gamepad)]
    public void Every_widget_is_worked_by_one_device_alone(Hand hand)
    {
        using var host = ShowSheet(out var sheet);
        var pad = hand == Hand.Gamepad ? host.PlugGamepad() : null;
        // The mouse clicks at a position, whereas keyboard and gamepad go through Activate; with a
        // null pad that means the keys.
        Action<Control> press = hand == Hand.Mouse ? host.Click : control => host.Activate(control, pad);

        press(host.FindWidget<SwitchRow>().As(out var toggle));
        Assert.False(toggle.IsOn);

        press(host.FindWidget<SliderRow>().As(out var slider));
        // The mouse needs the track's place on the screen to know where to let go. A track from x
        // = 100 to x = 300 gives 180 as the point for 0.4. The other devices have to reach the
        // same value with a single move to the right.
        var track = slider.OnScreen(slider.Track);
        if (hand == Hand.Mouse)
            host.Drag(track.Center, Vector2.Lerp(track.Min, track.Max, 0.4f));
        else
            host.Move(Direction.Right, pad);
        Assert.Equal(0.4f, slider.Value, 0.001f);

        // The mouse places the caret, but the letters come from the keys.
        press(host.Widgets.OfType<TextField>().First().As(out var field));
        // The pad has no letters, so it works the screen keys and confirms with TXT_Ok. Either way
        // the letter must land behind the text that the field already held.
        if (pad is null)
            host.Type("a");
        else
            Array.ForEach(["Key a", "TXT_Ok"], key => host.Activate(key, pad));
        Assert.Equal("secreta", field.Text);

        var pressed = 0;
        // The last cell of the grid is the one most likely to lie outside the visible part of its
        // list, so pressing it also tests that the list scrolls to it.
        var lastCell = (Button)host.FindWidget<Grid>().Children[^1];
        foreach (var button in (Button[])[lastCell, host.FindWidget<Button>("Play"), sheet.Back])
        {
            button.Clicked.AddListener(() => pressed++);
            press(button);
            // Closest gives null for a button outside a scroll view; such a button has nothing to
            // be scrolled into and passes.
            Assert.True(button.Closest<ScrollView>()?.ScreenRect.Contains(button.ScreenRect.Center) ?? true);
        }
        Assert.Equal(3, pressed);

        press(host.FindWidget<Button>("TXT_KeySpace"));
        Assert.False(toggle.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(Hand.Mouse)]
    [InlineData(Hand.Keyboard)]
    [InlineData(Hand.Gamepad)]
    public void A_list_with_nothing_to_select_still_scrolls(Hand hand)
    {
        using var host = HeadlessHost.Empty();
        // The content is 500 high in a list of 300, which leaves 200 to scroll. The child cannot
        // take the focus, so the moves must scroll the list itself.
        var list = new ScrollList { Size = new(300), Children = { new Widget { Height = 500 } } };
        Scenes.Spawn(new Canvas { Children = { list } });
        var pad = hand == Hand.Gamepad ? host.PlugGamepad() : null;
        host.Step();

        // A point 6 inside the right edge and 20 below the top lies on the scroll bar's handle,
        // which the mouse then drags down.
        var bar = new Vector2(list.ScreenRect.Right - 6, list.ScreenRect.Y + 20);
        if (hand == Hand.Mouse)
            host.Drag(bar, bar + new Vector2(0, 200));
        for (var i = 0; hand != Hand.Mouse && i < 5; i++)
            host.Move(Direction.Down, pad);
        host.Run(1);
        Assert.Equal(1, list.Fraction);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_sheets_and_popups_are_clean_in_every_window(int width, int height)
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (width, height) });
        // The name of the picture goes into the fault text, so a failure tells which one is at
        // fault.
        foreach (var picture in WidgetsPage.Stage(host))
            Assert.Empty(host.AuditLayout().Select(fault => $"{picture}: {fault}"));
    }

    [Fact]
    public void The_currency_bar_follows_the_wallet_and_the_inventory()
    {
        using var host = ShowSheet(out _);
        InventoryManager.AddItem(StoreManager.Instance.MainSoftCurrency, 2480);
        WalletManager.SetBalance(StoreManager.Instance.HardCurrency, 35);
        var bar = host.FindWidget<CurrencyBar>();
        Assert.Equal(("2,480", "35"), (bar.Credits.Label.Text, bar.Crystals.Label.Text));
    }

    [Fact]
    public void A_screen_at_rest_makes_no_garbage()
    {
        // Background work is not waited for, since the waiting could itself allocate and blur the
        // measurement.
        using var host = ShowSheet(out _, new HostOptions { WaitsForBackgroundWork = false });
        host.Click(host.FindWidget<SwitchRow>());
        // Gives the switch a second to finish its animation, so that a screen at rest is measured.
        host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        // The limit covers a hundred frames together: 1000 bytes are about 10 a frame, so even one
        // small object made in each frame exceeds it. The counter sees this thread alone.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    private static HeadlessHost ShowSheet(out MenuFrame sheet, HostOptions? options = null)
    {
        var (host, error) = (HeadlessHost.Empty(options), "");
        LanguageManager.Init(ref error, "Vorlax");
        sheet = Scenes.Spawn(WidgetSheets.Parts());
        host.Step();
        return host;
    }
}
