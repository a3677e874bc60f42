using System.Collections.Specialized;
using System.Net;
using System.Text;

namespace KovraGames.Services;

/// <summary>Catches the browser on the loopback address when the identity provider sends it back.</summary>
internal sealed class RedirectListener : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly byte[] _page;
    private bool _closed;

    public RedirectListener(int port, string homePage)
    {
        _page = Encoding.UTF8.GetBytes(
            $"<html><head><meta http-equiv='refresh' content='10;url={WebUtility.HtmlEncode(homePage)}'></head>"
            + "<body>Please return to the app.</body></html>");
        Address = $"http://{IPAddress.Loopback}:{port}/";
        _listener.Prefixes.Add(Address);
        _listener.Start();
        Application.Stopped.AddListener(Dispose);
    }

    public string Address { get; }

    /// <summary>Hands the first request's query to the main thread, or null when none came in time.</summary>
    public void WaitForRedirect(TimeSpan limit, Action<NameValueCollection?> then) => Task.Run(async () =>
    {
        // Not background work of the engine: quitting must not wait for a player who has walked away.
        var query = await Receive(limit);
        MainThread.Post(() =>
        {
            if (_closed)
                return;
            Dispose();
            then(query);
        });
    });

    public void Dispose()
    {
        if (_closed)
            return;
        _closed = true;
        _listener.Close();
        Application.Stopped.RemoveListener(Dispose);

        // For whoever runs the game from a terminal, not for the log: the port is free again.
        Console.WriteLine("HTTP server stopped.");
    }

    private async Task<NameValueCollection?> Receive(TimeSpan limit)
    {
        NameValueCollection? query = null;
        try
        {
            var context = await _listener.GetContextAsync().WaitAsync(limit);
            query = context.Request.QueryString;
            using var response = context.Response;
            (response.ContentType, response.ContentLength64) = ("text/html; charset=utf-8", _page.Length);
            await response.OutputStream.WriteAsync(_page);
        }
        catch (Exception exception)
            when (exception is TimeoutException or HttpListenerException or IOException or InvalidOperationException)
        {
            // A browser that hangs up before it has the page has still brought the code.
        }
        return query;
    }
}
