namespace KovraGames.PlayFab;

public static partial class PlayFabAccount
{
    /// <summary>Creates an account. It does not log into it.</summary>
    /// <param name="onRegiserFailed">Given the whole refusal, whose details name the fields that were refused.</param>
    public static void RegisterPlayFabWithUserPassword(
        string username,
        string password,
        string email,
        Action? onRegiserSuccess,
        Action<PlayFabError>? onRegiserFailed) =>
        Register(
            new { TitleId, Username = username, Password = password, Email = email },
            onRegiserSuccess,
            onRegiserFailed);

    public static void RegisterPlayFabWithUserPassword(
        string username, string password, Action? onRegiserSuccess, Action<PlayFabError>? onRegiserFailed) => Register(
        new { TitleId, Username = username, Password = password, RequireBothUsernameAndEmail = false },
        onRegiserSuccess,
        onRegiserFailed);

    /// <summary>Names the account in use. It reads as anonymous until the next login.</summary>
    /// <param name="onAddFailed">Given the whole refusal, whose details name the fields that were refused.</param>
    public static void AddPlayFabWithUserPassword(
        string username, string password, string email, Action? onAddSuccess, Action<PlayFabError>? onAddFailed)
    {
        const string tag = nameof(AddPlayFabWithUserPassword);
        var account = AccountData;
        PlayFabClient.Call<AddUsernamePasswordResult>(
            "Client/AddUsernamePassword",
            new { Username = username, Password = password, Email = email },
            result =>
            {
                KovraLogger.Logger.Log(tag, $"Add on Playfab existing account {result.Username}");
                account.WasGivenName = true;
                onAddSuccess?.Invoke();
            },
            Failure(tag, "Error during the PlayFab add user password : ", onAddFailed));
    }

    public static void ResetPassword(
        string email,
        Action<EmptyResult>? OnResetSuccess = null,
        Action<PlayFabError>? OnResetFailed = null) => PlayFabClient.Call(
        "Client/SendAccountRecoveryEmail",
        new { TitleId, Email = email },
        OnResetSuccess ?? (_ => KovraLogger.Logger.Log("onResulCallback", "SendAccountRecoveryEmail success")),
        OnResetFailed ?? Failure("onErrorCallback", "Error during SendAccountRecoveryEmail: "));

    public static void UpdateDisplayName(
        string newDisplayName, Action? callback = null, Action<string>? onFailed = null)
    {
        const string tag = nameof(UpdateDisplayName);

        // The answer is about this account, even if another is logged in by then.
        var account = AccountData.LoggedUserAccountInfo?.PlayFabId;
        PlayFabClient.Call<UpdateDisplayNameResult>(
            "Client/UpdateUserTitleDisplayName",
            new { DisplayName = newDisplayName },
            result =>
            {
                KovraLogger.Logger.Log(tag, "PlayFab update displayname done");
                if (AccountData.LoggedUserAccountInfo?.PlayFabId == account)
                    AccountData.LoggedUserPlayerProfile?.DisplayName = result.DisplayName;
                callback?.Invoke();
            },
            Failure(
                tag, "Error during the PlayFab update displayname : ", error => onFailed?.Invoke(error.ErrorMessage)));
    }

    /// <summary>
    /// Removes the anonymous account that the player has just left. Player ids are public on the leaderboards, so
    /// the function is also sent that account's custom id, which only its own device knows, and refuses without it.
    /// </summary>
    public static void DeleteAccount(
        string playFabID, Action? OnDeleteAccountSucceed = null, Action? OnDeleteAccountFailed = null)
    {
        const string tag = nameof(DeleteAccount);
        const string endpoint = "CloudScript/ExecuteFunction";
        var fail = Failure(tag, "Opps Something went wrong: ", _ => OnDeleteAccountFailed?.Invoke());
        var proof = _previousAccount?.PlayFabId == playFabID ? _previousAccount.CustomIdInfo?.CustomId : null;
        var request = new
        {
            PlayFabClient.Entity,
            FunctionName = "DeletePlayer",
            FunctionParameter = new { playfabID = playFabID, customID = Wire.IfAny(proof) },
            GeneratePlayStreamEvent = false,
        };
        PlayFabClient.Call<ExecuteFunctionResult>(endpoint, request, Answered, fail);

        void Answered(ExecuteFunctionResult result)
        {
            if (result.Error is { } error)
            {
                fail(error.AsFailure(endpoint));
            }
            else if (result.FunctionResultTooLarge == true)
            {
                KovraLogger.Logger.Log(tag, "This can happen if you exceed the limit that can be returned from an "
                    + "Azure Function, See PlayFab Limits Page for details.");
            }
            else
            {
                KovraLogger.Logger.Log(
                    tag, $"The {result.FunctionName} function took {result.ExecutionTimeMilliseconds} to complete");
                KovraLogger.Logger.Log(tag, $"Result: {result.FunctionResult}");
                OnDeleteAccountSucceed?.Invoke();
            }
        }
    }

    private static void Register(object request, Action? onSuccess, Action<PlayFabError>? onFailed) =>
        PlayFabClient.Call<RegisterPlayFabUserResult>(
            "Client/RegisterPlayFabUser",
            request,
            result =>
            {
                KovraLogger.Logger.Log(nameof(PlayFabAccount), $"Register on Playfab {result.PlayFabId}");
                onSuccess?.Invoke();
            },
            Failure(nameof(PlayFabAccount), "Error during the PlayFab register : ", onFailed));

    private static Action<PlayFabError> Failure(
        string tag, string prefix, Action<PlayFabError>? then = null) => error =>
    {
        KovraLogger.Logger.LogError(tag, prefix + error.GenerateErrorReport());
        then?.Invoke(error);
    };
}
