using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Brackenmoor.Backend.Storage;

/// <summary>The SQLite file. Nothing read from it outlives a transaction, so several processes can share it.</summary>
/// <param name="mayOpen">Whether this user may open a file so; the system's answer unless a test says otherwise.</param>
sealed class Database(string path, Func<string, FileAccess, bool>? mayOpen = null) : IDisposable
{
    /// <summary>SQLite opens no file whose full path is longer than 512 characters, and names its journal with "-journal".</summary>
    public const int LongestPath = 512 - 8;

    const int LockTimeoutSeconds = 2;

    /// <summary>In bytes. The -shm alone grows by 32 KiB at a time, and a write needs some pages more.</summary>
    const long LeastRoomToWork = 64 << 10;

    readonly Dictionary<string, SqliteCommand> prepared = [];
    SqliteConnection? connection;

    /// <summary>True while the file is missing or empty, and not yet opened to be made.</summary>
    /// <remarks>A folder in its place holds something: the player's, which the game can't use.</remarks>
    public bool HoldsNothing =>
        connection is null && !(new FileInfo(path) is { Exists: true, Length: > 0 }) && !Directory.Exists(path);

    /// <summary>The save and the files that SQLite keeps beside it.</summary>
    string[] Files => [path, $"{path}-wal", $"{path}-shm", $"{path}-journal"];

    /// <summary>Commits if the work returns and rolls back if it throws.</summary>
    /// <exception cref="UnavailableException">
    /// The file is damaged, locked, read-only, a folder, forbidden or from a newer version, or its disk is full.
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
            // SQLite holds the system's own error only while the connection is open.
            var systemError = connection?.Handle is { IsInvalid: false } handle
                ? sqlite3_system_errno(handle.DangerousGetHandle())
                : 0;
            // Closing drops any transaction left open. The next request starts afresh, as the cause may have passed.
            Dispose();
            var (why, file) = Judge(cause, systemError);
            throw new UnavailableException(file, cause, why);
        }
    }

    /// <summary>Whether the file itself is at fault, or the disk, or only the moment; and which file.</summary>
    /// <param name="systemError">The error number behind SQLite's own code, or 0.</param>
    internal (Unavailability, string) Judge(Exception cause, int systemError)
    {
        if (cause is InvalidDataException or SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB })
            return (Unavailability.SaveUnreadable, path);
        // SQLite tells a folder in the way as a file it can't open, a failed read, or a database it may not write.
        if (Files.FirstOrDefault(Directory.Exists) is { } folder)
            return (Unavailability.IsFolder, folder);
        var disk = cause is IOException fault ? DiskFaults.Of(fault) : DiskFaults.OfSystemError(systemError);
        var fileTrouble =
            cause is UnauthorizedAccessException
            || cause
                is SqliteException
                {
                    SqliteErrorCode: SQLITE_CANTOPEN or SQLITE_IOERR or SQLITE_READONLY or SQLITE_PERM
                };
        if (cause is SqliteException { SqliteErrorCode: SQLITE_FULL } || disk == Unavailability.DiskFull)
            return (Unavailability.DiskFull, path);
        if (fileTrouble && disk == Unavailability.Passing && RoomLeft() < LeastRoomToWork)
            return (Unavailability.DiskFull, path);
        if (disk == Unavailability.ReadOnly)
            return (Unavailability.ReadOnly, path);
        if (fileTrouble && Forbidden() is { } forbidden)
            return forbidden;
        return
            cause is UnauthorizedAccessException or SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM }
            ? (Unavailability.ReadOnly, path)
            : (Unavailability.Passing, path);
    }

    /// <summary>In bytes, on the disk that holds the save; plenty where that can't be told, so that nothing is blamed on it.</summary>
    long RoomLeft()
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".").AvailableFreeSpace;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>
    /// The first of the save's files that this user may not write, or may not even read, where one is. SQLite makes its
    /// -wal and -shm with the save's mode, so after a read-only save is made writable they may still block it.
    /// </summary>
    (Unavailability, string)? Forbidden()
    {
        var may = mayOpen ?? MayOpen;
        foreach (var file in Files)
            if (File.Exists(file) && !may(file, FileAccess.ReadWrite))
                return (may(file, FileAccess.Read) ? Unavailability.ReadOnly : Unavailability.ReadForbidden, file);
        return null;
    }

    /// <remarks>Only once the connection is closed: closing any other handle to the file drops SQLite's locks on it.</remarks>
    static bool MayOpen(string file, FileAccess access)
    {
        try
        {
            new FileStream(file, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException cause)
        {
            return DiskFaults.Of(cause) != Unavailability.ReadOnly;
        }
    }

    /// <summary>The number of the system's error behind SQLite's last, which the bindings leave out.</summary>
    [DllImport("e_sqlite3", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_system_errno(IntPtr db);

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
