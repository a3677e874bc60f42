/*
 * Plays from the intro through tutorial, adventure, shop, arcade, leaderboard and account, then
 * starts a second host on the same data folder and compares. The steps depend on each other: wins
 * earn the credits that buy a power, the arcade game gives the score, and registering puts a name
 * to it. Press clicks controls by name, and Play leaves the game itself to a Playthrough. The
 * helpers end on the screen that the next step starts from.
 */
namespace Vorlax.Game.Tests;

/// <summary>A new player's way through the whole game. Nothing is set by hand: all is earned and pressed.</summary>
public sealed class FirstRunTests
{
    private const string Password = "correct-horse";

    private static PlayerDataManager Players => PlayerDataManager.Instance;

    private static World_SO World => GameManager.Instance.WorldAdventureList[0];

    private static Power_SO CheapestPower => GameManager.Instance.PowerList[0];

    [Fact]
    public void What_the_first_run_achieves_is_there_at_the_second_start()
    {
        using var folder = new TempFolder();
        // Declared outside the block so that the values of the first run can be compared after its
        // host is gone.
        int credits, score;
        // The block closes the first host before the second opens the folder, so the second can
        // only know what was saved.
        using (var host = HeadlessHost.FromIntro(new HostOptions { DataFolder = folder.Path }))
        {
            RunTo(host, SceneName.Tutorial);
            Play(host);
            RunTo(host, SceneName.AdventureUI);
            Assert.False(IsUnlocked(level: 1));

            WinTheSelectedLevel(host);
            Assert.True(IsUnlocked(level: 1));
            // Repeats the level until a dialog with an OK button appears, at most six times more.
            // If none has come by then, the press below has nothing to click.
            for (var games = 0; games < 6 && !host.Shows("TXT_Ok"); games++)
                WinTheSelectedLevel(host);
            Press(host, "TXT_Ok", "TXT_Back", "TXT_Arcade");
            Press(host, "TXT_Unlock", "PayCredits", "Collect", "LeftSlot");
            Assert.Equal(CheapestPower, Players.PlayerData.LastLeftPowerSelected);

            score = PlayOneArena(host);
            Press(host, "TXT_Leaderboard");
            // The line has no player name yet. After registration and restart the same score must
            // stand under the new name.
            Assert.Equal(("Anonymous", $"{score}"), OwnLine(host));

            Press(host, "TXT_Back", "TXT_Back");
            Register(host);
            credits = Players.CreditsQuantity;
            Press(host, "CloseAccount", "TXT_QuitButton", "TXT_Ok");
            Assert.True(Application.QuitRequested);
        }

        using var again = HeadlessHost.FromIntro(new HostOptions { DataFolder = folder.Path });
        RunTo(again, SceneName.HomeUI);
        Assert.Equal((credits, CheapestPower), (Players.CreditsQuantity, Players.PlayerData.LastLeftPowerSelected));
        Assert.True(IsUnlocked(level: 1) && PlayFabAccount.AccountData.LoggedUser);
        Press(again, "TXT_Arcade", "TXT_Leaderboard");
        Assert.Equal(("Ada", $"{score}"), OwnLine(again));
    }

    /// <summary>
    /// A level without a stored result gives null, which does not match the pattern and so counts
    /// as locked.
    /// </summary>
    private static bool IsUnlocked(int level) =>
        Players.GetPlayerWorldLevelResult(World, World.LevelList[level]) is { LevelUnlocked: true };

    private static (string Name, string Score) OwnLine(HeadlessHost host)
    {
        var line = host.FindWidget<ScoreLeaderboard>("PlayerLine");
        return (line.PlayerName.Text, line.Score.Text);
    }

    private static void RunTo(HeadlessHost host, SceneName scene) =>
        host.RunUntil(() => Scenes.ActiveName == $"{scene}");

    private static void Press(HeadlessHost host, params string[] controls)
    {
        foreach (var name in controls)
        {
            host.Click(name);
            // Gives the screen time to change, because the next control may not exist or react
            // before that.
            host.Run(0.6f);
        }
    }

    private static Verdict Play(HeadlessHost host) =>
        new Playthrough(host, "first-run", new PlayOptions { Arenas = 1 }).Play().Verdict;

    private static void WinTheSelectedLevel(HeadlessHost host)
    {
        Press(host, "TXT_Play");
        Assert.Equal(Verdict.Won, Play(host));
        LeaveTheResult(host);

        // The map shows off what the win has unlocked.
        host.Run(5);
    }

    private static int PlayOneArena(HeadlessHost host)
    {
        Press(host, "TXT_Play");
        // Taken before playing, since a win brings a new puck for the next arena and host.Puck
        // would then return that one.
        var puck = host.Puck;
        if (Play(host) == Verdict.Won)
        {
            // After a win the arcade goes on, so the run has to be ended from the pause menu.
            // After a loss the result comes without that.
            host.RunUntil(() => puck.IsDestroyed);
            host.RunUntilPlay();
            host.Tap(Key.Escape);
            Press(host, "TXT_Quit");
        }
        // Read while the result is still open, before the game is left.
        var score = GameResultManager.Instance.CurrentPlayerScore;
        Assert.True(score > 0);
        LeaveTheResult(host);
        return score;
    }

    private static void LeaveTheResult(HeadlessHost host)
    {
        var screen = host.GameUI;
        host.RunUntil(() => screen.CurrentMode is UIMode.Result or UIMode.Reward);
        // Several rewards can follow each other; each has to be collected before the result can be
        // left.
        while (screen.CurrentMode == UIMode.Reward)
            Press(host, "Collect");
        host.RunUntil(() => host.Shows("TXT_Quit"));
        Press(host, "TXT_Quit");
    }

    private static void Register(HeadlessHost host)
    {
        Press(host, "Account", "TXT_RegisterTab", "TXT_NewUsername");
        // The order is that of the form: name, password, password again, mail address. The name
        // field was clicked last, so typing starts there, and Enter moves on to the next field.
        foreach (var text in new[] { "Ada", Password, Password, "ada@example.com" })
        {
            host.Type(text);
            host.Tap(Key.Enter);
        }
        host.Run(0.6f);
    }
}
