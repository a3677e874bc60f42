namespace KovraGames.Services;

public enum SignInStatus
{
    Success,
    UiSignInRequired,
    DeveloperError,
    NetworkError,
    InternalError,
    Canceled,
    AlreadyInProgress,
    Failed,
    NotAuthenticated,
}

public enum SignInInteractivity
{
    NoPrompt,
    CanPromptAlways,
    CanPromptOnce,
}

public sealed record GameServicesConfiguration(
    bool RequestServerAuthCode, bool ForceRefresh, IReadOnlyList<string> Scopes, bool DebugLog);

public sealed record GameServicesPlayer(
    string Id, string DisplayName, string Email, IReadOnlyList<string> GrantedScopes);

public sealed record PlatformAchievement(string Id, bool Completed);

/// <summary>The phone's game services: sign-in and achievements.</summary>
public interface IGameServices
{
    bool IsAvailable { get; }

    /// <summary>Null while nobody is signed in.</summary>
    GameServicesPlayer? Player { get; }

    string ServerAuthCode { get; }

    string IdToken { get; }

    /// <summary>
    /// Creates the client with its default configuration, unless it exists. Nobody is signed in by it.
    /// </summary>
    void EnsureClient();

    void Activate(GameServicesConfiguration configuration);

    void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onDone);

    void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> onLoaded);

    void ReportProgress(string achievementId, double percent, Action<bool> onDone);
}

/// <summary>
/// The calls that take a callback run it before they return, so a caller must have its own state
/// ready before it calls.
/// </summary>
internal sealed class NoGameServices : IGameServices
{
    public bool IsAvailable => false;

    public GameServicesPlayer? Player => null;

    public string ServerAuthCode => "";

    /// <summary>
    /// An empty string, not null, stands for having no token, as the property's type is not
    /// nullable.
    /// </summary>
    public string IdToken => "";

    public void EnsureClient() { }

    public void Activate(GameServicesConfiguration configuration) { }

    public void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onDone) =>
        onDone(SignInStatus.Failed);

    /// <summary>
    /// An empty list lets the caller loop over it without a null check.
    /// </summary>
    public void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> onLoaded) => onLoaded([]);

    public void ReportProgress(string achievementId, double percent, Action<bool> onDone) => onDone(false);
}
