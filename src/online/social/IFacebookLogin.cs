/*
 * Puts Facebook login behind an interface whose outcomes arrive by callback, with a fallback for
 * platforms without it that answers each request before the call returns.
 */
namespace KovraGames.Services;

public sealed record FacebookLoginResult(string? Error, string RawResult);

public interface IFacebookLogin
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    string? AccessToken { get; }

    /// <param name="onDone">Called whether or not it worked.</param>
    void Init(Action onDone);

    void ActivateApp();

    void LogInWithReadPermissions(Action<FacebookLoginResult?> onDone);
}

internal sealed class NoFacebookLogin : IFacebookLogin
{
    public bool IsInitialized => false;

    public string? AccessToken => null;

    /// <summary>
    /// IsInitialized stays false after this callback, and that is how a caller learns that no login
    /// can follow.
    /// </summary>
    public void Init(Action onDone) => onDone();

    public void ActivateApp() { }

    public void LogInWithReadPermissions(Action<FacebookLoginResult?> onDone) =>
        onDone(new FacebookLoginResult("Facebook is not available on this platform", ""));
}
