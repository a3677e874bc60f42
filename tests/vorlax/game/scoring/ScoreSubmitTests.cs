/*
 * Checks which scores reach the online leaderboards by playing through a headless host and then
 * asking the boards for the player's own value. Logging in comes before the game ends, because a
 * score without an account is not sent. Requests are answered only as the host steps, so reads
 * wait for their callback.
 */
namespace Vorlax.Game.Tests;

public sealed class ScoreSubmitTests
{
    private static readonly string[] Boards =
    [
        Leaderboards.ArcadeBest, Leaderboards.ArcadeWeek, Leaderboards.ArcadeBestMobile, Leaderboards.ArcadeWeekMobile,
    ];

    /// <summary>
    /// A tank is worth 10. The adventure level earns the same, but its boards still answer 0, and
    /// the kind of device changes nothing.
    /// </summary>
    [Theory]
    [InlineData(LevelLauncher.Arcade, false, new[] { 10, 10, 10, 10 })]
    [InlineData(LevelLauncher.Arcade, true, new[] { 10, 10, 10, 10 })]
    [InlineData("1-1", false, new[] { 0, 0, 0, 0 })]
    public void Only_arcade_scores_are_posted_and_to_all_four_boards(
        string level, bool phone, int[] posted)
    {
        using var host = HeadlessHost.Level(level, new HostOptions { Phone = phone });
        PlayerDataManager.Instance.PlayFabLogin();
        host.RunUntilPlay();
        Events.OnEnemyDestroyed.Invoke(EnemyType.Tank, Vector3.Zero, true);

        host.GameUI.QuitDuringGame();
        host.Run(1);

        Assert.Equal(posted, Boards.Select(board => OwnScore(host, board)));
    }

    [Fact]
    public void Without_an_account_nothing_is_sent()
    {
        using var host = HeadlessHost.Game();
        host.Step(5);
        // Logging out after the first steps also ends a login made at the start.
        PlayFabAccount.Logout();

        GameResultManager.Instance.SubmitCurrentScoreToPlayFab();
        host.Step(2);

        Assert.True(host.Logged("Unable to submit high score because not logged"));
        Assert.False(host.Logged("Successfully submitted"));
    }

    private static int OwnScore(HeadlessHost host, string board)
    {
        // Stays -1 if no answer comes, which keeps a missing reply apart from a real score of 0.
        var score = -1;
        PlayFabFeature.GetPlayerScore(board, result => score = result.Leaderboard[0].StatValue);
        host.Step(2);
        return score;
    }
}
