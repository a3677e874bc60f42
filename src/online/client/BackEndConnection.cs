using System.Text.Json;
using System.Text.Json.Nodes;

namespace KovraGames.PlayFab;

/// <summary>Carries requests to the hosted or the local back end, off the main thread.</summary>
internal sealed class BackEndConnection : IDisposable
{
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    private readonly PlayFabSettings _settings;
    private readonly HttpClient _http;
    private readonly LocalBackEnd? _local;
    private Task _lastLocalCall = Task.CompletedTask;

    public BackEndConnection(PlayFabSettings settings)
    {
        _settings = settings;
        _local = settings.IsLocal ? new LocalBackEnd(Path.Combine(Application.DataFolder, settings.LocalDatabase)) : null;

        // A redirect would take the session's ticket to another host.
        HttpMessageHandler handler = (HttpMessageHandler?)_local ?? new SocketsHttpHandler { AllowAutoRedirect = false };
        var timeout = TimeSpan.FromSeconds(Math.Clamp(settings.TimeoutSeconds, 0.1, 600));
        _http = new HttpClient(handler) { Timeout = timeout };
    }

    private string BaseAddress => _settings.IsLocal
        ? "http://localhost"
        : Wire.IfAny(_settings.BaseAddress)?.TrimEnd('/') ?? $"https://{_settings.TitleId}.playfabapi.com";

    /// <summary>
    /// The task never fails: it ends with a <typeparamref name="T"/> or a <see cref="PlayFabError"/>.
    /// </summary>
    public Task<object> Post<T>(string endpoint, byte[] body, string? credential) where T : class
    {
        // Local calls take turns, so that a later save never lands before an earlier one.
        var turn = _lastLocalCall;
        var call = Task.Run(async () =>
        {
            await turn;
            return await Exchange<T>(endpoint, body, credential);
        });
        if (_settings.IsLocal)
            _lastLocalCall = call;
        return call;
    }

    /// <summary>Only the back end on this computer answers: a hosted title tells a login to no one.</summary>
    public LocalLogin? LocalLoginOf(string player) => _local?.LoginOf(player);

    public void Dispose()
    {
        _lastLocalCall.Wait(ClosingTime);
        _http.Dispose();
    }

    private static object Read<T>(HttpResponseMessage response, byte[] body) where T : class
    {
        Envelope<T>? answer;
        try
        {
            answer = WithoutNulls(JsonNode.Parse(body))?.Deserialize<Envelope<T>>(Wire.Json);
        }
        catch (JsonException)
        {
            answer = null;
        }

        if (answer?.ErrorCode is { } code)
            return new PlayFabError(code, answer.ErrorMessage ?? $"{code}") { ErrorDetails = answer.ErrorDetails };
        if (!response.IsSuccessStatusCode)
            return new PlayFabError(PlayFabErrorCode.ServiceUnavailable, $"HTTP error {(int)response.StatusCode}");
        return (object?)answer?.Data
            ?? new PlayFabError(PlayFabErrorCode.JsonParseError, "The server's answer is not readable");
    }

    /// <summary>
    /// The back end writes an optional field that it has no value for as null. Left out instead, the field keeps its
    /// default, so one such field does not make the whole answer unreadable; a required one is still missing.
    /// </summary>
    private static JsonNode? WithoutNulls(JsonNode? node)
    {
        if (node is JsonObject fields)
        {
            foreach (var name in fields.Where(field => field.Value is null).Select(field => field.Key).ToList())
                fields.Remove(name);
            foreach (var (_, value) in fields)
                WithoutNulls(value);
        }
        else if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                WithoutNulls(item);
        }
        return node;
    }

    private async Task<object> Exchange<T>(string endpoint, byte[] body, string? credential) where T : class
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, $"{BaseAddress}/{endpoint}");
            request.Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
            if (Wire.HeaderFor(endpoint) is { } header && credential is not null)
                request.Headers.TryAddWithoutValidation(header, credential);
            using var response = await _http.SendAsync(request);
            return Read<T>(response, await response.Content.ReadAsByteArrayAsync());
        }
        catch (OperationCanceledException)
        {
            return new PlayFabError(PlayFabErrorCode.ConnectionError, "The server did not answer in time");
        }
        catch (Exception exception)
        {
            return new PlayFabError(PlayFabErrorCode.ConnectionError, exception.Message);
        }
    }
}
