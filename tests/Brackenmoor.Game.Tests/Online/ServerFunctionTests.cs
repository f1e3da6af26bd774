/*
 * Calls the static functions of BackendManager in a running game and checks the parsed replies, so
 * that both the request and the answer pass through JSON. Each test starts from the same
 * well-stocked account, and its steps build on one another: what is bought, upgraded or claimed
 * first decides what later lines expect. Ask turns a callback into a return value by running
 * frames until the reply is in, and Snapshot does the same for functions that answer with
 * SyncData. The clock is moved by hand where a step needs time to pass.
 */
using static Brackenmoor.Game.Online.BackendManager;

namespace Brackenmoor.Game.Tests.Online;

/// <summary>Every function against the real back end: each side must understand the other's JSON.</summary>
public sealed class ServerFunctionTests : IDisposable
{
    /// <summary>
    /// The balances and card copies pay for the purchases and upgrades below, while the fulfilled
    /// quest, the quest points and the achievement value make the rewards claimable. Lowering one
    /// of them can make a test fail far from here.
    /// </summary>
    readonly TestGame game = TestGame.InMenu(account =>
    {
        (account.Rank, account.Coins, account.Gems, account.VillagePoints) = (900, 100_000, 10_000, 1000);
        account.SetCard("ArcherW0", copies: 100);
        account.SetVillage(slot: 0, coins: 100);
        account.SetAchievement("kill_enemies", value: 1_000_000);
        account.FulfilQuest(0);
        account.QuestPoints = 10;
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Villages()
    {
        // The seeded 100,000 coins plus the 100 lying in village 0.
        Assert.Equal(100_100, Snapshot(done => CollectCoins(0, 100, game.Now, done)).coins);
        Assert.Equal(1, Snapshot(done => LevelUpVillage(0, done)).villages_sum_data[0]?.level);
        // No attack is under way, so the check must leave the rank at its seeded 900.
        Assert.Equal(900, Snapshot(CheckAttackComplete).rank);
        Assert.Empty(Ask<DefendInfoData[]>(GetDefendInfo));
    }

    [Fact]
    public void Cards()
    {
        Assert.True(
            Snapshot(done => StartUpgradingCard("ArcherW0", CardType.weaponCard, game.Now, done)).coins < 100_000
        );
        // The upgrade was started on the game's clock and has to be finished before it can be
        // collected without gems.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Snapshot(done => CollectUpgradedCard("ArcherW0", useGems: false, 0, (_, _, snapshot) => done(snapshot)));
        // The collected upgrade took the weapon from level 0 to 1, and the instant one takes it to
        // 2.
        Assert.Equal(
            2,
            Ask<int>(done =>
                UpgradeCardInstantlyUsingGems("ArcherW0", 1000, (owned, _, _, _) => done(owned!["ArcherW0"].level))
            )
        );
    }

    [Fact]
    public void ARaid()
    {
        Assert.NotEmpty(Ask<FoundVillageData[]>(done => FindVillagesToAttack(game.Now, (found, _) => done(found))));
        // With no weapon selected, the request must still name one for the archer, as the argument
        // checked below shows.
        game.Store.GetSquadMember(1)!.selectedWeapon = null;
        // Drops the events sent so far, so that the exact list below holds only those of the
        // attack.
        game.Reports.Events.Clear();
        var attack = Ask<AttackData>(done => AttackVillage(0, game.Now, done));
        Assert.EndsWith(
            """["Archer,ArcherW0"]}""",
            game.Backend.Calls.Single(call => call.Name == "AttackVillage").ArgumentJson
        );
        // The weapon is reported before its hero, and the comparison is sensitive to that order.
        Assert.Equal(
            ["ArcherW0_Selected Level=0", "Archer_Selected Level=0"],
            game.Reports.Events.Select(sent => sent.ToString())
        );

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        // The largest int as a kill count checks that an extreme value passes through the JSON and
        // the server's sums without failing.
        var result = Ask<CompleteAttackData>(done =>
            CompleteAttack(
                win: true,
                1,
                conquer: false,
                1,
                [0, 0, 0, 0],
                0,
                new() { kill_enemies = int.MaxValue },
                (data, _, _, _) => done(data)
            )
        );
        // The rank must rise by just the gain promised when the attack began, and the defender
        // must be the one named then.
        Assert.Equal(
            (900 + attack.rank_gain, attack.name, 1),
            (result.rank, result.attack_info.defender_name, result.attack_info.coins_looted)
        );
        Assert.NotNull(result.villages[0]);
        Assert.True(Ask<BonusAsWatchResult>(done => BonusAdWatched((bonus, _, _) => done(bonus))).new_coins > 0);
        Assert.True(Snapshot(EnergyAdWatched).energy.isMaxEnergy);
    }

    [Fact]
    public void ShopAndOffers()
    {
        Assert.NotEmpty(Ask<OpenChestResult>(done => OpenChest(1, (chest, _, _, _) => done(chest))).new_cards);
        Assert.True(
            Ask<bool>(done => PurchaseDailyCard(0, (_, shop, _, _, _) => done(shop!.daily_shop_cards[0].is_purchased)))
        );
        // A bought pack may lift the energy above the maximum, so the maximum is the lower bound
        // here and not a cap.
        Assert.True(
            Snapshot(done => PurchaseEnergyPack(0, done)).energy.lastEnergy
                > game.Store.gameRules.generalRules.maxEnergy
        );
        // The bound is the seeded balance, not the one just before the call, so the pack must also
        // outweigh what earlier steps took.
        Assert.True(Snapshot(done => PurchaseGoldPack(2, done)).coins > 100_000);
        Assert.NotEmpty(
            Ask<OpenChestResult>(done => OpenStarterPackBundle((pack, _, _) => done(pack.chest_data))).new_cards
        );
        Assert.True(Ask<int>(done => OpenGemBundle("gems_1", (gems, _) => done(gems))) > 0);
        Assert.True(
            Ask<bool>(done => OpenExplodingOfferBundle((owned, _, _) => done(owned!.ContainsKey("BomberMan"))))
        );
        Assert.True(Ask<int>(done => OpenBundle1((bundle, _) => done(bundle.new_gems))) > 0);
        // Card 0 was bought above. A day later the refreshed shop must offer its first card
        // unsold.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(Ask<bool>(done => RefreshDailyShop((shop, _) => done(shop!.daily_shop_cards[0].is_purchased))));
    }

    [Fact]
    public void Rewards()
    {
        Assert.True(Ask<QuestData>(done => ClaimQuestReward(0, (quests, _, _) => done(quests!))).quests[0].isCompleted);
        Ask<QuestData>(done => ChangeQuest(1, (quests, _) => done(quests!)));
        Assert.NotEmpty(Ask<OpenChestResult>(done => ClaimQuestChest(0, (chest, _, _) => done(chest))).new_cards);
        // A single claim moves up a single level, even though the seeded value is a million.
        Assert.Equal(
            1,
            Ask<int>(done => ClaimAchievementReward("kill_enemies", (all, _) => done(all!["kill_enemies"].cur_level)))
        );
        Assert.NotEmpty(Ask<OpenChestResult>(done => OpenLeagueBonusChest(1, (chest, _, _) => done(chest))).new_cards);
        // After eight days new quest data is due, and it starts again at 0 points.
        game.Clock.Advance(TimeSpan.FromDays(8));
        Assert.Equal(0, Ask<QuestData>(done => GenerateQuestData((quests, _) => done(quests!))).questPoints);
    }

    [Fact]
    public void LeaderboardsAndProfiles()
    {
        var (boards, me) = (Ask<CachedLeadersboards>(GetLeaderboards), game.Store.backendPlayerID);
        // Positions count from 0 to 99; adding one for display is left to the panel.
        Assert.Equal(Enumerable.Range(0, 100), boards.topPlayers.Select(row => row.position));
        // OrderByDescending is stable, so rows with equal coins keep their places and the
        // comparison fails only if the board is out of order.
        Assert.Equal(boards.topRaiders.OrderByDescending(row => row.coins_raided), boards.topRaiders);
        Assert.Contains(boards.aroundMe, row => (row.playerID, row.username, row.rank) == (me, "ROWAN", 900));
        Assert.Equal("ROWAN", Ask<PlayerStatsData>(done => GetPlayerStats(me, done)).name);

        // A player without a stats record gets an empty name instead of an error.
        game.Backend.Overrides[RecordKeys.Stats] = null;
        Assert.Equal("", Ask<PlayerStatsData>(done => GetPlayerStats(me, done)).name);
        // The first tag with the prefix wins and tags without it are skipped. A bare prefix gives
        // an empty name, while no list at all gives the text for a new player.
        Assert.Equal("A", GetNickname(["other", playerNameTagFilter + "A", playerNameTagFilter + "B"]));
        Assert.Equal("", GetNickname([playerNameTagFilter]));
        Assert.Equal(Strings.cur["new_player"], GetNickname(null));
    }

    [Fact]
    public void ASyncBringsOnlyWhatHasChanged()
    {
        // A missing record must reach the failure callback, and only that one.
        game.Backend.Overrides[RecordKeys.SyncData] = null;
        Assert.StartsWith("[Sync]", Ask<string>(done => Sync((_, _) => Assert.Fail("There is no snapshot."), done)));
        game.Backend.Overrides.Clear();
        // Nothing has changed since the login, so success is reported with null for both parts.
        Assert.True(
            Ask<bool>(done => Sync((snapshot, history) => done(snapshot is null && history is null), Assert.Fail))
        );

        // The account is changed behind the client's back, so the 5 can only reach the player
        // through the sync.
        game.ChangeAccount(account => account.Coins = 5);
        game.Store.SyncManual();
        game.Frames();
        Assert.Equal(5, game.Player.Coins);
    }

    [Fact]
    public void ActivityIsReportedEveryFiveMinutesWhateverTheNumberOfLogins()
    {
        // Going back to the splash screen logs in a second time. At a scale of 100, 3.1 seconds
        // are 310 of game time, just past one period of 300, so two logins and one periodic report
        // make three.
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
        game.Play(1);
        GameClock.Scale = 100;
        game.Play(3.1f);
        Assert.Equal(2 + 1, game.Backend.CountOf("UpdateActivity"));
    }

    /// <summary>
    /// Asks for a snapshot and fails if the answer is null, so callers can read its members
    /// directly.
    /// </summary>
    SyncData Snapshot(Action<Action<SyncData?>> request) => Assert.IsType<SyncData>(Ask(request));

    /// <summary>
    /// Passes a callback to the request and returns the one value it receives. The list must be
    /// empty right after the call, since answers may come only with later frames, and must then
    /// hold exactly one, so a lost or doubled reply fails too.
    /// </summary>
    T Ask<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        Assert.Empty(answers);
        game.Frames();
        return Assert.Single(answers);
    }
}
