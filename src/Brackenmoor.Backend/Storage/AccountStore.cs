namespace Brackenmoor.Backend.Storage;

/// <summary>The accounts as one transaction sees them: each is read once, and written back if it has changed.</summary>
/// <param name="rules">
/// With them, an account saved under rules of fewer village slots gets the new ones, and a player or a rival that breaks
/// them is found out.
/// </param>
/// <param name="logError">Told of each rival that is left out.</param>
sealed class AccountStore(Database database, Rulebook? rules = null, Action<string, Exception>? logError = null)
{
    readonly Dictionary<string, (Account Account, string? SavedDocument)> loaded = [];

    public bool HasRivals => database.Number("SELECT EXISTS (SELECT 1 FROM accounts WHERE is_rival)") != 0;

    public bool HasPlayers => database.Number("SELECT EXISTS (SELECT 1 FROM accounts WHERE NOT is_rival)") != 0;

    public Account? Find(string id)
    {
        if (loaded.TryGetValue(id, out var known))
            return known.Account;

        var rows = database.Query(
            "SELECT document, data_version FROM accounts WHERE id = ?1",
            row => (Document: row.GetString(0), Version: (uint)row.GetInt64(1)),
            id
        );
        if (rows is not [var (document, version)])
            return null;

        var account = Parse(id, document);
        account.DataVersion = version;
        loaded[id] = (account, document);
        return account;
    }

    /// <summary>An account that other saved state refers to.</summary>
    public Account Get(string id) => Find(id) ?? throw new InvalidDataException($"The account {id} is missing.");

    /// <summary>The account of a player who logs in: one that breaks the rules is refused as damaged.</summary>
    public Account Player(string id) => Checked(Get(id));

    /// <summary>
    /// A rival to raid or to be raided by, or null: a rival whose record is missing, damaged or breaks the rules is
    /// logged and left out, and stays in the file as it is, so that one bad record never stops the player's game.
    /// </summary>
    public Account? Rival(string id)
    {
        try
        {
            return Checked(Get(id));
        }
        catch (InvalidDataException fault)
        {
            loaded.Remove(id);
            logError?.Invoke($"A rival is left out. {fault.Message}", fault);
            return null;
        }
    }

    public void Add(Account account) => loaded.Add(account.Id, (account, null));

    /// <summary>The ids of the rivals whose rank is closest to this one.</summary>
    public List<string> RivalsNear(int rank, int count) =>
        database.Query(
            "SELECT id FROM accounts WHERE is_rival ORDER BY abs(rank - ?1), id LIMIT ?2",
            row => row.GetString(0),
            rank,
            count
        );

    public string? OwnerOf(Credential credential) =>
        database
            .Query("SELECT account_id FROM logins WHERE credential = ?1", row => row.GetString(0), credential.Digest)
            .SingleOrDefault();

    public void Link(Credential credential, Account account) =>
        database.Execute("INSERT OR REPLACE INTO logins VALUES (?1, ?2)", credential.Digest, account.Id);

    public void SaveChanges()
    {
        foreach (var (account, saved) in loaded.Values)
        {
            var document = BackendJson.Write(account);
            if (document == saved)
                continue;
            database.Execute(
                "INSERT OR REPLACE INTO accounts VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7)",
                account.Id,
                account.IsRival,
                account.Nickname,
                account.Rank,
                account.Career.CoinsRaided,
                ++account.DataVersion,
                document
            );
        }
    }

    Account Parse(string id, string document)
    {
        Account account;
        try
        {
            account = BackendJson.Read<Account>(document);
        }
        catch (JsonException cause)
        {
            throw new InvalidDataException($"The account {id} is damaged. {cause.Message}", cause);
        }
        // Rules that give more villages to the highest ranks add slots, which an older save is simply without.
        if (rules is not null && account.Villages.Length < rules.Villages.SlotCount)
            account.Villages =
            [
                .. account.Villages,
                .. new Village?[rules.Villages.SlotCount - account.Villages.Length],
            ];
        return account;
    }

    Account Checked(Account account) =>
        rules is not null && AccountCheck.BrokenRule(account, rules) is { } broken
            ? throw new InvalidDataException($"The account {account.Id} breaks the rules: {broken}.")
            : account;
}
