namespace Vorlax.Online.Tests;

/// <summary>Turns calls with callbacks into steps that a test can read from top to bottom.</summary>
internal static class Calls
{
    public static T Await<T>(this HeadlessHost host, Action<Action<T>> call)
    {
        List<T> answers = [];
        call(answers.Add);
        host.RunUntil(() => answers.Count > 0, timeout: 1);
        return Assert.Single(answers);
    }

    public static PlayFabError Refused(this HeadlessHost host, string endpoint, object request) =>
        host.Await<PlayFabError>(done => PlayFabClient.Call<EmptyResult>(endpoint, request, null, done));

    /// <returns>The player's id.</returns>
    public static string LogIn(this HeadlessHost host, string customId) => host.Await<string>(done =>
        PlayFabAccount.LoginPlayFabWithCustomID(
            customId, () => done(PlayFabAccount.AccountData.LoggedUserAccountInfo!.PlayFabId)));

    public static (bool Same, string Previous) LogIn(this HeadlessHost host, string username, string password) =>
        host.Await<(bool, string)>(done =>
            PlayFabAccount.LoginPlayFabWithUserPassword(
                username, password, (_, _, same, previous) => done((same, previous))));

    /// <param name="email">Null for an address of its own.</param>
    /// <returns>The reason for a refusal, or null.</returns>
    public static string? NameAccount(
        this HeadlessHost host, string username, string password, string? email = null) =>
        host.Await<string?>(done => PlayFabAccount.AddPlayFabWithUserPassword(
            username, password, email ?? $"{Guid.NewGuid():N}@example.org", () => done(null), error => done(error.ErrorMessage)));

    public static bool Delete(this HeadlessHost host, string player) =>
        host.Await<bool>(done => PlayFabAccount.DeleteAccount(player, () => done(true), () => done(false)));

    /// <summary>For what answers in wall-clock time, outside the engine's background work.</summary>
    public static void WaitFor(this HeadlessHost host, Func<bool> condition) => host.RunUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    });
}
