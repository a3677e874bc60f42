/*
 * Turns player operations into PlayFabClient calls, each with an endpoint and an anonymous object
 * that becomes the JSON body. Failures take one of three routes. UpdateUserData and GetUserData go
 * straight to PlayFabClient.Call, where a given failCallback replaces the log. The methods built
 * on the private Call log first and then tell the caller. ExecuteCloudScript only logs, and looks
 * for failures in successful answers too.
 */
namespace KovraGames.PlayFab;

/// <summary>
/// The calls of a logged-in player. Each returns at once and answers on the main thread. Nothing is retried, and
/// the callers see to it that there is a session.
/// </summary>
public static partial class PlayFabFeature
{
    /// <param name="failCallback">Takes the place of the error log.</param>
    public static void UpdateUserData(
        IReadOnlyDictionary<string, string> data,
        Action<UpdateUserDataResult>? successCallback,
        Action<PlayFabError>? failCallback = null) =>
        PlayFabClient.Call("Client/UpdateUserData", new { Data = data }, successCallback, failCallback ?? PlayFabError);

    /// <param name="version">The keys only come back when the data has changed since this version.</param>
    /// <param name="failCallback">Takes the place of the error log.</param>
    public static void GetUserData(
        uint version,
        IEnumerable<string> dataKeyList,
        Action<GetUserDataResult> successCallback,
        Action<PlayFabError>? failCallback = null) => PlayFabClient.Call(
        "Client/GetUserData",
        new { IfChangedFromDataVersion = version, Keys = dataKeyList },
        successCallback,
        failCallback ?? PlayFabError);

    public static void GetUserAccountInfo(
        Action<GetAccountInfoResult> successCallback, Action<PlayFabError>? failCallback = null) =>
        Call("Client/GetAccountInfo", new { }, successCallback, failCallback);

    public static void UpdateUserAvatarURL(
        string avatarURL, Action<EmptyResult>? successCallback = null, Action<PlayFabError>? failCallback = null) =>
        Call("Client/UpdateAvatarUrl", new { ImageUrl = avatarURL }, successCallback, failCallback);

    /// <summary>
    /// Lowercases without regard to the computer's culture, so "EN" goes out as "en", and "I" does
    /// not become a dotless letter under Turkish settings. The endpoint is outside "Client/", so
    /// the entity token is sent with it, not the ticket.
    /// </summary>
    public static void UpdateUserLanguage(
        string language,
        Action<EmptyResult>? successCallback = null,
        Action<PlayFabError>? failCallback = null) => Call(
        "Profile/SetProfileLanguage",
        new { Language = language.ToLowerInvariant(), ExpectedVersion = 0 },
        successCallback,
        failCallback);

    public static void GetPlayerInventory(
        Action<GetUserInventoryResult> successCallback, Action<PlayFabError>? failCallback = null) =>
        Call("Client/GetUserInventory", new { }, successCallback, failCallback);

    /// <summary>
    /// Takes the ItemInstanceId of an inventory entry, not its ItemId.
    /// </summary>
    public static void ConsumePlayerItem(
        string itemInstanceID,
        int count,
        Action<ConsumeItemResult> successCallback,
        Action<PlayFabError>? failCallback = null) =>
        Call(
            "Client/ConsumeItem",
            new { ItemInstanceId = itemInstanceID, ConsumeCount = count },
            successCallback,
            failCallback);

    public static void GetTitleNews(
        Action<GetTitleNewsResult> successCallback, Action<PlayFabError>? failCallback = null) =>
        Call("Client/GetTitleNews", new { }, successCallback, failCallback);

    /// <summary>
    /// The callback hears of success only. A failed request and a failed script both end in the
    /// log, so a caller must not count on the callback to finish its work. A null functionParameter
    /// drops that field from the request.
    /// </summary>
    public static void ExecuteCloudScript(
        string functionName, object? functionParameter, Action<ExecuteFunctionResult>? callback)
    {
        const string endpoint = "Client/ExecuteCloudScript";
        PlayFabClient.Call<ExecuteFunctionResult>(
            endpoint,
            new { FunctionName = functionName, FunctionParameter = functionParameter, GeneratePlayStreamEvent = false },
            result =>
            {
                // PlayFabClient stamps the endpoint on the errors it delivers, but this one
                // arrives inside a success, so the endpoint is passed along here.
                if (result.Error is { } error)
                    OnCloudScriptError(error.AsFailure(endpoint));
                else
                    callback?.Invoke(result);
            },
            OnCloudScriptError);
    }

    public static void PlayFabError(PlayFabError error) =>
        KovraLogger.Logger.LogError(nameof(PlayFabError), $"Failed to call API: {error}");

    /// <summary>
    /// The report holds the endpoint, the message and the field details, but not the error code.
    /// </summary>
    private static void OnCloudScriptError(PlayFabError error) =>
        KovraLogger.Logger.LogError(
            nameof(OnCloudScriptError), $"Error during cloud script: {error.GenerateErrorReport()}");

    /// <summary>A call whose failure is logged before the caller hears of it.</summary>
    private static void Call<T>(
        string endpoint, object request, Action<T>? onSuccess, Action<PlayFabError>? onFailure = null)
        where T : class => PlayFabClient.Call(endpoint, request, onSuccess, error =>
    {
        // Logged first, so the failure is on record even if the caller's callback throws.
        PlayFabError(error);
        onFailure?.Invoke(error);
    });
}
