/*
 * Holds the SQL that lays out the local back end's SQLite database. Nearly everything hangs on
 * `players`: saved values, scores, rewards and events each refer to a player and are deleted with
 * it, provided that the connection enforces foreign keys. The statements have no IF NOT EXISTS, so
 * the script fails where its tables already exist.
 */
namespace KovraGames.PlayFab;

internal static class LocalSchema
{
    /// <summary>"VRLX": tells the game's database from any other.</summary>
    public const int ApplicationId = 0x56524C58;

    /// <summary>
    /// The order of the columns in `user_data` matters, because `LocalUserData` inserts into it by
    /// position. Positions in `ranking` start at 0 within each board and version: scores of 70, 70
    /// and 50 get 0, 1 and 2, the earlier 70 first.
    /// </summary>
    public static string Script { get; } = $"""
        PRAGMA application_id = {ApplicationId};

        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            custom_id TEXT UNIQUE,
            username TEXT UNIQUE COLLATE NOCASE,
            email TEXT UNIQUE COLLATE NOCASE,
            password_hash TEXT,
            display_name TEXT,
            avatar TEXT,
            language TEXT,
            country TEXT,
            data_version INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE user_data (
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            updated INTEGER NOT NULL,
            PRIMARY KEY (player, key));

        CREATE TABLE scores (
            board TEXT NOT NULL,
            version INTEGER NOT NULL,
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            value INTEGER NOT NULL,
            reached INTEGER NOT NULL,
            PRIMARY KEY (board, version, player));

        -- Of two equal scores, the earlier one leads.
        CREATE VIEW ranking AS
            SELECT board, version, player, value,
                row_number() OVER (PARTITION BY board, version ORDER BY value DESC, reached, rowid) - 1 AS position
            FROM scores;

        -- A reward stays when it is used up, so that its week is not paid again.
        CREATE TABLE rewards (
            id INTEGER PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            week INTEGER NOT NULL,
            uses INTEGER NOT NULL,
            UNIQUE (player, week));

        CREATE TABLE events (
            id INTEGER PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            name TEXT NOT NULL,
            body TEXT,
            time INTEGER NOT NULL);
        """;
}
