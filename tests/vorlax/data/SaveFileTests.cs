/*
 * Checks what the game writes to disk and what it makes of it at the next start. Most tests play a
 * little on one Device folder, close or crash the host, perhaps damage or delete files, then start
 * a second host on the same folder and read its state. Play produces the standard state that many
 * expected values rest on. Decipher and AssertJson look at the raw files without the game's own
 * reader. Holdings and Manager speak for the running host, so values from one run must be taken
 * before it is closed.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Data.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The files that the mutation test overwrites. Each must exist after Play(online: true),
    /// because their bytes are read first and a missing file would throw.
    /// </summary>
    private static readonly string[] Files =
    [
        "PlayerData.dat", "InventoryEvent.dat", "PDS.dat", "PlayerStats.dat", "PlayerDataAvatar.dat",
        "PlayerAccount.dat",
    ];

    /// <summary>
    /// Keys from default settings. Reading and forging saves with them works only while the devices
    /// under test run on the same values.
    /// </summary>
    private static readonly SaveSettings Keys = new();

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case gets its own folder,
    /// and hosts started within one case share it.
    /// </summary>
    private readonly Device _device = new();

    public void Dispose() => _device.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void What_was_earned_bought_and_equipped_is_there_at_the_next_start(bool online, bool crash)
    {
        var first = Play(online);
        // Taken while the first host runs, to compare after the restart. Offline no user is logged
        // in, so both sides are then null.
        var account = PlayFabAccount.AccountData.LoggedUserAccountInfo?.PlayFabId;
        if (crash)
            _device.Crash(first);
        first.Dispose();

        using var host = _device.Start(online);
        // Play earns 500 credits and 30 crystals, then pays 150 for ShockWave and 250 for Ember:
        // 500 - 150 - 250 = 100 credits. The crystals stay at 30 because both purchases use
        // credits.
        Assert.Equal((100, 30, "ShockWave Default Ember"), Holdings);
        Assert.Equal("ShockWave", Manager.PlayerData.LastLeftPowerSelected?.Key);
        Assert.Equal("Ember", Manager.PlayerDataAvatar.Skin?.Key);
        Assert.True(HasWon(0));
        // Single also fails on a second entry, so kills split over two records would not pass.
        Assert.Equal(7, Manager.PlayerDataStats.EnemyStats.Single().QuantityKilled);
        Assert.Equal(["POWER_FIRST", "FIRST_SKIN"], AchievementsManager.Instance.GetAchievementUnlockedKeyList());
        Assert.Equal(-20, AudioManager.Instance.MusicVolume);
        Assert.Equal(account, PlayFabAccount.AccountData.LoggedUserAccountInfo?.PlayFabId);
    }

    /// <summary>
    /// No game is finished and no frame is stepped here. After the crash, Bastion can only come
    /// from the save made on the reward, and TutorialDone, set after it, from the one made on the
    /// scene change.
    /// </summary>
    [Fact]
    public void A_reward_and_a_scene_change_each_save_without_a_finished_game()
    {
        var first = _device.Start(online: false);
        InventoryManager.AddItem(Item("Bastion"), 1);
        Manager.PlayerData.TutorialDone = true;
        Scenes.Register("Next", () => new SceneObject("Next"));
        first.LoadScene("Next");
        _device.Crash(first);

        using var host = _device.Start(online: false);
        Assert.Equal((0, 0, "Default Bastion"), Holdings);
        Assert.True(Manager.PlayerData.TutorialDone);
    }

    [Fact]
    public void The_files_keep_their_bytes_and_key_order()
    {
        var host = Play(online: false);
        // The ID and the score are read from the live game before it closes, then set into the
        // expected texts below, since neither is fixed by the test.
        var (level, score) = (World.LevelList[0].ID, Manager.PlayerDataStats.Score);
        host.Dispose();

        // Compared byte for byte, so a byte order mark, a space or a swapped key would fail. The
        // files below go through AssertJson because they hold times or long parts that are
        // skipped.
        Assert.Equal(
            """{"_skinID":"Ember","_platform":2}"""u8, File.ReadAllBytes(_device.PathOf("PlayerDataAvatar.dat")));
        // AssertJson joins the expected lines, escapes them for a regular expression and anchors
        // both ends, so key order counts. The entries are the journal of Play in order, and their
        // credits add up to the balance: 500 - 150 - 250 = 100.
        AssertJson(
            """
            {"_inventoryEvent":{"_entries":[{"_kind":"Skin","SkinID":"Default"},{"_kind":"Credits","Quantity":500},
            {"_kind":"Gem","Quantity":30},{"_kind":"Credits","Quantity":-150},{"_kind":"Power","PowerID":3},
            {"_kind":"Credits","Quantity":-250},{"_kind":"Skin","SkinID":"Ember"}],"_account":null,"_version":null,
            "_sent":null,"_carried":0},"_statistics":{"keys_1":{"_entries":[{"EnemyStats":[{"EnemyType":0,
            "QuantityKilled":7}],…}],…},"keys_2":{…}},"_ownWrites":{"_account":"","_versions":[]}}
            """,
            Decipher("InventoryEvent.dat", Keys.IE_KEY, Keys.IE_IV));
        // This file is plain UTF-8, not enciphered. GetString keeps a byte order mark as a
        // character, so one at the start would break the match. Power 3 is ShockWave on the left,
        // and -1 on the right is the value when none was chosen.
        AssertJson(
            """
            {"_loginData":{"_acountType":0,"_customID":"","_username":"","_password":""},"_lastLeftPowerSelectedID":3,
            "_lastRightPowerSelectedID":-1,"_playerDataSetup":{"FullScreenMode":true,"AudioEnable":true,
            "GlobalVolume":0.0,"SoundEffectVolume":-15.0,"MusicVolume":-20.0,"BindingsOverrideJson":"…"},
            "_firstInteractionDone":false,"_tutorialDone":false,"_lastWorldSelected":-1,"_lastLevelSelected":-1,
            "_gameNumberForRate":9,"_rateDone":false,"_tutoPowerAdventureDisplay":false,"_tutoPowerSelectDone":false,
            "_tutoPowerUnlockDone":false,"_tutoPowerAssignDone":false}
            """,
            Encoding.UTF8.GetString(File.ReadAllBytes(_device.PathOf("PlayerData.dat"))));
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON stand as they are.
        AssertJson(
            $$"""
            {"_crystalQuantity":30,"_creditsQuantity":100,"_powerIDPossessed":[3],
            "_skinIDPossessed":["Default","Ember"],"_displayNameAssigned":false,
            "_worldResultList":[…{"_worldID":0,"_worldUnlocked":false,"_worldLevelResultList":
            […{"_levelID":{{level}},"_levelUnlocked":false,"_levelCompleted":true,"_levelFailed":false,
            "_levelTimeDone":40.0,"_levelScoreDone":900}…],"_lastLocalUpdateTime":"#"}
            """,
            Decipher("PDS.dat", Keys.PDS_KEY, Keys.PDS_IV));
        // The statistics share the key and vector of PDS.dat, unlike the inventory journal, which
        // has its own pair.
        AssertJson(
            $$"""
            {"EnemyStats":[{"EnemyType":0,"QuantityKilled":7}],"Death":0,"PowerStats":[],"Score":{{score}},"Credits":0,
            "BossKilled":0,"HighestKillRow":0,"HighestArcadeScore":0,"HighestArcadeLevel":0,"KillRowStats":[],
            "MultiKillStats":[],"CollectibleStats":[],"AchievementUnlocked":["POWER_FIRST","FIRST_SKIN"],
            "_lastLocalUpdateTime":"#"}
            """,
            Decipher("PlayerStats.dat", Keys.PDS_KEY, Keys.PDS_IV));
    }

    /// <summary>
    /// Each text is properly enciphered before it is written, so deciphering succeeds and the
    /// loader has to reject the content: no JSON at all, a key that belongs to the statistics, a
    /// null in a list, a null list, or a time that is no number.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"Death":3}""")]
    [InlineData("""{"_worldResultList":[null]}""")]
    [InlineData("""{"_powerIDPossessed":null}""")]
    [InlineData("""{"_creditsQuantity":5,"_lastLocalUpdateTime":"yesterday"}""")]
    public void A_damaged_file_is_kept_aside_its_last_good_copy_is_read_and_the_others_still_load(string json)
    {
        Play(online: false).Dispose();
        var damaged = KovraTools.EncryptString(json, Keys.PDS_KEY, Keys.PDS_IV);
        File.WriteAllText(_device.PathOf("PDS.dat"), damaged);

        // Held without using, because this host must be closed before the files are damaged again
        // further down.
        var host = _device.Start(online: false);
        host.ExpectError("Exception occured during LoadDataEncrypted of PDS.dat");
        Assert.True(host.Logged("PDS.dat cannot be read: its last good copy PDS.dat.bak of "));
        // Single demands exactly one file set aside, and its text must equal the damaged one, so
        // nothing is lost for a later look.
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(_device.Folder, "PDS.dat.damaged*").Single()));
        // The full result of Play is expected, so the copy must already hold the last purchases
        // and not an earlier state.
        Assert.Equal((100, 30, "ShockWave Default Ember"), Holdings);
        Assert.Equal(7, Manager.PlayerDataStats.EnemyStats.Single().QuantityKilled);
        host.Dispose();

        // With the copy damaged too, nothing is left to read.
        File.WriteAllText(_device.PathOf("PDS.dat"), damaged);
        File.WriteAllText(_device.PathOf("PDS.dat.bak"), damaged);
        using var last = _device.Start(online: false);
        last.ExpectError("Exception occured during LoadDataEncrypted of PDS.dat");
        last.ExpectError("The copy PDS.dat.bak cannot be read either");
        Assert.Equal((0, 0, "Default"), Holdings);
    }

    /// <summary>
    /// Damage to a file that is not enciphered, from no bytes at all to valid JSON of the wrong
    /// shape ("null" and "[]"), which a parser alone would let through.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("mark only")]
    [InlineData("cut in half")]
    [InlineData("first byte")]
    [InlineData("zeros")]
    [InlineData("null")]
    [InlineData("a list")]
    [InlineData("brace lost")]
    [InlineData("binary")]
    public void A_damaged_player_file_gives_the_last_good_copy_and_its_account(string damage)
    {
        var first = _device.Start();
        Register(first);
        var account = PlayFabAccount.AccountData.LoggedUserAccountInfo!.PlayFabId;
        Manager.PlayerData.TutorialDone = true;
        Manager.PlayerData.SavePlayerData();
        // Changes the state once more after the explicit save. The checks at the end ask for the
        // account and TutorialDone, which the copy must hold, and leave the volume out.
        Manager.PlayerData.PlayerDataSetup.MusicVolume = -20;
        first.Dispose();

        var path = _device.PathOf("PlayerData.dat");
        var bytes = File.ReadAllBytes(path);
        // "zeros" keeps the length, so a check of size would not notice it. The last arm serves
        // "binary": each byte is XORed with the low eight bits of its index, so byte 0 stays the
        // same, byte 1 is XORed with 1, and the pattern repeats after 256.
        File.WriteAllBytes(path, damage switch
        {
            "empty" => [],
            "mark only" => [0xEF, 0xBB, 0xBF],
            "cut in half" => bytes[..(bytes.Length / 2)],
            "first byte" => bytes[..1],
            "zeros" => new byte[bytes.Length],
            "null" => "null"u8.ToArray(),
            "a list" => "[]"u8.ToArray(),
            "brace lost" => bytes[..^1],
            _ => [.. bytes.Select((value, index) => (byte)(value ^ index))],
        });

        using var host = _device.Start();
        host.AllowError("Exception occured during LoadData of PlayerData.dat");
        Assert.True(host.Logged("its last good copy PlayerData.dat.bak of "));
        Assert.Equal(account, PlayFabAccount.AccountData.LoggedUserAccountInfo?.PlayFabId);
        // Register made this a named account. Falling back to a fresh guest would change the type
        // as well as the ID.
        Assert.Equal(PlayFabAccountData.AccountType.UserPassword, Manager.PlayerData.LoginData.AcountType);
        Assert.True(Manager.PlayerData.TutorialDone);
    }

    /// <summary>
    /// With true the folder is there before loading, so the loader meets it. With false it appears
    /// after a good load, so only the next save can meet it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_in_the_place_of_a_save_is_set_aside_and_saving_goes_on(bool atStart)
    {
        Play(online: false).Dispose();
        var path = _device.PathOf("PDS.dat");
        if (atStart)
            MakeFolder();
        var host = _device.Start(online: false);
        if (atStart)
        {
            host.ExpectError("Exception occured during LoadDataEncrypted of PDS.dat : it is a folder");
            Assert.True(host.Logged("PDS.dat is a folder: its last good copy PDS.dat.bak of "));
        }
        else
        {
            MakeFolder();
        }
        Assert.Equal((100, 30, "ShockWave Default Ember"), Holdings);

        // Gives the save something new to write: 100 + 5 = 105 credits, which the next start must
        // find.
        Earn(5);
        FinishGame(kills: 1);
        host.Step();
        // File.Exists is false for a folder, so this proves that a real file has taken the place
        // back. The folder itself must survive under a new name.
        Assert.True(File.Exists(path));
        Assert.Single(Directory.GetDirectories(_device.Folder, "PDS.dat.damaged-*"));
        host.Dispose();

        using var next = _device.Start(online: false);
        Assert.Equal((105, 30, "ShockWave Default Ember"), Holdings);

        // The file has to go first, since a folder cannot be created over it. The inner folder
        // makes it non-empty, so a plain non-recursive delete could not clear it away.
        void MakeFolder()
        {
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }
    }

    [Fact]
    public void Only_their_owner_may_read_the_saves_and_the_accounts_kept_on_this_computer()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Windows gives files no modes.");
            return;
        }
        // Played online so that the back end's database is there to be checked too.
        Play(online: true).Dispose();
        var files = Directory.GetFiles(_device.Folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(_device.Folder, file)).ToHashSet();
        // The first argument is the larger set: these three names must be among the files found.
        // Without this the loop below would pass on an empty folder.
        Assert.Subset(files, new HashSet<string> { "PDS.dat.bak", "LocalBackEnd.db", "LocalBackEnd.db.bak" });
        Assert.Contains(files, file => file.StartsWith("KovraLogs", StringComparison.Ordinal));
        foreach (var file in files)
        {
            var mode = File.GetUnixFileMode(_device.PathOf(file));
            // The name is paired with the mode so that a failure tells which file is wrong.
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, mode));
        }
        var logs = File.GetUnixFileMode(_device.PathOf("KovraLogs"));
        // A folder needs the execute bit for its owner to enter it, so 700 is expected here where
        // files have 600.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, logs);
    }

    [Theory]
    [InlineData("guest", true)]
    [InlineData("named", true)]
    [InlineData("guest", false)]
    [InlineData("gone from the back end", true)]
    public void Both_copies_of_the_player_file_lost_give_the_saved_login_back_without_the_tutorial(
        string account, bool online)
    {
        var first = _device.Start();
        if (account == "named")
            Register(first);
        // Both are taken before closing: the ID names the account, the login text is what must
        // come back once the player file is gone.
        var (id, login) = (PlayFabAccount.AccountData.LoggedUserAccountInfo!.PlayFabId, LoginOf(Manager.PlayerData));
        Manager.PlayerData.TutorialDone = true;
        Manager.PlayerData.SavePlayerData();
        first.Dispose();
        File.Delete(_device.PathOf("PlayerData.dat"));
        File.Delete(_device.PathOf("PlayerData.dat.bak"));
        if (account == "gone from the back end")
        {
            // With the back end's database and its copy deleted as well, there is no account left
            // to match, so the lost login cannot be recovered.
            File.Delete(_device.PathOf("LocalBackEnd.db"));
            File.Delete(_device.PathOf("LocalBackEnd.db.bak"));
        }

        using var host = _device.Start(online);
        // Both copies of the player file are gone, so this value cannot come from them. It must
        // hold in each case, even when the login is lost for good.
        Assert.True(Manager.PlayerData.TutorialDone);
        if (account == "gone from the back end")
        {
            Assert.True(host.Logged("The saved login was lost, and cannot be found again"));
            Assert.NotEqual(id, PlayFabAccount.AccountData.LoggedUserAccountInfo?.PlayFabId);
            return;
        }
        Assert.Equal(login, LoginOf(Manager.PlayerData));
        // Offline the login is restored but nobody is logged in, hence null.
        Assert.Equal(online ? id : null, PlayFabAccount.AccountData.LoggedUserAccountInfo?.PlayFabId);
        // Reads the file again from disk: the login must be written back at once, not only held in
        // memory, or the next start would lose it again.
        Assert.Equal(login, LoginOf(KovraTools.LoadData<PlayerData>("PlayerData.dat")));

        // Turns a login into text so that two can be compared by value, with the custom ID for a
        // guest and name and password for a named account.
        static string LoginOf(PlayerData data) => data.LoginData.GetLoginData() switch
        {
            LoginData_Anonymous guest => $"guest {guest.CustomID}",
            LoginData_UserPassword named => $"{named.Username} {named.Password}",
            var other => $"{other?.AcountType}",
        };
    }

    [Fact]
    public void A_count_below_zero_in_the_file_is_read_as_zero_and_the_rest_is_kept()
    {
        Play(online: false).Dispose();
        var json = """{"_crystalQuantity":-5,"_creditsQuantity":-500,"_skinIDPossessed":["Bastion"]}""";
        // WriteAllText writes UTF-8 without a mark, while the game writes UTF-16 with one. The
        // Bastion found below shows that the loader takes both.
        File.WriteAllText(_device.PathOf("PDS.dat"), KovraTools.EncryptString(json, Keys.PDS_KEY, Keys.PDS_IV));

        using var host = _device.Start(online: false);
        // Only the negative counts become 0. The skin of the same file stays, and Default is there
        // although the file does not list it.
        Assert.Equal((0, 0, "Default Bastion"), Holdings);
        Assert.True(host.Logged("Crystal quantity -5 is below 0, read as 0"));
        Assert.True(host.Logged("Credits quantity -500 is below 0, read as 0"));
    }

    [Fact]
    public void Mutated_files_never_stop_the_start_up()
    {
        Play(online: true).Dispose();
        var originals = Files.ToDictionary(file => file, file => File.ReadAllBytes(_device.PathOf(file)));
        // Deciphered once from the good files, so that each round starts from sound JSON and
        // damage does not pile up.
        var plain = new[] { "PDS.dat", "PlayerStats.dat" }.ToDictionary(
            file => file, file => Decipher(file, Keys.PDS_KEY, Keys.PDS_IV));
        // The fixed seed repeats the same mutations in each run, so a failure can be reproduced.
        var random = new Random(5);

        // The folder is not cleared between rounds: the six files are rewritten from the
        // originals, but copies and files set aside by earlier rounds remain.
        for (var round = 0; round < 40; round++)
        {
            // Every other round goes behind the cipher, where damage is not caught by the padding.
            foreach (var file in Files)
                File.WriteAllBytes(_device.PathOf(file), Mutate(originals[file], random));
            foreach (var (file, json) in plain.Where(_ => round % 2 == 0))
            {
                // Each number, boolean or empty list keeps its value in 11 of 12 cases. Otherwise
                // it gets a value of the wrong type, sign or size: 2147483647 is the largest int,
                // and 1e99 fits no integer type.
                var mutated = Regex.Replace(json, @"-?\d+|true|false|\[\]", match => random.Next(12) > 0
                    ? match.Value
                    : random.GetItems(["null", "-7", "99", "2147483647", "1e99", "[null]", "{}", "\"x\""], 1)[0]);
                File.WriteAllText(_device.PathOf(file), KovraTools.EncryptString(mutated, Keys.PDS_KEY, Keys.PDS_IV));
            }

            using var host = _device.Start(online: false);
            // Starting is not enough: the game must also finish a round and save its statistics on
            // whatever it loaded.
            FinishGame(kills: 1);
            Assert.True(host.Logged("Data saved to PlayerStats.dat"));
            Assert.DoesNotContain(host.Platform.LogLines, line => line.Level == LogLevel.Exception);
            host.AllowError("");
        }
    }

    [Fact]
    public void An_unusable_cipher_key_stops_the_start_before_any_save_is_touched()
    {
        // Five characters make no AES key, which needs 16, 24 or 32 bytes. The host is empty, so
        // the start happens inside the assertion, and the message must name the setting with a
        // double underscore in place of the colon.
        using var host = HeadlessHost.Empty(new HostOptions { Settings = { ["Saves:PDS_KEY"] = "short" } });
        Assert.Contains("Saves__PDS_KEY", Assert.Throws<ContentException>(() => VorlaxGame.Start()).Message);
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_state_or_the_new() =>
        Assert.Empty(KillSavesCommand.Run(rounds: 2));

    /// <summary>
    /// Damages a copy, as the range makes a new array. One time in four it is cut to between 1 and
    /// Length - 1 bytes, then one byte is overwritten, half the time with any value and half the
    /// time with ASCII only. Empty input would throw.
    /// </summary>
    private static byte[] Mutate(byte[] bytes, Random random)
    {
        var mutated = bytes[..(random.Next(4) == 0 ? random.Next(1, bytes.Length) : bytes.Length)];
        mutated[random.Next(mutated.Length)] = (byte)random.Next(random.Next(2) == 0 ? 256 : 128);
        return mutated;
    }

    /// <param name="expected">Line breaks do not count, "…" stands for anything and "#" for a time.</param>
    private static void AssertJson(string expected, string actual) => Assert.Matches(
        $"^{Regex.Escape(expected.ReplaceLineEndings("")).Replace("…", ".*").Replace(@"\#", @"\d{14}")}$", actual);

    /// <summary>
    /// Order matters: credits are earned before they are spent, and items are bought before they
    /// are equipped. The host comes back still running after one step, and the caller has to close
    /// it.
    /// </summary>
    private HeadlessHost Play(bool online)
    {
        var host = _device.Start(online);
        Earn(500, crystals: 30);
        Buy("ShockWave");
        Buy("Ember");
        Manager.PlayerData.LastLeftPowerSelected = (Power_SO)Item("ShockWave");
        Manager.PlayerDataAvatar.Skin = (Skin_SO)Item("Ember");
        Manager.PlayerData.PlayerDataSetup.MusicVolume = -20;
        Win(0);
        FinishGame(kills: 7);
        host.Step();
        return host;
    }

    /// <summary>
    /// Undoes the file format by hand: UTF-16 text holding Base64, which holds AES in CBC mode over
    /// UTF-8 JSON. Using no game code means that a change of format made to writer and reader alike
    /// still fails.
    /// </summary>
    private string Decipher(string file, string key, string iv)
    {
        var bytes = File.ReadAllBytes(_device.PathOf(file));
        // The mark must be there, and is cut off because GetString would keep it as a character
        // that is not valid Base64.
        Assert.Equal([0xFF, 0xFE], bytes[..2]);
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        var cipher = Convert.FromBase64String(Encoding.Unicode.GetString(bytes[2..]));
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipher, Encoding.ASCII.GetBytes(iv), PaddingMode.PKCS7));
    }
}
