/*
 * Runs a small HTTP server on the loopback address while the component lives, and logs what it
 * receives. Start opens the listener and hands the accept loop to the thread pool; the loop passes
 * requests one at a time to ListenerCallback until OnDestroy closes the listener. Query values and
 * bodies go through Secrets before they reach the log.
 */
using System.Net;
using KovraGames.PlayFab;

namespace KovraGames.Services;

public sealed partial class PlayfabFacebookAuthExample
{
    private static readonly TimeSpan PostDelay = TimeSpan.FromSeconds(1);

    private readonly HttpListener _listener = new() { AuthenticationSchemes = AuthenticationSchemes.Anonymous };

    public int Port { get; init; } = 60403;

    protected override void Start()
    {
        _listener.Prefixes.Add($"http://localhost:{Port}/");
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        Task.Run(StartListener);
        KovraLogger.Logger.Log(Tag, "Server Started");
    }

    protected override void OnDestroy() => _listener.Close();

    private static async Task ListenerCallback(HttpListenerContext context)
    {
        // Disposal sends the reply on both ways out, so a request that is not a POST still gets an
        // empty answer.
        using var response = context.Response;
        var request = context.Request;
        KovraLogger.Logger.Log(Tag, $"Method: {request.HttpMethod}");
        KovraLogger.Logger.Log(Tag, $"LocalUrl: {request.Url?.LocalPath}");
        foreach (var key in request.QueryString.AllKeys)
            KovraLogger.Logger.Log(
                Tag, $"Key: {key}, Value: {Secrets.MaskValue(key, request.QueryString.GetValues(key)?[0])}");
        if (request.HttpMethod != "POST")
            return;

        await Task.Delay(PostDelay);
        using var body = new StreamReader(request.InputStream, request.ContentEncoding);
        KovraLogger.Logger.Log(Tag, Secrets.MaskText(await body.ReadToEndAsync()));
    }

    private async Task StartListener()
    {
        // Closing the listener makes the pending GetContextAsync throw; the catch swallows that,
        // and this test then ends the loop.
        while (_listener.IsListening)
        {
            try
            {
                await ListenerCallback(await _listener.GetContextAsync());
            }
            catch (Exception exception)
                when (exception is HttpListenerException or IOException or InvalidOperationException)
            {
                // The caller has hung up, or the listener has stopped with its object.
            }
        }
    }
}
