/*
 * Walks through the loadout screen, where powers are bought, put into the left or right slot and
 * taken into a game. The tests open the arcade scene through a shared helper, act on the screen
 * with mouse, keys, touch or gamepad, and then read the slots from the player data and the middle
 * of the carousel. Short runs between actions give the carousel and the popup time to come to
 * rest.
 */
using System.Globalization;

namespace Vorlax.Player.Tests;

public sealed class LoadoutTests
{
    private static PlayerData Player => PlayerDataManager.Instance.PlayerData;

    /// <summary>
    /// An empty slot reads as null, so both slots can be compared in one assertion.
    /// </summary>
    private static (Power? Left, Power? Right) Slots =>
        (Player.LastLeftPowerSelected?.PowerType, Player.LastRightPowerSelected?.PowerType);

    /// <summary>
    /// Built from the enum, so a power added there is tested without a change here.
    /// </summary>
    public static TheoryData<Power> Powers => [.. Enum.GetValues<Power>()];

    [Theory]
    [MemberData(nameof(Powers))]
    public void Each_power_is_bought_assigned_and_fired_with_the_mouse_and_keys(Power power)
    {
        using var host = HeadlessHost.Game();
        InventoryManager.AddItem(StoreManager.Instance.MainSoftCurrency, 500);
        Open(host);

        // Turns until the wanted power stands in the middle. The limit of 8 keeps a power that
        // never gets there from looping forever.
        for (var turns = 0; turns < 8 && Centre(host) != power; turns++)
        {
            host.TurnWheel(-1);
            host.Run(0.3f);
        }
        host.Click(power.ToString());
        host.Click("PayCredits");
        host.SettleViews();
        host.Tap(Key.Enter);
        host.Click("TXT_Equip");
        host.Click("AssignRight");
        host.Click("TXT_Play");
        host.RunUntilPlay();
        // D fires the right slot, which is the one the power was assigned to above.
        host.Tap(Key.D);

        Assert.IsType<LevelDataArcade>(GameManager.Instance.LevelData);
        // The log line names the power, so it shows that the chosen one fired and not some other.
        Assert.True(host.Logged($"Use power {power}"));
    }

    [Fact]
    public void It_opens_on_the_last_assigned_power_and_stops_at_both_ends()
    {
        using var host = HeadlessHost.Game();
        host.Equip(Power.Invulnerability, Power.TimeWarp);
        var loadout = Open(host);
        // With both slots filled, the screen opens on the power of the left one.
        Assert.Equal(Power.Invulnerability, Centre(host));

        host.NavigateTo(loadout.Carousel);
        for (var i = 0; i < 4; i++)
            host.Move(Direction.Right);
        Assert.Equal((Power.LightningTether, false), (Centre(host), loadout.NextPowerButton.Active));

        // Clicks and a key move go on past the first power on purpose: the carousel has to stop
        // there and not wrap round.
        for (var i = 0; i < 7; i++)
            host.Click(loadout.PreviousPowerButton);
        host.Move(Direction.Left);
        Assert.Equal((Power.ShockWave, false), (Centre(host), loadout.PreviousPowerButton.Active));
        // The tests here name six different powers, so four entries mean that the carousel keeps
        // fewer widgets than there are powers.
        Assert.Equal(4, host.Widgets.OfType<PowerSelectionnable>().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_moves_a_power_from_one_slot_to_the_other_and_a_miss_changes_nothing(bool phone)
    {
        using var host = HeadlessHost.Game(new HostOptions { Phone = phone });
        host.Equip(null, Power.TimeWarp);
        var loadout = Open(host);
        // Read before the first drag, because each drag starts here and must bring the power back
        // to exactly this point.
        var home = loadout.Carousel.Middle.ScreenRect.Center;

        // Letting go over the details misses both slots, and the right slot already holds the
        // power, so neither drag may change anything.
        Drag(loadout.Details);
        Drag(loadout.PowerSelectRight);
        Assert.Equal((null, Power.TimeWarp), Slots);

        Drag(loadout.PowerSelectLeft);
        // A power sits in one slot at a time, so filling the left one empties the right.
        Assert.Equal((Power.TimeWarp, null), Slots);
        Assert.Equal((false, true), (loadout.PowerSelectLeft.Interactable, loadout.PowerSelectRight.Interactable));

        void Drag(Widget target)
        {
            if (phone)
                host.Swipe(home, target.ScreenRect.Center);
            else
                host.Drag(home, target.ScreenRect.Center);
            // Gives the dropped power time to glide home and the drag mask time to disappear
            // before both are checked.
            host.Run(0.4f);
            Assert.Equal((home, false), (loadout.Carousel.Middle.ScreenRect.Center, loadout.MaskDragFrame.Active));
        }
    }

    [Fact]
    public void A_locked_power_cannot_be_assigned_and_a_swipe_over_it_turns_the_carousel()
    {
        using var host = HeadlessHost.Game(new HostOptions { Phone = true });
        var loadout = Open(host);
        var home = loadout.Carousel.Middle.ScreenRect.Center;
        Assert.True(loadout.NothingOwned.Active && loadout.PowerSelectTuto.Active);

        host.TapFinger(loadout.PowerSelectLeft.ScreenRect.Center);
        // Ends level with the right slot but only 30 across from the start, so it is a drag
        // towards the slots and not a sideways swipe.
        host.Swipe(home, loadout.PowerSelectRight.ScreenRect.Center with { X = home.X + 30 });
        // Moves 250 sideways, which turns the carousel even though the power in the middle is
        // locked.
        host.Swipe(home, home - new Vector2(250, 0));

        Assert.Equal((null, null), Slots);
        Assert.Equal(Power.TimeWarp, Centre(host));
    }

    [Fact]
    public void A_gamepad_fills_both_slots_and_cannot_turn_the_carousel_behind_a_popup()
    {
        using var host = HeadlessHost.Game();
        host.Grant(Power.ShockWave);
        host.Grant(Power.MagnetBoost);
        var pad = host.PlugGamepad();
        // Makes the gamepad the current device before the screen opens.
        pad.Tap(PadButton.West);
        Open(host);

        // The screen starts on its play button: up leads to the carousel.
        PadButton[] presses =
            [PadButton.DpadUp, PadButton.South, PadButton.South, PadButton.RightShoulder, PadButton.South];
        foreach (var button in presses)
            Tap(button);
        // The popup is open now, so the shoulder button must not turn the carousel behind it. That
        // the right slot receives MagnetBoost, the power chosen before the popup opened, is the
        // proof.
        Tap(PadButton.RightShoulder);
        Tap(PadButton.South);
        Assert.Equal((Power.ShockWave, Power.MagnetBoost), Slots);

        Tap(PadButton.Start);
        Assert.Equal(nameof(SceneName.GameLevelGenerator), Scenes.ActiveName);
        // Start also pauses a level, so the press that launches the game must not carry over and
        // pause it at once.
        Assert.NotEqual(UIMode.Pause, host.GameUI.CurrentMode);

        void Tap(PadButton button)
        {
            pad.Tap(button);
            host.Run(0.3f);
        }
    }

    [Theory]
    [InlineData(SceneName.AdventureUI, false)]
    [InlineData(SceneName.HomeUI, true)]
    public void It_leads_back_to_where_it_was_opened_and_only_starts_games_for_the_arcade(SceneName origin, bool arcade)
    {
        using var host = HeadlessHost.Game();
        host.LoadScene(origin.ToString());
        Open(host);
        // One flag stands for both texts: play and leaderboard show together when the screen was
        // opened from home, and neither shows from the adventure.
        Assert.Equal((arcade, arcade), (host.Shows("TXT_Play"), host.Shows("TXT_Leaderboard")));

        host.Cancel();

        Assert.Equal(origin.ToString(), Scenes.ActiveName);
    }

    [Theory]
    [InlineData(1280, 720, "en", false)]
    [InlineData(1024, 768, "fr", true)]
    [InlineData(2560, 1080, "fr", false)]
    public void Every_power_and_the_popup_fit(int width, int height, string language, bool phone)
    {
        using var host = HeadlessHost.Game(new HostOptions
        {
            Size = (width, height),
            Phone = phone,
            Platform = new() { SystemCulture = CultureInfo.GetCultureInfo(language) },
        });
        var loadout = Open(host);
        Assert.Empty(host.AuditLayout());

        // LightningTether is the last power of the carousel, so the loop below can go back through
        // the row with the previous button alone. The screen is opened again to show the new
        // slots.
        host.Equip(Power.LightningTether, Power.CardinalLasers);
        loadout = Open(host);
        host.Click("TXT_Equip");
        Assert.Empty(host.AuditLayout());
        // The popup has to be closed before the buttons of the carousel can be used.
        host.Cancel();
        while (loadout.PreviousPowerButton.Active)
        {
            Assert.Empty(host.AuditLayout());
            host.Click(loadout.PreviousPowerButton);
            host.Run(0.4f);
        }
    }

    /// <summary>
    /// Finds the carousel anew at each call, since opening the screen again loads a new scene.
    /// </summary>
    private static Power Centre(HeadlessHost host) => host.FindWidget<PowerCarousel>().Middle.Power.PowerType;

    /// <summary>
    /// Loads the scene each time, so a layout from an earlier call must not be used after calling
    /// this again.
    /// </summary>
    private static LoadoutLayout Open(HeadlessHost host)
    {
        host.LoadScene(nameof(SceneName.ArcadeUI));
        host.Step(2);
        return host.FindWidget<LoadoutLayout>();
    }
}
