namespace Brackenmoor.Backend.Storage;

/// <summary>
/// The latest function calls, kept for tracing a fault. Their arguments are left out: some are secret.
/// </summary>
static class EventStream
{
    const int Capacity = 1000;

    public static void Record(Database database, int time, string accountId, string function)
    {
        database.Execute(
            "INSERT INTO events (time, account_id, function) VALUES (?1, ?2, ?3)",
            time,
            accountId,
            function
        );
        database.Execute("DELETE FROM events WHERE number <= last_insert_rowid() - ?1", Capacity);
    }
}
