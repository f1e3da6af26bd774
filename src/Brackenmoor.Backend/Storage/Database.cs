using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Brackenmoor.Backend.Storage;

/// <summary>The SQLite file. Nothing read from it outlives a transaction, so several processes can share it.</summary>
sealed class Database(string path) : IDisposable
{
    /// <summary>SQLite opens no file whose full path is longer than 512 characters, and names its journal with "-journal".</summary>
    public const int LongestPath = 512 - 8;

    const int LockTimeoutSeconds = 2;

    readonly Dictionary<string, SqliteCommand> prepared = [];
    SqliteConnection? connection;

    /// <summary>True while the file is missing or empty, and not yet opened to be made.</summary>
    /// <remarks>A folder in its place holds something: the player's, which the game can't use.</remarks>
    public bool HoldsNothing =>
        connection is null && !(new FileInfo(path) is { Exists: true, Length: > 0 }) && !Directory.Exists(path);

    /// <summary>Commits if the work returns and rolls back if it throws.</summary>
    /// <exception cref="UnavailableException">
    /// The file is damaged, locked, read-only, a folder or from a newer version, or its disk is full.
    /// </exception>
    public T Transact<T>(Func<T> work)
    {
        try
        {
            if (connection is null)
                Open();
            return InTransaction(work);
        }
        catch (Exception cause)
            when (cause is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Closing drops any transaction left open. The next request starts afresh, as the cause may have passed.
            Dispose();
            var (why, file) = Judge(cause);
            throw new UnavailableException(file, cause, why);
        }
    }

    /// <summary>Whether the file itself is at fault, or the disk, or only the moment; and which file.</summary>
    (Unavailability, string) Judge(Exception cause) =>
        cause switch
        {
            InvalidDataException or SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB } => (
                Unavailability.SaveUnreadable,
                path
            ),
            SqliteException { SqliteErrorCode: SQLITE_FULL } => (Unavailability.DiskFull, path),
            SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM } or UnauthorizedAccessException => (
                Unavailability.ReadOnly,
                path
            ),
            SqliteException { SqliteErrorCode: SQLITE_CANTOPEN or SQLITE_IOERR } when FolderInTheWay() is { } folder =>
                (Unavailability.IsFolder, folder),
            IOException disk => (DiskFaults.Of(disk), path),
            _ => (Unavailability.Passing, path),
        };

    /// <summary>The save or one of the files that SQLite keeps beside it, where it is a folder.</summary>
    string? FolderInTheWay() =>
        ((string[])[path, $"{path}-wal", $"{path}-shm", $"{path}-journal"]).FirstOrDefault(Directory.Exists);

    /// <summary>The values are bound to ?1, ?2 and so on.</summary>
    public void Execute(string sql, params ReadOnlySpan<object?> values) => Command(sql, values).ExecuteNonQuery();

    /// <inheritdoc cref="Execute"/>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object?> values)
    {
        using var reader = Command(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    public int Number(string sql) => Query(sql, row => row.GetInt32(0))[0];

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection?.Dispose();
        connection = null;
    }

    void Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LockTimeoutSeconds,
        };
        connection = new(settings.ToString());
        connection.Open();

        // Judged before the first write, so that a file we cannot use is left exactly as it is.
        Schema.Verify(this);
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        InTransaction(() => Schema.CreateIfMissing(this));
    }

    T InTransaction<T>(Func<T> work)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            var result = work();
            Execute("COMMIT");
            return result;
        }
        catch (Exception fault) when (fault is not SqliteException)
        {
            Execute("ROLLBACK");
            throw;
        }
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = new(sql, connection) { CommandTimeout = LockTimeoutSeconds };
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
