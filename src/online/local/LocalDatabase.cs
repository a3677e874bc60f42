using System.Globalization;
using Microsoft.Data.Sqlite;

namespace KovraGames.PlayFab;

/// <summary>
/// The local back end's file, opened by the first transaction. Statements take their values as ?1, ?2 and so on.
/// Each open and each close that find the file whole keep a copy of it, which replaces the file if it is damaged,
/// empty or missing. Only its owner may read either: they hold the players' logins and e-mail addresses.
/// </summary>
internal sealed class LocalDatabase(string path, TimeProvider clock) : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private SqliteConnection? _connection;
    private bool _disposed;

    private SqliteConnection Connection =>
        _connection ?? throw new InvalidOperationException("No transaction is open.");

    private string CopyPath => SafeFile.CopyOf(path);

    /// <summary>
    /// Does the work whole or not at all. A damaged file is kept aside, and the work is done on its last good copy,
    /// else on a new file.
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
            var kept = KeepAside();
            var restored = RestoreCopy();
            Log($"The local database is damaged and is kept as {kept}, {restored}: {exception.Message}");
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
        if (_connection is not null && Text("PRAGMA quick_check") == "ok")
            SaveCopy();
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
        if (!File.Exists(path) && File.Exists(CopyPath))
        {
            // A log left without its file would be played into the copy.
            KeepAside();
            var restored = RestoreCopy();
            Log($"The local database is missing, {restored}", warning: File.Exists(path));
        }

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
            foreach (var suffix in new[] { "", "-wal", "-shm" })
                OwnerOnly.Restrict(path + suffix);
            SaveCopy();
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

        // An empty file is no new database while a copy holds the accounts, which a new copy would replace.
        if (File.Exists(CopyPath))
            throw new SqliteException("The file holds no tables, and its copy is there.", NotADatabase);
        Execute(LocalSchema.Script);
        return true;
    }

    private static string Source(string file, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, Mode = mode }.ConnectionString;

    /// <returns>The name that the damaged file now has.</returns>
    private string KeepAside()
    {
        Close();
        var kept = DamagedName(path);
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, kept + suffix);
        return Path.GetFileName(kept);
    }

    private string DamagedName(string file) =>
        $"{file}.damaged-{clock.GetLocalNow().ToString("yyyy_MM_dd_HH_mm_ss_fff", CultureInfo.InvariantCulture)}";

    /// <summary>A whole copy made by the database itself, so that it holds what the write-ahead log does too.</summary>
    private void SaveCopy()
    {
        var draft = CopyPath + ".tmp";
        try
        {
            using (var copy = new SqliteConnection(Source(draft)))
            {
                copy.Open();
                Connection.BackupDatabase(copy);

                // Without a log of its own the copy is one file, which a reader cannot leave files beside.
                using var plain = new SqliteCommand("PRAGMA journal_mode = DELETE", copy);
                plain.ExecuteNonQuery();
            }
            OwnerOnly.Restrict(draft);
            File.Move(draft, CopyPath, overwrite: true);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            SafeFile.Discard(draft);
            Log($"The local database could not be copied: {exception.Message}", warning: true);
        }
    }

    /// <summary>A copy that cannot serve is kept aside too, so that the new file's copy does not replace it.</summary>
    /// <returns>What the work goes on with, for the log.</returns>
    private string RestoreCopy()
    {
        if (!File.Exists(CopyPath))
            return "and a new one is made";
        string fault;
        try
        {
            using (var copy = new SqliteConnection(Source(CopyPath, SqliteOpenMode.ReadOnly)))
            {
                copy.Open();
                using var check = new SqliteCommand("PRAGMA quick_check", copy);
                using var owner = new SqliteCommand("PRAGMA application_id", copy);
                fault = check.ExecuteScalar() as string != "ok" ? "is damaged too"
                    : owner.ExecuteScalar() as long? != LocalSchema.ApplicationId ? "is not the game's database"
                    : "";
            }
            if (fault.Length == 0)
            {
                File.Copy(CopyPath, path);
                var saved = File.GetLastWriteTime(CopyPath)
                    .ToString("yyyy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture);
                return $"its last good copy {Path.GetFileName(CopyPath)} of {saved} is used";
            }
        }
        catch (SqliteException exception)
        {
            fault = $"cannot be read ({exception.Message})";
        }
        var kept = DamagedName(CopyPath);
        File.Move(CopyPath, kept);
        return $"and a new one is made, as its copy {fault} and is kept as {Path.GetFileName(kept)}";
    }

    // Only the main thread's messages reach the log file.
    private static void Log(string message, bool warning = false) => MainThread.Post(() =>
    {
        if (warning)
            KovraLogger.Logger.LogWarning(nameof(LocalDatabase), message);
        else
            KovraLogger.Logger.LogError(nameof(LocalDatabase), message);
    });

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
