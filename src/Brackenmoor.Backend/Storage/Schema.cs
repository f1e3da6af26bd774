namespace Brackenmoor.Backend.Storage;

/// <summary>
/// The tables. An account is one JSON document, beside the columns that it is searched and sorted by.
/// </summary>
static class Schema
{
    /// <summary>Rises when the tables or the account document change in a way that older games would misread.</summary>
    public const int Version = 1;

    const string Tables = """
        CREATE TABLE accounts (
            id TEXT PRIMARY KEY,
            is_rival INTEGER NOT NULL,
            nickname TEXT,
            rank INTEGER NOT NULL CHECK (rank >= 0),
            coins_raided INTEGER NOT NULL,
            data_version INTEGER NOT NULL,
            document TEXT NOT NULL
        ) STRICT;
        CREATE TABLE logins (
            credential TEXT PRIMARY KEY,
            account_id TEXT NOT NULL
        ) STRICT;
        CREATE TABLE events (
            number INTEGER PRIMARY KEY,
            time INTEGER NOT NULL,
            account_id TEXT NOT NULL,
            function TEXT NOT NULL
        ) STRICT;
        """;

    /// <exception cref="InvalidDataException">The file is damaged, newer than this game, or some other database.</exception>
    public static void Verify(Database database)
    {
        // One statement, because another copy of the game may be creating the tables at this moment.
        var (version, objects) = database.Query(
            "SELECT user_version, (SELECT count(*) FROM sqlite_schema) FROM pragma_user_version",
            row => (row.GetInt32(0), row.GetInt32(1))
        )[0];
        if (version > Version)
            throw new InvalidDataException($"It has schema version {version}, and this game knows only {Version}.");
        if (version < Version && objects > 0)
            throw new InvalidDataException("It is not this game's database.");

        var finding = database.Query("PRAGMA quick_check(1)", row => row.GetString(0))[0];
        if (finding != "ok")
            throw new InvalidDataException($"It is damaged. {finding}");
    }

    /// <summary>True if the tables were missing.</summary>
    public static bool CreateIfMissing(Database database)
    {
        var missing = database.Number("PRAGMA user_version") == 0;
        if (missing)
            database.Execute($"{Tables} PRAGMA user_version = {Version}");
        return missing;
    }
}
