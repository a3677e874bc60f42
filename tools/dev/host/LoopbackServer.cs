/*
 * Listens on a loopback port from construction until disposal. The constructor starts Serve on a
 * pool thread, which takes one request at a time, records it, then asks Answer for the reply, so a
 * slow Answer holds up the requests behind it.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Text;

namespace Vorlax.Dev;

public sealed record ReceivedRequest(string Method, string Path, NameValueCollection Headers, string Body);

/// <summary>An HTTP server on a real socket, which records what it gets and answers as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public LoopbackServer()
    {
        _listener.Prefixes.Add($"{Address}/");
        _listener.Start();
        Task.Run(Serve);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the port is already fixed when the
    /// prefix is added.
    /// </summary>
    public string Address { get; } = $"http://127.0.0.1:{GoogleSignIn.GetRandomUnusedPort()}";

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = new();

    /// <summary>Null leaves the request unanswered.</summary>
    public Func<ReceivedRequest, (int Status, string Body)?> Answer { get; set; } = _ => (200, "");

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var (request, response) = (context.Request, context.Response);
            using var reader = new StreamReader(request.InputStream);
            var received = new ReceivedRequest(
                request.HttpMethod, request.RawUrl ?? "", request.Headers, await reader.ReadToEndAsync());
            // Recorded before Answer runs, so a request that gets no reply can still be inspected.
            Requests.Enqueue(received);
            // A null answer fails this pattern: the response stays open, and the loop moves on to
            // the next request.
            if (Answer(received) is not var (status, body))
                continue;
            response.StatusCode = status;
            response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }
}
