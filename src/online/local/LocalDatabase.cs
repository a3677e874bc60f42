using System.Globalization;
using Microsoft.Data.Sqlite;

namespace KovraGames.PlayFab;

/// <summary>
/// The local back end's file, opened by the first transaction. Statements take their values as ?1, ?2 and so on.
/// </summary>
internal sealed class LocalDatabase(string path, TimeProvider clock) : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private SqliteConnection? _connection;
    private bool _disposed;

    private SqliteConnection Connection =>
        _connection ?? throw new InvalidOperationException("No transaction is open.");

    /// <summary>
    /// Does the work whole or not at all. A damaged file is kept aside, and the work is done on a new one.
    /// </summary>
    public T InTransaction<T>(Func<T> work)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        try
        {
            return Attempt(work);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            KeepAside(exception.Message);
            return Attempt(work);
        }
    }

    /// <returns>The number of rows that changed.</returns>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first value of the first row, or null.</summary>
    public string? Text(string sql, params object?[] values) => Query(row => row.Text(0), sql, values).FirstOrDefault();

    /// <summary>The first value of the first row, or 0.</summary>
    public long Number(string sql, params object?[] values) =>
        Query(row => row.GetInt64(0), sql, values).FirstOrDefault();

    public bool Exists(string sql, params object?[] values) => Query(_ => true, sql, values).Count > 0;

    public void Dispose()
    {
        _disposed = true;
        Close();
    }

    private T Attempt<T>(Func<T> work)
    {
        if (_connection is null)
            Open();
        using var transaction = Connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    private void Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = 5,
        };
        _connection = new SqliteConnection(source.ConnectionString);
        try
        {
            _connection.Open();
            if (Text("PRAGMA quick_check") != "ok")
                throw new SqliteException("The file fails its integrity check.", Corrupt);

            // With a write-ahead log a request need not wait for the disk, and a crash still leaves a whole file.
            Execute("PRAGMA synchronous = OFF; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Attempt(CreateTablesOnce);
        }
        catch
        {
            Close();
            throw;
        }
    }

    private bool CreateTablesOnce()
    {
        if (Number("PRAGMA application_id") == LocalSchema.ApplicationId)
            return false;
        if (Exists("SELECT 1 FROM sqlite_schema"))
            throw new SqliteException("The file is the database of something else.", NotADatabase);
        Execute(LocalSchema.Script);
        return true;
    }

    private void KeepAside(string reason)
    {
        Close();
        var stamp = clock.GetLocalNow().ToString("yyyy_MM_dd_HH_mm_ss_fff", CultureInfo.InvariantCulture);
        var kept = $"{path}.damaged-{stamp}";
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, kept + suffix);

        // Only the main thread's messages reach the log file.
        MainThread.Post(() => KovraLogger.Logger.LogError(
            nameof(LocalDatabase), $"The local database is damaged and is kept as {Path.GetFileName(kept)}: {reason}"));
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}

internal static class RowExtensions
{
    public static string? Text(this SqliteDataReader row, int column) =>
        row.IsDBNull(column) ? null : row.GetString(column);

    /// <summary>Times are stored as milliseconds since 1970.</summary>
    public static DateTime Time(this SqliteDataReader row, int column) =>
        DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(column)).UtcDateTime;
}
