/*
 * Checks that credits, items, wins and statistics survive logins, outages, crashes and changes of
 * device, and that earnings are not counted twice. The constructor fills an account from the first
 * device; the second starts out empty but shares the first's database and clock. A test starts its
 * runs one after another, never two at once, because Manager, Holdings and Kills read static
 * instances that belong to the current run. Within a run, host.Step lets calls be answered, so its
 * place between earnings and outages decides what can have reached the account.
 */
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Data.Tests;

/// <summary>
/// Two devices on one back end. The account holds 350 credits, 30 crystals, a power and the first level.
/// </summary>
public sealed class AccountMergeTests : IDisposable
{
    /// <summary>
    /// The 350 credits are the 500 earned less the 150 that ShockWave costs.
    /// </summary>
    private static readonly (int, int, string) Account = (350, 30, "ShockWave Default Bastion");

    private readonly Device _first = new();
    private readonly Device _second;

    public AccountMergeTests()
    {
        // Made here because a field initialiser cannot refer to _first.
        _second = new Device(sharingBackEndWith: _first);
        using var host = _first.Start();
        Earn(500, crystals: 30);
        Buy("ShockWave");
        InventoryManager.AddItem(Item("Bastion"), 1);
        Manager.PlayerDataAvatar.Skin = (Skin_SO)Item("Bastion");
        Win(0);
        FinishGame(kills: 7);
        Register(host);
        // The tests count from these holdings, so a wrong start should fail here and not further
        // on.
        Assert.Equal(Account, Holdings);
    }

    private static int Kills => Manager.PlayerDataStats.EnemyStats.Sum(stats => stats.QuantityKilled);

    public void Dispose()
    {
        _first.Dispose();
        _second.Dispose();
    }

    [Fact]
    public void A_second_device_finds_everything_and_brings_its_own_earnings_once()
    {
        // The second device brings what it has left: 250 earned less 200 for MagnetBoost is 50,
        // and 350 + 50 makes 400. The crystals add up as 30 + 5.
        var merged = (400, 35, "ShockWave MagnetBoost Default Bastion");
        using (var host = _second.Start())
        {
            Earn(250, crystals: 5);
            Buy("MagnetBoost");
            Win(1);
            FinishGame(kills: 2);
            LogIn(host);
            // Kills stay at the account's 7, as the 2 made before the login are not added, while
            // the wins of both devices are kept.
            Assert.Equal((merged, 7, true, true), (Holdings, Kills, HasWon(0), HasWon(1)));
            Assert.Equal("Bastion", Manager.PlayerDataAvatar.Skin?.Key);

            // Were the 50 credits brought in once more, this login would make 450.
            LogIn(host);
            Assert.Equal(merged, Holdings);
        }

        // The first device must find the merged account on an ordinary start, with no new login by
        // password.
        using (_first.Start())
            Assert.Equal(
                (merged, 7, true, "Bastion"), (Holdings, Kills, HasWon(1), Manager.PlayerDataAvatar.Skin?.Key));
        Assert.False(_first.Reveals(Password) || _second.Reveals(Password));
    }

    [Fact]
    public void Logging_in_again_changes_no_balance_whatever_has_reached_the_back_end()
    {
        using var host = _first.Start();
        Earn(10);
        host.Step(2);
        // The first 10 credits have had their steps by now; the next 20 are stopped by this fault,
        // and the last 40 get no step before the login. All must count once: 350 + 10 + 20 + 40 =
        // 420.
        Cut(host, "UpdateUserData");
        Earn(20);
        host.Step(2);
        Earn(40, crystals: 1);
        LogIn(host);
        Assert.Equal((420, 31, Account.Item3), Holdings);
    }

    [Fact]
    public void Crystals_of_an_earlier_run_that_were_spent_put_the_account_in_no_debt()
    {
        using (_second.Start())
            Earn(0, crystals: 100);

        using var host = _second.Start();
        // Of the crystals, only this spending falls in the present run. Taken from the account's
        // 30 it would leave -60, so the account's own count must stand.
        StoreManager.Instance.RemoveCoinBalance(90);
        LogIn(host);
        Assert.Equal(Account, Holdings);
    }

    [Fact]
    public void A_run_offline_that_earns_nothing_does_not_undo_the_other_device()
    {
        using (var second = _second.Start())
        {
            LogIn(second);
            Earn(25);
            FinishGame(kills: 1);
        }
        // This device has not yet seen the other's 25 credits and one kill, so its older copy must
        // add the win without replacing them.
        using (_first.Start(online: false))
            Win(2);

        using var host = _first.Start();
        Assert.Equal((375, 8, true), (Manager.CreditsQuantity, Kills, HasWon(2)));
    }

    [Fact]
    public void The_skin_that_was_equipped_last_is_worn_whether_offline_or_on_the_other_device()
    {
        // Made without a network, this choice is newer than the Bastion on the account and must
        // win at the next start.
        using (_first.Start(online: false))
            Manager.PlayerDataAvatar.Skin = SkinManager.Instance.DefaultSkin;
        using (_first.Start())
            Assert.Equal("Default", Manager.PlayerDataAvatar.Skin?.Key);

        using (var second = _second.Start())
        {
            LogIn(second);
            Manager.PlayerDataAvatar.Skin = (Skin_SO)Item("Bastion");
        }
        using (_first.Start())
            Assert.Equal("Bastion", Manager.PlayerDataAvatar.Skin?.Key);
    }

    /// <summary>
    /// Minutes by which the shared clock moves before the offline run; -600 puts it ten hours back,
    /// earlier than what the account already holds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-600)]
    public void What_is_earned_offline_reaches_the_account_even_when_the_clock_was_set_back(int minutesLater)
    {
        using (_first.Start(online: false, minutesLater))
            Earn(25);
        // A start and a quit with a network give the offline credits their chance to reach the
        // account.
        _first.Start().Dispose();

        using var host = _second.Start();
        LogIn(host);
        Assert.Equal(375, Manager.CreditsQuantity);
    }

    [Fact]
    public void A_save_that_never_reached_the_account_outlasts_the_write_just_before_it()
    {
        var first = _first.Start();
        Cut(first, "UpdateUserData");
        Earn(25);
        FinishGame(kills: 1);
        // The crash keeps the save files as they stand and cuts the network, so the quit cannot
        // send the 25 credits after all.
        _first.Crash(first);

        using var host = _first.Start();
        Assert.Equal((375, 8), (Manager.CreditsQuantity, Kills));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_account_that_could_not_be_read_is_never_overwritten(bool restart)
    {
        var host = _second.Start();
        // The login goes through but the account's data cannot be read. Writing the second
        // device's own save over it would show up below as holdings other than Account.
        Cut(host, "GetUserData");
        LogIn(host);
        FinishGame(kills: 1);
        host.Step();
        if (restart)
        {
            host.Dispose();
            host = _second.Start();
        }
        else
        {
            // Within the same run the fault has to be lifted by hand and a new save asked for.
            PlayFabClient.InjectFault = null;
            Manager.SavePlayerData();
            host.Step();
        }

        // The game was played after the login, so its kill reaches the account.
        using (host)
            Assert.Equal((Account, 8), (Holdings, Kills));
    }

    [Fact]
    public void A_lost_file_comes_back_from_the_account_even_after_a_run_offline()
    {
        File.Delete(_first.PathOf("PDS.dat"));
        // This run goes on without the file, so the device holds newer but poorer data when it
        // next meets the account.
        _first.Start(online: false).Dispose();

        using var host = _first.Start();
        Assert.Equal((Account, true), (Holdings, HasWon(0)));
    }

    [Fact]
    public void A_logout_starts_afresh_and_leaves_the_account_whole()
    {
        var first = _first.Start();
        Manager.ComputeLink(sameAccount: true, addValues: false);
        PlayFabAccount.Logout();
        Manager.ResetPlayerData();
        Manager.PlayFabLogin();
        first.Step(2);
        _first.Crash(first);

        using var host = _first.Start();
        // Credits, crystals, powers and wins start again, while the kills and the Bastion skin
        // stay on the device.
        Assert.Equal(((0, 0, "Default Bastion"), 7, false), (Holdings, Kills, HasWon(0)));
        Assert.True(Manager.PlayerData.TutorialDone && PlayFabAccount.AccountData.LoggedAnonymous);
        LogIn(host);
        Assert.Equal((Account, true), (Holdings, HasWon(0)));
    }

    [Fact]
    public void A_logout_that_could_not_be_written_down_does_not_empty_the_account()
    {
        // Putting these files back after the reset leaves a device that still says it is logged in
        // while its other files hold the reset data.
        var loggedIn = new[] { "PlayerData.dat", "PlayerAccount.dat", "Login.credential" }.Select(_first.PathOf)
            .ToDictionary(path => path, File.ReadAllBytes);
        using (_first.Start(online: false))
            Manager.ResetPlayerData();
        foreach (var (path, bytes) in loggedIn)
            File.WriteAllBytes(path, bytes);

        using var host = _first.Start();
        Assert.Equal(Account, Holdings);
    }

    [Fact]
    public void No_run_of_outages_logins_and_crashes_loses_or_doubles_anything()
    {
        // "nothing" matches no endpoint used here, so drawing it lifts the fault of the turn
        // before.
        string[] outages = ["", "GetUserData", "UpdateUserData", "nothing", "nothing"];
        // The fixed seed gives the same mixture of events each time the test is run.
        var (random, credits, kills) = (new Random(3), Account.Item1, 7);
        for (var run = 0; run < 10; run++)
        {
            using var host = _first.Start(online: random.Next(3) > 0, minutesLater: random.Next(-1, 2));
            // The run number stands on both sides only so that a failure shows which run it was.
            Assert.Equal((run, credits, kills), (run, Manager.CreditsQuantity, Kills));
            for (var turn = 0; turn < 4; turn++)
            {
                Cut(host, random.GetItems(outages, 1)[0]);
                if (random.Next(4) == 0)
                    Manager.PlayFabLogin();
                host.Step(random.Next(2));
                Earn(10);
                FinishGame(kills: 1);
                (credits, kills) = (credits + 10, kills + 1);
                host.Step(random.Next(2));
            }
            // After a crash the using disposes the host a second time, which must leave the
            // restored files alone.
            if (random.Next(2) == 0)
                _first.Crash(host);
        }
    }

    [Fact]
    public void An_account_that_says_it_holds_less_than_nothing_is_read_as_holding_nothing()
    {
        using var host = _first.Start();
        // The game's clock follows real time, so this wait makes the write below later than those
        // of the start.
        Thread.Sleep(2);
        PlayFabFeature.UpdateUserData(
            new Dictionary<string, string> { ["KEY_GEM"] = "-5", ["KEY_KOVRACOIN"] = "-500" }, null);
        host.Step();
        LogIn(host);

        Assert.Equal(((0, 0, Account.Item3), 7), (Holdings, Kills));
        Assert.True(host.Logged("Credits quantity -500 is below 0, read as 0"));
    }

    [Fact]
    public void Amounts_added_from_an_account_near_the_largest_count_stop_there()
    {
        using var host = _first.Start();
        host.Step(2);
        var most = $"{int.MaxValue - 1}";
        PlayFabFeature.UpdateUserData(new Dictionary<string, string> { ["KEY_GEM"] = most, ["KEY_KOVRACOIN"] = most }, null);
        PlayFabFeature.UpdateUserData(new Dictionary<string, string> { ["DEATH"] = most }, null);
        host.Step();
        // Sums must stop at the largest int: 2 deaths on top of int.MaxValue - 1 would otherwise
        // wrap round to a negative number.
        Manager.PlayerDataStats.Death = 2;
        Manager.ComputeLink(sameAccount: true, addValues: true);
        host.Step(2);

        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue),
            (Manager.CreditsQuantity, StoreManager.Instance.GetCoinBalance(), Manager.PlayerDataStats.Death));
    }

    [Fact]
    public void The_keys_have_their_own_form_and_one_that_does_not_parse_is_skipped()
    {
        using var host = _first.Start();
        Dictionary<string, UserDataRecord> keys = [];
        PlayFabFeature.GetUserData(
            0, ["KEY_ADVENTURE_PROGRESSION", "ENEMY_STATS", "KEY_SKIN_LIST"], result => keys = result.Data);
        host.Step();
        Assert.Contains(
            """{"WorldID":0,"WorldUnlocked":false,"WorldLevelResultList":[{"LevelID":""",
            keys["KEY_ADVENTURE_PROGRESSION"].Value);
        Assert.Equal("""[{"EnemyType":0,"QuantityKilled":7}]""", keys["ENEMY_STATS"].Value);
        Assert.Equal("Bastion;Default", keys["KEY_SKIN_LIST"].Value);

        Thread.Sleep(2);
        PlayFabFeature.UpdateUserData(
            new Dictionary<string, string>
            {
                ["KEY_GEM"] = "many",
                ["KEY_KOVRACOIN"] = "9",
                ["KEY_POWER_LIST"] = "5;x",
                ["ENEMY_STATS"] = "[null]",
                ["KILL_ROW_STATS"] = """[{"KillRow":6,"Quantity":1},{"KillRow":5,"Quantity":2}]""",
            },
            null);
        host.Step();
        LogIn(host);

        host.ExpectError("Unable to read the key");
        // The credits become 9 because their text parses; the crystals, powers and kills keep
        // their values because theirs do not.
        Assert.Equal(((9, 30, Account.Item3), 7), (Holdings, Kills));
        // Madness is saved as 5, so of the two rows sent the one with 6 has been dropped.
        Assert.Equal(KillRow.Madness, Manager.PlayerDataStats.KillRowStats.Single().KillRow);
    }
}
