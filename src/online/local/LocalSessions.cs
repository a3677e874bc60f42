using System.Security.Cryptography;

namespace KovraGames.PlayFab;

internal sealed record LocalSession(string Player);

/// <summary>The tickets of this run. They are never written down, and end with the process.</summary>
internal sealed class LocalSessions(LocalDatabase database)
{
    private readonly Dictionary<(string Header, string Secret), LocalSession> _open = [];

    public LoginResult Open(string player, bool newlyCreated, CombinedInfo? info)
    {
        var (ticket, token) = Issue(new LocalSession(player));
        return new LoginResult
        {
            PlayFabId = player,
            SessionTicket = ticket,
            NewlyCreated = newlyCreated,
            EntityToken = token,
            InfoResultPayload = info,
        };
    }

    /// <summary>Hands out the secrets of a session, which does not yet make its account the one in use.</summary>
    public (string Ticket, EntityTokenResponse Token) Issue(LocalSession session)
    {
        var (ticket, token) = (RandomNumberGenerator.GetHexString(64), RandomNumberGenerator.GetHexString(64));
        _open[(Wire.TicketHeader, ticket)] = _open[(Wire.EntityTokenHeader, token)] = session;
        return (ticket, new() { EntityToken = token, Entity = new EntityKey(session.Player, Wire.PlayerEntityType) });
    }

    public LocalSession Authenticate(HttpRequestMessage request, string header) =>
        request.Headers.TryGetValues(header, out var secrets)
        && _open.TryGetValue((header, secrets.First()), out var session)
        && database.Exists("SELECT 1 FROM players WHERE id = ?1", session.Player)
            ? session
            : throw new Refusal(PlayFabErrorCode.NotAuthenticated, "Not logged in");
}
