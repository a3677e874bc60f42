/*
 * Keeps each player's saved values under a version number, and a log of events. `Write` raises the
 * version each time, and `Read` compares it with the one the client last saw, to spare it data it
 * already has. Both take the player from the request's session, so a request without one is
 * refused.
 */
using System.Text.Json.Nodes;

namespace KovraGames.PlayFab;

/// <summary>What a player writes for themselves: saved values, and analytics events.</summary>
internal sealed class LocalUserData(LocalDatabase database, TimeProvider clock)
{
    public const int EventsKept = 1000;

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public GetUserDataResult Read(LocalRequest request)
    {
        var version = (uint)database.Number("SELECT data_version FROM players WHERE id = ?1", request.Player);
        // At version 4, a client that names 4 or more gets the version alone. A missing field
        // makes the comparison false, so the data is read.
        if (version <= request.Optional<uint?>("IfChangedFromDataVersion"))
            return new GetUserDataResult(version);

        var keys = request.Optional<List<string>>("Keys");
        var records = database.Query(
            row => (Key: row.GetString(0), Record: new UserDataRecord(row.GetString(1), row.Time(2))),
            "SELECT key, value, updated FROM user_data WHERE player = ?1 ORDER BY rowid",
            request.Player);
        // Without "Keys" all records stay, while an empty list leaves none.
        records.RemoveAll(entry => keys is not null && !keys.Contains(entry.Key));
        return new GetUserDataResult(version) { Data = records.ToDictionary() };
    }

    /// <summary>A null value removes its key, as does a key named in "KeysToRemove".</summary>
    public UpdateUserDataResult Write(LocalRequest request)
    {
        var written = request.Optional<Dictionary<string, string?>>("Data") ?? [];
        var removed = request.Optional<List<string>>("KeysToRemove") ?? [];
        // `ToList` checks every key before the first row is touched. Removals come last, so a key
        // that is in both fields ends up removed.
        var changes = written.Select(entry => (Key: KeyOf(entry.Key, "Data"), entry.Value))
            .Concat(removed.Select(key => (Key: KeyOf(key, "KeysToRemove"), Value: (string?)null)))
            .ToList();
        foreach (var (key, value) in changes)
        {
            // Deleting first avoids a clash on the primary key, and gives a rewritten value a new
            // rowid, which moves it to the end of what `Read` returns.
            database.Execute("DELETE FROM user_data WHERE player = ?1 AND key = ?2", request.Player, key);
            if (value is not null)
                database.Execute("INSERT INTO user_data VALUES (?1, ?2, ?3, ?4)", request.Player, key, value, Now);
        }
        return new UpdateUserDataResult((uint)database.Number(
            "UPDATE players SET data_version = data_version + 1 WHERE id = ?1 RETURNING data_version", request.Player));
    }

    public EmptyResult WriteEvent(LocalRequest request)
    {
        var newest = database.Number(
            "INSERT INTO events (player, name, body, time) VALUES (?1, ?2, ?3, ?4) RETURNING id",
            request.Player,
            request.Text("EventName", 1, 64),
            request.Optional<JsonObject>("Body")?.ToJsonString(),
            Now);
        // The limit is shared by all players: when the newest id is 1005, ids up to 5 go.
        database.Execute("DELETE FROM events WHERE id <= ?1", newest - EventsKept);
        return new EmptyResult();
    }

    /// <summary>The hosted title trims a key, and takes none that is empty or starts with "!".</summary>
    private static string KeyOf(string? key, string field) => key?.Trim() is { Length: > 0 } trimmed
        && !trimmed.StartsWith('!')
            ? trimmed
            : throw Refusal.InvalidField(field, "A key may not be empty or start with '!'.");
}
