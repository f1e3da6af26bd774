/*
 * Tests how the service behaves when its SQLite save or its rules files are damaged, locked,
 * blocked, read-only or shared, and that work which fails leaves the save as it was. Many tests do
 * their damage in the action given to server.Reopen, or through ChangeRules for the rules, then
 * log in and let AssertUnavailable compare the error's code, reason and file and the last log
 * line. Others use Database directly to see how a fault is judged. The last ones run two games on
 * one file and kill a process while it writes.
 */
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Brackenmoor.Backend.Tests.Storage;

public class DatabaseTests : ServiceTest
{
    /// <summary>
    /// A write whose effect can be counted: one success adds GemsPerPack to the balance.
    /// </summary>
    static readonly FunctionCall BuyGems = new("OpenGemBundle", """{"gem_pack_name":"gems_1"}""");

    static int GemsPerPack => Rules.Shop.gem_pack_amounts["gems_1"];

    string DatabasePath => server.Options.DatabasePath;

    /// <param name="file">By default, the database.</param>
    void AssertUnavailable(Task request, string path, Unavailability why = Unavailability.Passing, string? file = null)
    {
        // The task isn't awaited, so it must have failed by the time it gets here. One that still
        // runs or has succeeded has no Exception and fails this check.
        var error = Assert.IsType<ServiceException>(request.Exception?.InnerException).Error;
        Assert.Equal(
            (ServiceErrorCode.ServiceUnavailable, why, file ?? DatabasePath),
            (error.Code, error.Why, error.File)
        );
        // Any text that the last log line should hold will do, so some callers pass the name of a
        // rule, a card or a function instead of a path.
        Assert.Contains(path, server.Log[^1]);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("PRAGMA user_version = 99")]
    [InlineData("PRAGMA user_version = 0")]
    [InlineData("UPDATE accounts SET document = '{\"id\":' WHERE NOT is_rival")]
    [InlineData("DELETE FROM accounts WHERE NOT is_rival")]
    public void AFileThatCannotBeUsedIsReportedAndLeftAsItIs(string damage)
    {
        server.Reopen(() =>
        {
            // The first two cases spoil the file's own bytes. The others are run as SQL on a sound
            // file: a different user_version, an account document cut short, or no player account.
            if (damage == "garbage")
                File.WriteAllText(DatabasePath, new string('x', 5000));
            else if (damage == "truncated")
                File.WriteAllBytes(DatabasePath, File.ReadAllBytes(DatabasePath)[..40_000]);
            else
                server.Sql(damage);
        });
        // Read after the damage and before the login, so that the comparison at the end shows
        // whether the failed login wrote anything.
        var bytes = File.ReadAllBytes(DatabasePath);

        // Allowed to create an account, which is the risky case: a service that took the save for
        // a new one would start over and change the bytes.
        var login = server.Service.LoginWithDevice(TestService.Device, createAccount: true);
        AssertUnavailable(login, DatabasePath, Unavailability.SaveUnreadable, DatabasePath);

        server.Reopen();
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("", false)]
    [InlineData("-wal", true)]
    [InlineData("-wal", false)]
    [InlineData("-shm", true)]
    [InlineData("-shm", false)]
    public void AFolderWhereTheSaveOrItsJournalBelongsIsNamedAndLeftAsItIs(string suffix, bool expectsAccount)
    {
        var folder = DatabasePath + suffix;
        server.Reopen(() =>
        {
            // With the bare name the pattern also matches the journal files beside the database.
            // With a suffix such as -wal it leaves the database alone.
            foreach (var file in Directory.GetFiles(server.Folder, $"world.db{suffix}*"))
                File.Delete(file);
            // The folder gets something inside it, so the last check can show that the contents
            // were left alone too.
            Directory.CreateDirectory(Path.Combine(folder, "mine"));
        });

        // Asked twice, because the first failure must not leave anything behind that changes the
        // second answer.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var login = server.Service.LoginWithDevice(TestService.Device, createAccount: !expectsAccount);
            AssertUnavailable(login, folder, Unavailability.IsFolder, folder);
        }
        Assert.True(Directory.Exists(Path.Combine(folder, "mine")));
    }

    /// <summary>
    /// Each case gives either a SQLite code or an error number, with 0 for the one not used. The
    /// hexadecimal number needs unchecked because it is larger than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(SQLitePCL.raw.SQLITE_FULL, 0, Unavailability.DiskFull)]
    [InlineData(SQLitePCL.raw.SQLITE_READONLY, 0, Unavailability.ReadOnly)]
    [InlineData(SQLitePCL.raw.SQLITE_BUSY, 0, Unavailability.Passing)]
    [InlineData(SQLitePCL.raw.SQLITE_IOERR, 0, Unavailability.Passing)]
    [InlineData(0, 28, Unavailability.DiskFull)]
    [InlineData(0, 30, Unavailability.ReadOnly)]
    [InlineData(0, unchecked((int)0x80070070), Unavailability.DiskFull)]
    [InlineData(0, 5, Unavailability.Passing)]
    public void AFullOrReadOnlyDiskIsToldFromATroubleThatMayPass(int sqliteCode, int errno, Unavailability why)
    {
        using var database = new Backend.Storage.Database(DatabasePath);
        // The second argument of IOException becomes its HResult, so the error number reaches the
        // code under test that way.
        Exception fault =
            sqliteCode != 0 ? new SqliteException("SQLite says no.", sqliteCode) : new IOException("No.", errno);

        // The fault is thrown inside the transaction, so this covers how Transact turns it into an
        // UnavailableException that carries the database's path.
        var problem = Assert.Throws<Backend.Storage.UnavailableException>(() =>
            database.Transact<int>(() => throw fault)
        );

        Assert.Equal((why, DatabasePath), (problem.Why, problem.Path));
    }

    /// <param name="forbidden">What this user may not do, to which file: "read" may neither read nor write it.</param>
    [Theory]
    [InlineData(SQLITE_IOERR, 28, "", Unavailability.DiskFull, "")]
    [InlineData(SQLITE_CANTOPEN, 122, "", Unavailability.DiskFull, "")]
    [InlineData(SQLITE_IOERR, 30, "", Unavailability.ReadOnly, "")]
    [InlineData(SQLITE_IOERR, 5, "", Unavailability.Passing, "")]
    [InlineData(SQLITE_CANTOPEN, 13, "read", Unavailability.ReadForbidden, "")]
    [InlineData(SQLITE_CANTOPEN, 13, "read -wal", Unavailability.ReadForbidden, "-wal")]
    [InlineData(SQLITE_READONLY, 0, "write -shm", Unavailability.ReadOnly, "-shm")]
    [InlineData(SQLITE_READONLY, 13, "write", Unavailability.ReadOnly, "")]
    [InlineData(SQLITE_READONLY, 0, "", Unavailability.ReadOnly, "")]
    [InlineData(SQLITE_BUSY, 0, "read", Unavailability.Passing, "")]
    public void TheSystemsErrorAndTheFilesThemselvesTellWhatLasts(
        int sqliteCode,
        int systemError,
        string forbidden,
        Unavailability why,
        string blocked
    )
    {
        var save = Path.Combine(server.Folder, "kept", "brackenmoor.db");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        // The exception is made by hand, so these files just have to exist, and a single byte in
        // each is enough.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
            File.WriteAllBytes(save + suffix, [1]);
        // Splits a case into what is forbidden and to which file: "read -wal" gives "read" and the
        // save's path with -wal, while "write" alone gives the save itself. A case with nothing
        // forbidden leaves a file name that matches none of the three.
        var (may, file) =
            forbidden.Split(' ') is [var what, .. var suffixes] && what != ""
                ? (what, save + suffixes.SingleOrDefault(""))
                : ("", "");
        // This function answers for the permissions in place of the real file modes, so the result
        // doesn't depend on which user runs the test.
        var database = new Backend.Storage.Database(
            save,
            (path, access) => path != file || (may == "write" && access == FileAccess.Read)
        );

        // The code, the system's error and the permissions are weighed together. SQLITE_BUSY stays
        // Passing even though the save may not be read, while SQLITE_IOERR becomes DiskFull with
        // 28 and ReadOnly with 30.
        var judged = database.Judge(new SqliteException("SQLite says no.", sqliteCode), systemError);

        Assert.Equal((why, save + blocked), judged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    [InlineData("-shm")]
    public void AFileOfTheSaveThatCantBeWrittenIsNamedItself(string suffix)
    {
        // SQLite makes these with the save's mode, so a save once read-only leaves them so beside it.
        var file = DatabasePath + suffix;
        server.Reopen(() =>
        {
            // A journal file may be absent at this point, so an empty one is made to carry the
            // mode. The save itself must not be overwritten.
            if (suffix != "")
                File.WriteAllBytes(file, []);
            MakeReadOnly(file, true);
        });
        try
        {
            var login = server.Service.LoginWithDevice(TestService.Device, createAccount: false);
            AssertUnavailable(login, file, Unavailability.ReadOnly, file);
        }
        finally
        {
            // Done even when the check above fails, or a file that can't be changed or deleted
            // would be left behind.
            MakeReadOnly(file, false);
        }
        // Succeeds once the file can be written again, so the refusal did the save no harm.
        server.Login();
    }

    /// <summary>Even for root, whom no mode stops.</summary>
    static void MakeReadOnly(string file, bool readOnly)
    {
        // Windows has an attribute for this, and ordinary users are stopped by the file's mode.
        // Root is stopped by neither, so for root the code goes on to chattr and its immutable
        // flag.
        if (OperatingSystem.IsWindows())
            File.SetAttributes(file, readOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);
        else if (Environment.UserName != "root")
            File.SetUnixFileMode(
                file,
                readOnly ? UnixFileMode.UserRead : UnixFileMode.UserRead | UnixFileMode.UserWrite
            );
        if (OperatingSystem.IsWindows() || Environment.UserName != "root")
            return;
        using var chattr = System.Diagnostics.Process.Start("chattr", [readOnly ? "+i" : "-i", file]);
        chattr.WaitForExit();
        // Not every file system takes the flag. Without this check the test would go on with a
        // file that can still be written.
        Assert.Equal(0, chattr.ExitCode);
    }

    [Theory]
    [InlineData(EmbeddedService.LongestDatabasePath, true)]
    [InlineData(EmbeddedService.LongestDatabasePath + 1, false)]
    public void ASaveIsKeptWhereverSqliteCanOpenItsPath(int length, bool opens)
    {
        var path = server.Folder;
        // Adds nested folders until the path with "/world.db" has the wanted length; a step
        // includes the slash. With 400 left the steps are 150, 150 and 100. Taking 150 only above
        // 201 leaves at least 52 for the next folder, so a split can't end in an empty name.
        for (var left = length - "/world.db".Length - path.Length; left > 0; )
        {
            // A name may have at most 255 bytes.
            var step = left > 201 ? 150 : left;
            path += "/" + new string('d', step - 1);
            left -= step;
        }
        // The test doesn't make the folders, so the service has to do so when the path is short
        // enough.
        using var service = new EmbeddedService(server.Options with { DatabasePath = Path.Combine(path, "world.db") });

        var login = service.LoginWithDevice(TestService.Device, createAccount: true);

        // Checks the sum above, since a path one character off would test the wrong side of the
        // limit.
        Assert.Equal(length, Path.Combine(path, "world.db").Length);
        Assert.Equal(opens, login.IsCompletedSuccessfully);
    }

    [Fact]
    public void TheEventStreamKeepsOnlyTheLatestCallsThatAskForIt()
    {
        // The first values, 1 and 5000, lie far apart, so that recording one more event drops the
        // oldest row but keeps the recent one.
        server.Sql("INSERT INTO events VALUES (1, 0, '', 'Oldest'), (5000, 0, '', 'Recent')");

        server.Call("UpdateActivity");
        // Has to succeed and yet leave no row, so OpenGemBundle must be missing from the list
        // below.
        TestService.Done(server.Service.CallFunction(BuyGems with { RecordEvent = false }));

        using var database = new Backend.Storage.Database(DatabasePath);
        var events = database.Transact(() => database.Query("SELECT function FROM events", row => row.GetString(0)));
        Assert.Equal(["Recent", "UpdateActivity"], events);
    }

    [Fact]
    public void MissingRulesAreReported()
    {
        // The server's own folder exists but holds no rules files, so the complaint is about a
        // file and not about the folder.
        server.Options = server.Options with { RulesFolder = server.Folder };
        server.Reopen();

        var rules = Path.Combine(server.Folder, "village_rules.json");
        var login = server.Service.LoginWithDevice(TestService.Device, createAccount: true);
        AssertUnavailable(login, rules, Unavailability.InstallationDamaged, rules);
    }

    [Theory]
    [InlineData("village_rules", "{}")]
    [InlineData("player_character_rules", "{}")]
    [InlineData("player_weapon_rules", "{}")]
    [InlineData("enemy_character_rules", "{}")]
    [InlineData("building_rules", "{}")]
    [InlineData("upgrade_rules", "{}")]
    [InlineData("player_rules", "{}")]
    [InlineData("shop_rules", "{}")]
    [InlineData("achievement_rules", "{}")]
    [InlineData("quest_rules", "{}")]
    [InlineData("service_rules", "{}")]
    [InlineData("village_rules", "{\"cost\": [1, 2")]
    [InlineData("service_rules", "{\"cost\": [1, 2")]
    public void ARulesFileThatLacksWhatTheGameNeedsIsNamedAsADamagedInstallation(string key, string text)
    {
        // The whole text is replaced, either by valid JSON without members or by JSON that breaks
        // off. Both must be reported in the same way.
        var damaged = ChangeRules(key, _ => text);

        var login = server.Service.LoginWithDevice(TestService.Device, createAccount: true);

        AssertUnavailable(login, damaged, Unavailability.InstallationDamaged, damaged);
    }

    [Theory]
    [InlineData(
        "shop_rules",
        "exploding_offer_rules",
        """{"bomber_card_amount":0,"bomb_card_amount":0,"is_enabled":false}""",
        true
    )]
    [InlineData("shop_rules", "exploding_offer_rules", "{}", false)]
    [InlineData("shop_rules", "exploding_offer_rules", null, false)]
    [InlineData("shop_rules", "bundle1_rules", """{"is_enabled":false}""", true)]
    [InlineData("player_rules", "energy_refresh_time", null, true)]
    [InlineData("village_rules", "tax", null, false)]
    public void ANodeIsMissingOnlyWhenTheFileLacksItsKeysNotWhenItsValuesAreZero(
        string key,
        string member,
        string? value,
        bool opens
    )
    {
        var changed = ChangeRules(
            key,
            text =>
            {
                var rules = JsonNode.Parse(text)!.AsObject();
                // In a case, null means that the member is removed, and a JSON text means that it
                // is replaced.
                if (value is null)
                    rules.Remove(member);
                else
                    rules[member] = JsonNode.Parse(value);
                return rules.ToJsonString();
            }
        );

        var login = server.Service.LoginWithDevice(TestService.Device, createAccount: true);

        // An offer whose amounts are 0 opens, while the same offer as {} does not. On failure the
        // log must name the member and the error must name the file.
        if (opens)
            Assert.True(login.IsCompletedSuccessfully, login.Exception?.ToString());
        else
            AssertUnavailable(login, member, Unavailability.InstallationDamaged, changed);
    }

    [Fact]
    public void RulesFilesThatDisagreeAreADamagedInstallation()
    {
        var weapons = ChangeRules(
            "player_weapon_rules",
            text =>
            {
                var rules = JsonNode.Parse(text)!;
                // The file still parses and lacks no member, so this is found only by checking the
                // value itself.
                rules["ArcherW2"]!["rarity"] = 99;
                return rules.ToJsonString();
            }
        );

        var login = server.Service.LoginWithDevice(TestService.Device, createAccount: true);

        AssertUnavailable(login, "ArcherW2", Unavailability.InstallationDamaged, weapons);
    }

    [Fact]
    public void AFaultOfOurOwnWhileReadingTheRulesIsNoneOfTheFilesAndLeavesItsStackInTheLog()
    {
        // No file is to blame for a path that no system takes.
        var folder = TestService.RulesFolder + "\0";
        server.Options = server.Options with { RulesFolder = folder };
        server.Reopen();

        var login = server.Service.LoginWithDevice(TestService.Device, createAccount: true);

        // The reason is GameFault and not a damaged installation, and the log must hold a stack
        // frame, because here the stack is what leads to the cause.
        AssertUnavailable(login, "at System.IO", Unavailability.GameFault, folder);
    }

    /// <summary>Starts anew on a copy of the shipped rules in which one file is changed; gives its path.</summary>
    string ChangeRules(string key, Func<string, string> change)
    {
        // The shipped rules are only read; the changed copy lies in the server's own folder.
        // File.Copy refuses to overwrite, so a test can call this once.
        var rules = Directory.CreateDirectory(Path.Combine(server.Folder, "rules")).FullName;
        foreach (var file in Directory.GetFiles(TestService.RulesFolder))
            File.Copy(file, Path.Combine(rules, Path.GetFileName(file)));
        var changed = Path.Combine(rules, $"{key}.json");
        File.WriteAllText(changed, change(File.ReadAllText(changed)));
        // Set before reopening, because the service that starts then takes its rules folder from
        // the options.
        server.Options = server.Options with { RulesFolder = rules };
        server.Reopen();
        return changed;
    }

    [Theory]
    [InlineData("a village above the highest level")]
    [InlineData("debts")]
    [InlineData("a card that no game has")]
    [InlineData("a village slot too many")]
    public void AnAccountThatReadsWellButBreaksTheRulesCantBeReadEither(string edit)
    {
        server.Edit(player =>
        {
            // Each edit leaves a document that parses and breaks a single rule. The last one adds
            // an empty slot, so even a slot without a village counts.
            if (edit == "a village above the highest level")
                Home(player).Level = 99;
            else if (edit == "debts")
                player.Gems = -5;
            else if (edit == "a card that no game has")
                player.OwnedCards["Dragon"] = new() { Amount = 1 };
            else
                player.Villages = [.. player.Villages, null];
        });
        server.Reopen();
        var bytes = File.ReadAllBytes(DatabasePath);

        var login = server.Service.LoginWithDevice(TestService.Device, createAccount: true);

        AssertUnavailable(login, "LoginWithDevice", Unavailability.SaveUnreadable, DatabasePath);
        // Tells this case from a document that can't be parsed, which gives the same
        // Unavailability.
        Assert.Contains("breaks the rules", server.Log[^1]);
        server.Reopen();
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    [Theory]
    [InlineData("debts")]
    [InlineData("a card that no game has")]
    [InlineData("a village above the highest level")]
    [InlineData("a damaged record")]
    public void RivalsThatCantBeUsedAreLeftOutAndThePlayerPlaysOn(string edit)
    {
        var (broken, seen) = (new HashSet<string>(), 0);
        server.EditRivals(rival =>
        {
            // Three in four by rank, so that bad ones stand among good ones at any rank, and are met often.
            if (seen++ % 4 == 0)
                return;
            // Names are kept because the search results and the defence history identify a rival
            // by name.
            broken.Add(rival.Name);
            if (edit == "debts")
                rival.Coins = -50;
            else if (edit == "a card that no game has")
                rival.Squad[0] = new("Dragon", rival.Squad[0].Weapon);
            else if (edit == "a village above the highest level")
                rival.Villages[0] = new() { Name = "Spire", Level = 99 };
        });
        // A rival object can't express broken JSON, so for this case the loop above just gathers
        // names and SQL cuts the documents afterwards.
        if (edit == "a damaged record")
            server.Sql(
                $"UPDATE accounts SET document = '{{\"id\":' WHERE nickname IN ('{string.Join("', '", broken)}')"
            );

        for (var search = 0; search < 4; search++)
        {
            var found = server.Search();
            // Still three villages, although three rivals in four are unusable: a bad one has to
            // be replaced, not merely dropped.
            Assert.Equal(3, found.Length);
            Assert.DoesNotContain(found, village => broken.Contains(village.Text("name")));
        }
        server.WinRaid();
        var attackers = new List<string>();
        for (var absence = 0; absence < 5; absence++)
        {
            // Opens the player to raids again and puts the rank back to 500, which the raids of
            // the last absence may have moved.
            server.Edit(player =>
                (player.Career.Raids, player.CreatedAt, player.Rank) = (Rules.Service.Rivals.PeaceRaids, 0, 500)
            );
            server.Restart(secondsAway: 2 * Day);
            attackers.AddRange(
                server.Record(RecordKeys.DefendHistory).Items().Select(raid => raid.Text("attacker_name"))
            );
        }

        // Keeps the next check from passing on an empty list or on one rival met again and again.
        Assert.True(attackers.Distinct().Count() > 3);
        Assert.DoesNotContain(attackers, broken.Contains);
        Assert.Contains(server.Log, line => line.StartsWith("A rival is left out.", StringComparison.Ordinal));
    }

    [Fact]
    public void ARaidStillCountsWhenItsRivalsRecordIsDamagedMeanwhile()
    {
        server.Edit(player => player.Rank = 200);
        var attack = server.StartRaid();
        // Damaged after the raid has begun, so the raid has to be settled without the defender's
        // record.
        server.Sql($"UPDATE accounts SET document = '{{\"id\":' WHERE nickname = '{attack.Text("name")}'");

        server.Restart();

        // Restarting with the raid open counts as losing it. The full rank_lose is taken off, and
        // the history still gives the defender's name.
        Assert.Equal(200 - attack.Int("rank_lose"), server.Player.Int("rank"));
        var raid = Assert.Single(server.Record(RecordKeys.AttackHistory).Items());
        Assert.Equal((attack.Text("name"), true), (raid.Text("defender_name"), raid.Bool("defended")));
    }

    [Fact]
    public void RulesThatGiveOneMoreVillageKeepEverySaveAndOpenTheNewSlot()
    {
        var slots = Rules.Villages.SlotCount;
        var rank = Rules.Villages.rankRequiredForVillageCounts[^1] + 1000;
        server.Edit(player =>
        {
            // Fills the existing slots, so a conquered village can go nowhere but into the new
            // one.
            for (var slot = 0; slot < slots; slot++)
                player.Villages[slot] = new() { Name = $"Village {slot}", Seed = slot };
            player.Rank = rank;
        });
        var folder = Directory.CreateDirectory(Path.Combine(server.Folder, "rules")).FullName;
        foreach (var file in Directory.GetFiles(TestService.RulesFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var villageRules = Path.Combine(folder, "village_rules.json");
        var table = Json.Parse(File.ReadAllText(villageRules));
        // One more requirement in this table means one more slot. It equals the player's rank, so
        // the slot is open at once.
        table.At("rank_req_vill_count").AsArray().Add(rank);
        File.WriteAllText(villageRules, table.ToJsonString());
        server.Options = server.Options with { RulesFolder = folder };

        server.Restart();
        var attack = server.Attack(Array.FindIndex(server.Search(), village => village.Bool("can_be_conquered")));
        var reply = server.Finish(Battle.Flawless(attack) with { Conquer = true });

        Assert.Equal(slots + 1, server.Player.At("villages").AsArray().Count);
        Assert.Equal("SUCCESS", reply.Text("data.conquer_result"));
        // Slots count from 0, so the old number of slots is the index of the new one: with 5
        // before, the conquered village stands at 5.
        Assert.Equal(attack.Text("village.name"), reply.Text($"data.villages.{slots}.name"));
    }

    [Fact]
    public void ALockedFileIsUnavailableUntilTheLockGoes()
    {
        // The open write transaction holds the lock. Pooling is off so that disposing of the
        // connection really closes the file and lets the lock go.
        using (var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=false"))
        {
            other.Open();
            using var writing = other.BeginTransaction();
            AssertUnavailable(server.Service.CallFunction(BuyGems), DatabasePath);
        }

        // The refused purchase added nothing, and the save can be read again once the lock is
        // gone.
        Assert.Equal(Rules.Service.NewAccount.Gems, server.Player.Int("diamonds"));
    }

    [Fact]
    public void AWriteThatFailsHalfWayChangesNothing()
    {
        var battle = Battle.Flawless(server.StartRaid());
        var before = server.DataVersion;
        // Fails the write of a rival's row but not of the player's. In SQLite, RAISE(FAIL) keeps
        // what was changed before it and leaves the transaction open, so the service itself has to
        // roll back.
        server.Sql(
            "CREATE TRIGGER full BEFORE INSERT ON accounts WHEN new.is_rival BEGIN SELECT RAISE(FAIL, 'disk full'); END"
        );

        var report = System.Text.Json.JsonSerializer.Serialize(battle.ToArgument(server.Now));
        AssertUnavailable(server.Service.CallFunction(new("CompleteAttack", report)), DatabasePath);

        Assert.Equal(before, server.DataVersion);
        server.Sql("DROP TRIGGER full");
        // The same battle can still be completed, so the failed attempt didn't use up the raid.
        server.Finish(battle);
    }

    [Fact]
    public void AFaultInsideAFunctionIsAScriptErrorAndChangesNothing()
    {
        // The offer names a card that the rules lack, so looking it up throws within the function.
        server.Edit(player => player.DailyShop.Offers[0] = new("NoSuchCard", Amount: 1, Price: 1));
        var before = server.DataVersion;

        // Unlike an unavailable save, this fault doesn't fail the task: the call completes, and
        // the reply carries the error.
        var reply = TestService.Done(server.Service.CallFunction(new("PurchaseDailyCard", """{"card_index":0}""")));

        Assert.Equal(nameof(KeyNotFoundException), reply.Error?.Error);
        Assert.Equal(before, server.DataVersion);
        Assert.Contains("PurchaseDailyCard", Assert.Single(server.Log));
    }

    [Fact]
    public async Task TwoGamesOnOneFileLoseNoChangeAndEachServesInOrder()
    {
        const int callsEach = 25;
        // With RunInline off the two services really work at the same time, on a save of their own
        // that neither finds made.
        var options = server.Options with
        {
            DatabasePath = Path.Combine(server.Folder, "shared", "world.db"),
            RunInline = false,
            Seed = null,
        };
        async Task<int[]> Play()
        {
            var service = new EmbeddedService(options);
            var login = service.LoginWithDevice(TestService.Device, createAccount: true);
            // ToArray starts the 25 calls here. Without it the sequence would be run only after
            // Dispose, when the service refuses calls.
            var calls = Enumerable.Range(0, callsEach).Select(_ => service.CallFunction(BuyGems)).ToArray();
            service.Dispose();
            // Checked without awaiting, so Dispose must have finished the calls already queued
            // before it returned.
            Assert.True(login.IsCompletedSuccessfully && calls[^1].IsCompleted);
            Assert.Equal(ServiceErrorCode.ConnectionError, TestService.Failure(service.GetServerTime()));
            return
            [
                .. (await Task.WhenAll(calls)).Select(reply => Json.Parse(reply.ResultJson).Int("sync_data.diamonds")),
            ];
        }

        var balances = await Task.WhenAll(Task.Run(Play), Task.Run(Play));

        // The other game's purchases may fall in between, so a balance can jump by several packs,
        // but it must not go down.
        Assert.All(balances, seen => Assert.Equal(seen.Order(), seen));
        // Both games log in with the same device and so share one account, which must gain 50
        // packs. Whichever game finished last saw the full balance, hence the maximum over both.
        Assert.Equal(Rules.Service.NewAccount.Gems + 2 * callsEach * GemsPerPack, balances.Max(seen => seen[^1]));
    }

    [Fact]
    public void AProcessKilledWhileWritingLosesNothingThatWasAcknowledged()
    {
        foreach (var repliesBeforeTheKill in new[] { 1, 40 })
        {
            // The last balance that the killed process was told of. The stored one may be equal or
            // one pack higher, but not lower.
            var acknowledged = 0;
            server.Reopen(() => acknowledged = WritingProcess.KillAfter(repliesBeforeTheKill, DatabasePath));
            server.Login();

            // The call in flight may have been committed, but only as a whole.
            Assert.Contains(server.Player.Int("diamonds") - acknowledged, new[] { 0, GemsPerPack });
        }
    }
}
