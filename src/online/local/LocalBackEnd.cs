namespace KovraGames.PlayFab;

// PENDING(online)
internal sealed class LocalBackEnd(string path) : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        throw new HttpRequestException($"No back end at {path}");
}
