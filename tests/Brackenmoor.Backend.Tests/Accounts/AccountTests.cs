/*
 * Tests accounts through the service's own calls: what a new one holds, how logins and device
 * links lead to it, which records are sent, and what others see of a player. Done unwraps a
 * successful reply and Failure an error code, while Call and Refuses do the same for server
 * functions. Restart logs in again and returns the result; Reopen leaves the service without a
 * login.
 */
using static Brackenmoor.Backend.Tests.Support.TestService;

namespace Brackenmoor.Backend.Tests.Accounts;

public class AccountTests : ServiceTest
{
    /// <summary>
    /// Differs from Device in its id alone, so a different outcome can come from nothing else.
    /// </summary>
    static readonly DeviceInfo OtherDevice = Device with { Id = "device-2" };

    [Fact]
    public void ANewAccountHasWhatTheFirstBattleAndTheTourShow()
    {
        var player = server.Player;

        Assert.True(player.Int("coins") >= 325);
        Assert.Equal(10, player.Int("rank"));
        Assert.Equal(DefaultSquad, player.Items("selected_squad").Select(pair => pair.ToString()));
        Assert.True(player.Int("owned_cards.ArcherW0.amount") >= 2);
        Assert.All(
            ["ArcherW1", "ArcherW2", "AssassinW0"],
            id => Assert.True(player.Int($"owned_cards.{id}.amount") >= 1)
        );
        // Compares the JSON text, so the order of the members and the explicit null count too.
        Assert.Equal("""{"cardID":null,"start_time":0}""", player.At("upgrading_card").ToJsonString());
        Assert.Equal(Rules.Villages.SlotCount, player.At("villages").AsArray().Count);
        Assert.True(player.Int("villages.0.coins") >= Rules.Villages.maxCoins[0] * VillageRules.MinCollectShare);
        Assert.True(player.Int("energy.lastEnergy") >= 1);
        Assert.False(player.Bool("nickname_set"));
        // The last check is the call itself: the coins and cards found above have to be enough for
        // a real upgrade.
        server.Call(
            "StartUpgradingCard",
            new
            {
                cardID = "ArcherW0",
                card_type = "Weapon",
                time_seconds = server.Now,
            }
        );
    }

    [Fact]
    public void TheNextLoginFindsTheAccountAndCarriesItsRecords()
    {
        var first = server.PlayerId;

        var again = server.Restart();

        Assert.Equal((first, false), (again.PlayerId, again.NewlyCreated));
        // Both sides are sorted, because the order of the keys carries no meaning.
        Assert.Equal(RecordKeys.All.Order(), again.Records.Keys.Order());
        Assert.Equal("[]", again.Records[RecordKeys.DefendHistory]);
        Assert.Equal(GameRules.Keys.Append(ServerRules.Key).Order(), again.TitleData.Keys.Order());
    }

    [Fact]
    public void EachKindOfLoginHasAccountsOfItsOwn()
    {
        // With createAccount off, an unknown device has to get an error and not a new account.
        Assert.Equal(
            ServiceErrorCode.AccountNotFound,
            Failure(server.Service.LoginWithDevice(OtherDevice, createAccount: false))
        );
        Assert.Equal(ServiceErrorCode.InvalidRequest, Failure(server.Service.LoginWithUserName(" ")));

        // The same text serves as user name and as platform code, and it is the device's id as
        // well. Three different accounts therefore show that the kind of login is part of the
        // identity.
        var byName = Done(server.Service.LoginWithUserName(Device.Id));
        var byPlatform = Done(server.Service.LoginWithPlatformAccount(Device.Id));

        Assert.True(byName.NewlyCreated && byPlatform.NewlyCreated);
        Assert.Equal(3, new[] { server.PlayerId, byName.PlayerId, byPlatform.PlayerId }.Distinct().Count());
        // Logging in by that name again has to find the same account, so the ids above differ by
        // kind and not by call.
        Assert.Equal(byName.PlayerId, Done(server.Service.LoginWithUserName(Device.Id)).PlayerId);
    }

    [Fact]
    public void ADeviceMovesToAnotherAccountOnlyByForce()
    {
        // From here on the platform account is the one logged in, so the links below are made to
        // it.
        var platform = Done(server.Service.LoginWithPlatformAccount("code"));

        // Device already belongs to the account from the setup, hence the refusal. OtherDevice
        // belongs to nobody and needs no force.
        Assert.Equal(ServiceErrorCode.DeviceAlreadyLinked, Failure(server.Service.LinkDevice(Device, force: false)));
        Assert.True(server.Service.LinkDevice(OtherDevice, force: false).IsCompletedSuccessfully);
        Assert.True(server.Service.LinkDevice(Device, force: true).IsCompletedSuccessfully);

        // Restart logs in with the device, so getting the platform account's id proves that the
        // link has moved.
        Assert.Equal(platform.PlayerId, server.Restart().PlayerId);
    }

    [Fact]
    public void OnlyTimeAndTitleDataNeedNoLogin()
    {
        server.Reopen();
        var service = server.Service;

        Assert.Equal(server.Clock.GetUtcNow(), Done(service.GetServerTime()));
        // Names that may not be read are left out of the reply and cause no error: three are asked
        // for and one comes back.
        Assert.Equal(["shop_rules"], Done(service.GetTitleData(["shop_rules", "service_rules", "../x"])).Keys);
        // Typed as plain Task, so that calls with different results fit in one array.
        Task[] requests =
        [
            service.GetRecords(RecordKeys.All),
            service.GetCatalog(),
            service.CallFunction(new("UpdateActivity")),
            service.LinkDevice(Device, force: true),
        ];
        Assert.All(requests, request => Assert.Equal(ServiceErrorCode.NotLoggedIn, Failure(request)));
    }

    [Fact]
    public void RecordsAreSentOnlyIfTheyChangedSinceTheGivenVersion()
    {
        var version = server.DataVersion;
        // Asked with the current version, before anything changes, so the reply is empty and
        // repeats that version. The search then changes the record, and the same question brings
        // it back with a higher one.
        var unchanged = Done(server.Service.GetRecords([RecordKeys.SyncData], version));
        server.Search();
        var changed = Done(server.Service.GetRecords([RecordKeys.SyncData], version));

        Assert.Equal((0, version), (unchanged.Records.Count, unchanged.DataVersion));
        Assert.True(changed.DataVersion > version);
        Json.Parse(changed.Records[RecordKeys.SyncData])
            .HasMembers("rank", "coins", "diamonds", "village_points", "energy", "villages_sum_data");
    }

    [Fact]
    public void TheNicknameBecomesAProfileTag()
    {
        const string name = "O'HARA\"; DROP TABLE --";
        // Tags may be null on a new profile, which counts as having none.
        Assert.Empty(Done(server.Service.GetPlayerInfo(server.PlayerId, [])).Profile.Tags ?? []);
        // Length is judged after trimming: " AB " has four characters but counts as two, as short
        // as "AB". The 25 letters are too long, and the three zero-width characters are refused
        // although there are enough of them.
        string[] refused =
        [
            "AB",
            new('A', 25),
            "A\nB",
            "   ",
            "\u200B\u200C\u200D",
            " AB ",
            "FIRE\U0001F525DRAGON",
            "ИВАН",
            // The font has the small letter, but names are shown in capitals, and it has no capital mu.
            "µµµ",
        ];
        foreach (var nickname in refused)
            server.Refuses("BAD_NICKNAME", "SetNickname", new { nickname });

        // The outer spaces have to go, while the quotes, semicolon and dashes inside have to come
        // back unchanged, both in the tag and in the record.
        server.Call("SetNickname", new { nickname = " " + name + " " });

        Assert.Equal(["title.BRKM.name." + name], server.Restart().Profile.Tags);
        Assert.Equal((name, true), (server.Player.Text("nickname"), server.Player.Bool("nickname_set")));
    }

    [Fact]
    public void SecretsStayOutOfTheRecordsAndTheLoginOutOfTheFile()
    {
        server.Refuses("BAD_TOKEN", "SetPushNotificationToken", new { token = "" });
        server.Call("SetPushNotificationToken", new { token = "token-123" });

        // Shows first that the token was stored, or its absence from the records below would prove
        // nothing.
        server.Edit(player => Assert.Equal("token-123", player.PushToken));
        Assert.All(server.Restart().Records.Values, record => Assert.DoesNotContain("token-123", record));
        // Searches the raw text of the file, so the id would be found wherever in it it had been
        // written.
        server.Reopen(() => Assert.DoesNotContain(Device.Id, File.ReadAllText(server.Options.DatabasePath)));
    }

    [Fact]
    public void LeaderboardsAreOrderedAndEveryoneOnThemHasPublicStats()
    {
        server.Edit(player => player.ChangeRank(1000));

        var top = Done(server.Service.GetLeaderboard(Statistic.Rank, 500));
        var raiders = Done(server.Service.GetLeaderboard(Statistic.CoinsRaided, 100));
        var around = Done(server.Service.GetLeaderboardAround(Statistic.Rank, server.PlayerId, 100));

        // 500 entries were asked for, yet positions 0 to 99 come back, so this also pins the upper
        // limit of 100.
        Assert.Equal(Enumerable.Range(0, 100), top.Select(entry => entry.Position));
        // Index 50 means that fifty entries stand above the player, which is why his rank is
        // raised first.
        Assert.Equal(server.PlayerId, around[50].Profile.PlayerId);
        foreach (
            var (board, statistic) in new[]
            {
                (top, Statistic.Rank),
                (raiders, Statistic.CoinsRaided),
                (around, Statistic.Rank),
            }
        )
        {
            // Single also fails if an entry lacks the board's statistic or carries it twice.
            var values = board
                .Select(entry => entry.Profile.Statistics.Single(known => known.Name == statistic).Value)
                .ToArray();
            Assert.Equal(values.OrderDescending(), values);
        }
        foreach (var entry in top.Concat(around))
        {
            // Every record is asked for, but exactly one may come back for another player: the
            // public stats.
            var (key, stats) = Assert.Single(
                Done(server.Service.GetPlayerInfo(entry.Profile.PlayerId, RecordKeys.All)).Records
            );
            var squad = Json.Parse(stats).Items("squad");
            Assert.Equal(RecordKeys.Stats, key);
            Assert.InRange(squad.Length, 2, 5);
            Assert.All(
                squad,
                member =>
                    Assert.InRange(member.Int("character_level"), 0, Rules.Cards[member.Text("characterID")].MaxLevel)
            );
            Assert.All(
                squad,
                member => Assert.InRange(member.Int("weaponLevel"), 0, Rules.Cards[member.Text("weaponID")].MaxLevel)
            );
        }
        Assert.Equal(ServiceErrorCode.InvalidRequest, Failure(server.Service.GetLeaderboard("id; --", 10)));
        Assert.Equal(ServiceErrorCode.AccountNotFound, Failure(server.Service.GetPlayerInfo("nobody", [])));
    }

    [Fact]
    public void PlannedMaintenanceRidesOnRepliesUntilItIsOver()
    {
        // The rules are copied into the test's own folder, so that the shared ones stay as they
        // are when one file is overwritten.
        var rules = Directory.CreateDirectory(Path.Combine(server.Folder, "rules")).FullName;
        foreach (var file in Directory.GetFiles(RulesFolder))
            File.Copy(file, Path.Combine(rules, Path.GetFileName(file)));
        // In this raw string, doubled braces insert values and single ones belong to the JSON.
        // Maintenance starts in 600 seconds and ends in 900.
        File.WriteAllText(
            Path.Combine(rules, "server_rules.json"),
            $$"""{"version":18,"maintenance_start":{{server.Now + 600}},"maintenance_end":{{server.Now + 900}}}"""
        );
        // Set before the restart, so that the service starts with the new folder.
        server.Options = server.Options with { RulesFolder = rules };
        server.Restart();

        Assert.Equal(server.Now + 600, server.Call("UpdateActivity").Int("server_rules.maintenance_start"));
        // Brings the clock exactly to maintenance_end, where the reply has to be empty again: the
        // end itself no longer counts as maintenance.
        server.Pass(900);
        server.Call("UpdateActivity").HasMembers();
    }
}
