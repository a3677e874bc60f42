/*
 * Wraps the matchmaking and game-server operations, one method for each endpoint. A match begins
 * with CreateMatchmakingTicket; the ticket id in its answer serves to query or cancel the ticket,
 * and a matched ticket supplies the match id for GetMatch. RequestMultiplayerServer is a separate
 * route that needs a build id, which ListBuildSummariesV2 can supply. These methods take no
 * failure callback, so a caller must not rely on its callback being reached.
 */
using System.Text.Json.Nodes;

namespace KovraGames.PlayFab;

// The game reads none of these answers, so they are handed on as the JSON that came.
public static partial class PlayFabFeature
{
    /// <summary>
    /// Sent with the ticket as its time limit, so the back end ends the search; no timer runs here.
    /// </summary>
    private const int MatchmakingSeconds = 120;

    /// <summary>
    /// The member names themselves are sent as text, so renaming one changes the request, while
    /// their order and numeric values do not matter to it.
    /// </summary>
    public enum ServerRegion
    {
        AustraliaEast,
        AustraliaSoutheast,
        BrazilSouth,
        CentralIndia,
        CentralUs,
        EastAsia,
        EastUs,
        EastUs2,
        FranceCentral,
        JapanEast,
        JapanWest,
        KoreaCentral,
        NorthCentralUs,
        NorthEurope,
        SouthAfricaNorth,
        SouthCentralUs,
        SoutheastAsia,
        UaeNorth,
        UkSouth,
        WestCentralUs,
        WestEurope,
        WestUs,
        WestUs2,
    }

    public static void CreateMatchmakingTicket(string queueName, Action<JsonObject> onCreateMatchmakingTicket)
    {
        // The entity id comes from the current session, so a login has to come first; without an
        // entity the id is null.
        var creator = new
        {
            Entity = new { PlayFabClient.Entity?.Id, Type = Wire.PlayerEntityType },
            Attributes = new { DataObject = new { } },
        };
        var request = new { Creator = creator, GiveUpAfterSeconds = MatchmakingSeconds, QueueName = queueName };
        Call("Match/CreateMatchmakingTicket", request, onCreateMatchmakingTicket);
    }

    /// <summary>
    /// The queue name must be the one the ticket was created in, since queue and id together
    /// identify the ticket.
    /// </summary>
    public static void CancelMatchmakingTicket(string queueName, string ticketId, Action<JsonObject> onCancelled) =>
        Call("Match/CancelMatchmakingTicket", new { QueueName = queueName, TicketId = ticketId }, onCancelled);

    public static void GetMatchmakingTicket(
        string queueName, string ticketId, Action<JsonObject> onGetMatchmakingTicket) =>
        Call("Match/GetMatchmakingTicket", new { QueueName = queueName, TicketId = ticketId }, onGetMatchmakingTicket);

    public static void GetMatch(string queueName, string matchId, Action<JsonObject> onGetMatch) =>
        Call("Match/GetMatch", new { QueueName = queueName, MatchId = matchId }, onGetMatch);

    public static void ListMatchmakingQueues(Action<JsonObject> onListMatchmakingQueues) =>
        Call("Match/ListMatchmakingQueues", new { }, onListMatchmakingQueues);

    public static void ListBuildSummariesV2(Action<JsonObject> onListBuildSummariesV2Success) =>
        Call("MultiplayerServer/ListBuildSummariesV2", new { }, onListBuildSummariesV2Success);

    /// <summary>
    /// Regions go out in the order given, as names: ServerRegion.EastUs2 becomes "EastUs2".
    /// </summary>
    public static void RequestMultiplayerServer(
        string builID, Guid sessionID, IEnumerable<ServerRegion> listRegions, Action<JsonObject> onSuccess) => Call(
        "MultiplayerServer/RequestMultiplayerServer",
        new { BuildId = builID, SessionId = sessionID, PreferredRegions = listRegions.Select(region => $"{region}") },
        onSuccess);
}
