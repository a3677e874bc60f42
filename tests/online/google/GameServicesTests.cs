/*
 * Checks signing in to the platform's game services and the passing on of achievements.
 * ScriptedGames replaces the services: it hands out prepared sign-in answers in order, sets Player
 * to match, and records the progress reported to it. It calls back at once, within the same call,
 * so the achievement test needs no waiting between its steps.
 */
namespace Vorlax.Online.Tests;

public class GameServicesTests
{
    /// <summary>
    /// Only UiSignInRequired leads to a second attempt, and its answer is final whatever it is. An
    /// attempt too many would fail, as the queue of answers is then empty.
    /// </summary>
    [Theory]
    [InlineData(SignInStatus.Success)]
    [InlineData(SignInStatus.Canceled)]
    [InlineData(SignInStatus.UiSignInRequired, SignInStatus.Success)]
    [InlineData(SignInStatus.UiSignInRequired, SignInStatus.UiSignInRequired)]
    public void A_sign_in_is_tried_once_more_when_it_needs_the_player(params SignInStatus[] answers)
    {
        using var host = HeadlessHost.Empty();
        PlatformServices.GameServices = new ScriptedGames(answers);

        Assert.Equal(answers[^1], host.Await<SignInStatus>(GoogleSignIn.LoginFromPlayGames));

        // The comparison works both ways: when the first answer is not Success, this exact line
        // must be absent, even if the second attempt succeeds.
        Assert.Equal(answers[0] == SignInStatus.Success, host.Logged("Player authenticated scope mail False"));
        host.AllowError("Player not authenticated");
        // The script offers its code at all times, so the empty result has to come from
        // GoogleSignIn seeing that nobody is signed in.
        Assert.Equal(
            answers[^1] == SignInStatus.Success ? "c0de" : "", GoogleSignIn.GetGetServerAuthCodeFromPlayGames());
        Assert.False(host.Logged("c0de"));
    }

    [Fact]
    public void Achievements_reach_the_services_once_signed_in_unless_they_are_there_already()
    {
        using var host = HeadlessHost.Empty();
        var games = new ScriptedGames(SignInStatus.Success);
        PlatformServices.GameServices = games;
        Achievements_SO[] all =
            [.. "ABC".Select(key => new Achievements_SO { Key = $"{key}", KeyPlayStore = $"id{key}" })];
        var manager = new AchievementsManager { Catalogue = all, SystemCandidates = [new Achievement_PlayStore()] };
        Scenes.Spawn(new SceneObject("Achievements") { Components = { manager } });

        // C is unlocked before the sign-in and is not in the list passed afterwards, so no report
        // for it is expected.
        manager.SetAchievementUnlocked(all[2]);
        GoogleSignIn.LoginFromPlayGames(_ => { });
        manager.InitAchievementUnlocked(["A", "B"]);

        Assert.Equal([("idB", 100.0)], games.Reports);
    }

    private sealed class ScriptedGames(params SignInStatus[] answers) : IGameServices
    {
        private readonly Queue<SignInStatus> _answers = new(answers);

        public List<(string, double)> Reports { get; } = [];

        public bool IsAvailable => true;

        public GameServicesPlayer? Player { get; private set; }

        public string ServerAuthCode => "c0de";

        public string IdToken => "t0ken";

        public void EnsureClient() { }

        public void Activate(GameServicesConfiguration configuration) =>
            Assert.True(configuration.RequestServerAuthCode);

        public void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onDone)
        {
            var status = _answers.Dequeue();
            Player = status == SignInStatus.Success ? new("1", "Ann", "ann@example.org", ["profile"]) : null;
            onDone(status);
        }

        /// <summary>
        /// A is already unlocked there and is not sent again, while B is still locked and is
        /// reported at 100 percent. The id "stranger" matches nothing in the catalogue and must do
        /// no harm.
        /// </summary>
        public void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> onLoaded) =>
            onLoaded([new("stranger", true), new("idA", true), new("idB", false)]);

        /// <summary>
        /// Only records the report and leaves onDone uncalled, so the test's result does not depend
        /// on a confirmation.
        /// </summary>
        public void ReportProgress(string achievementId, double percent, Action<bool> onDone) =>
            Reports.Add((achievementId, percent));
    }
}
