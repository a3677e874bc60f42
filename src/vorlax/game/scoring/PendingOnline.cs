namespace Vorlax.Game;

// PENDING(online): delete this file and mend GameResultManager.SubmitCurrentScoreToPlayFab.
internal static class PendingOnline
{
    public static bool Logged => false;

    public static void SubmitScoreToLeaderboard(string leaderboardName, int score) { }
}
