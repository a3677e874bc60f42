namespace Vorlax.Dev;

public sealed partial class HeadlessHost
{
    /// <summary>Has other players post a score each to these boards, and logs the game's own player in again.</summary>
    public void PostRivals(string[] boards, params IEnumerable<(string? Name, int Score, string Avatar)> rivals)
    {
        foreach (var (name, score, avatar) in rivals)
        {
            PlayFabAccount.LoginPlayFabWithCustomID($"rival-{name}-{score}");
            Step();
            if (name is not null)
                PlayFabAccount.UpdateDisplayName(name);
            PlayFabFeature.UpdateUserAvatarURL(avatar);
            PostScore(boards, score);
        }
        PlayerDataManager.Instance.PlayFabLogin();
        Step(2);
    }

    public void PostScore(string[] boards, int score)
    {
        foreach (var board in boards)
            PlayFabFeature.SubmitScoreToLeaderboard(board, score);
        Step();
    }

    /// <summary>Fails every back-end call until <see cref="PlayFabClient.InjectFault"/> is cleared.</summary>
    public void CutBackEnd()
    {
        var fault = new PlayFabError(PlayFabErrorCode.ConnectionError, "The server cannot be reached");
        AllowError(fault.ErrorMessage);
        PlayFabClient.InjectFault = _ => fault;
    }
}
