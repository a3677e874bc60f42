/*
 * Runs lists of turns on two devices that share a back end, and keeps its own account of what both
 * should own. The constructor gives the first device a balance and a registered account, then logs
 * the second in to it. Play carries out one turn and adds its gains to the expected fields. After
 * the last turn both devices start again, and the game's figures must equal those fields.
 */
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Data.Tests;

/// <summary>
/// Two devices on one account, taking turns. In each turn a device earns 25 credits and 5 crystals, buys a power for
/// crystals and kills once; whatever the order, the outages and the clocks, both end up with all of it, once.
/// </summary>
public sealed class TwoDeviceTests : IDisposable
{
    private readonly Device _a = new();
    private readonly Device _b;
    /// <summary>
    /// Each turn takes the next power, so none is bought twice. Dequeue throws when the list runs
    /// out, which limits how many turns a case may have.
    /// </summary>
    private readonly Queue<string> _powersForSale;
    /// <summary>
    /// Used twice: the constructor earns these amounts on the first device, and Play then keeps
    /// them up to date as the expected totals.
    /// </summary>
    private int _credits = 300;
    private int _crystals = 300;
    private int _kills = 3;
    private readonly List<string> _powers = [];

    public TwoDeviceTests()
    {
        _b = new Device(sharingBackEndWith: _a);
        using (var host = _a.Start())
        {
            Earn(_credits, _crystals);
            FinishGame(_kills);
            Register(host);
        }
        // Starts only after the first host has closed, because the account that it logs in to was
        // registered there.
        using (var host = _b.Start())
            LogIn(host);
        _powersForSale = new(GameManager.Instance.PowerList.Select(power => power.Key));
    }

    public enum End
    {
        Quit,
        Crash,

        /// <summary>The write reaches the account, but the game ends before its answer.</summary>
        AnswerLost,
    }

    public static TheoryData<string, Turn[]> Cases => new()
    {
        { "remote newer", [new('B'), new('A')] },
        { "local newer", [new('A', Online: false), new('A')] },
        { "missing on the account", [new('A', Online: false), new('B', WipesAccount: true), new('A')] },
        { "missing on the device", [new('B', Online: false), new('B', LosesFiles: true)] },
        { "both changed in one run", [new('A', Online: false), new('B', Online: false), new('A'), new('B')] },
        {
            "a write lost, then two logins",
            [new('A', Cut: "UpdateUserData"), new('A', Online: false), new('B'), new('A', Logins: 2), new('B', Logins: 2)]
        },
        { "an answer lost", [new('A', End: End.AnswerLost), new('A'), new('B', End: End.AnswerLost), new('B')] },
        { "a crash offline", [new('A', Online: false, End: End.Crash), new('B'), new('A')] },
        { "a clock an hour fast", [new('A', Clock: 60), new('B'), new('A', Clock: 60), new('B')] },
        { "a clock an hour slow", [new('A', Online: false, Clock: -60), new('B'), new('A', Clock: -60)] },
    };

    public void Dispose()
    {
        _a.Dispose();
        _b.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_credit_crystal_purchase_and_kill_of_both_devices_is_there_once(string name, Turn[] turns)
    {
        foreach (var turn in turns)
            Play(turn);

        // Each device starts twice, in alternation. The first pass brings both up to date, and the
        // second shows that starting again adds nothing a second time.
        foreach (var device in new[] { _a, _b, _a, _b })
        {
            using var host = device.Start();
            host.Step(3);
            var powers = GameManager.Instance.PowerList.Where(InventoryManager.IsItemPossessed).Select(power => power.Key);
            // The case name sits on both sides only to show in a failure. Powers are sorted, since
            // the two devices may list them in different orders.
            Assert.Equal(
                (name, _credits, _crystals, _kills, string.Join(' ', _powers.Order())),
                (name, Manager.CreditsQuantity, StoreManager.Instance.GetCoinBalance(), Kills,
                    string.Join(' ', powers.Order())));
        }
    }

    private static int Kills => Manager.PlayerDataStats.EnemyStats.Sum(stats => stats.QuantityKilled);

    private void Play(Turn turn)
    {
        var device = turn.On == 'A' ? _a : _b;
        if (turn.LosesFiles)
        {
            // Matches the PDS and PlayerStats files with their copies. The player file has no S in
            // its name, so the device keeps its login.
            foreach (var file in Directory.GetFiles(device.Folder, "P*S*.dat*"))
                File.Delete(file);
        }
        var host = device.Start(turn.Online, clockMinutes: turn.Clock);
        host.Step(3);
        if (turn.WipesAccount)
        {
            // The names of three enums together make up the keys of the account's data. A null
            // value removes a key in PlayFab.
            var keys = Enum.GetNames<PlayerDataSecured.Keys>().Concat(Enum.GetNames<PlayerDataStats.Keys_2>())
                .Concat(Enum.GetNames<PlayerDataStats.Keys_1>());
            PlayFabFeature.UpdateUserData(keys.ToDictionary(key => key, _ => (string)null!), null);
            host.Step(2);
            device.Crash(host);
            // Returns before anything is earned, so a wiping turn leaves the expected totals
            // unchanged.
            return;
        }
        // Set after the start and its steps, so the login and first load still get through and
        // only later calls are cut.
        if (turn.Cut is { } endpoint)
            Cut(host, endpoint);
        for (var login = 0; login < turn.Logins; login++)
            LogIn(host);

        Earn(25, crystals: 5);
        var power = _powersForSale.Dequeue();
        // Crystal prices differ between powers, so the price is looked up. From 300 crystals, a
        // turn with a price of 15 would leave 300 + 5 - 15 = 290.
        var price = StoreManager.Instance.GetTransactionFromReward(Item(power))!.CostHardCurrency!.Quantity;
        Assert.True(Buy(power, withCrystals: true));
        FinishGame(kills: 1);
        (_credits, _crystals, _kills) = (_credits + 25, _crystals + 5 - price, _kills + 1);
        _powers.Add(power);

        switch (turn.End)
        {
            case End.Quit:
                host.Step(2);
                host.Dispose();
                break;
            case End.Crash:
                host.Step(2);
                device.Crash(host);
                break;
            case End.AnswerLost:
                // Waits in real time without stepping the host, so the request can reach the back
                // end while the game does not get to handle the answer.
                Thread.Sleep(300);
                device.Crash(host);
                break;
        }
    }

    /// <summary>
    /// The defaults describe a plain turn: online, right clock, no extra login, normal quit. A case
    /// names only what differs.
    /// </summary>
    public sealed record Turn(
        char On,
        bool Online = true,
        int Clock = 0,
        string? Cut = null,
        int Logins = 0,
        bool LosesFiles = false,
        bool WipesAccount = false,
        End End = End.Quit)
    {
        public override string ToString() => On.ToString();
    }
}
